using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// The tractor: after "GO!" it drives forward by itself and the joystick only turns it (up is world
/// +x, right world −z). Every physics step it records where it is, and each trailer chases the spot
/// where the tractor was <see cref="Gap"/> steps per trailer ago. Eating five crops of one kind hooks
/// on a trailer loaded with that crop; a fence wrecks it, the exit gate ends the level.
/// </summary>
public sealed partial class SnakeControl : Behaviour
{
    /// <summary>The history's first room: three minutes of physics steps.</summary>
    public const int HistoryRoom = 9000;

    /// <summary>Forward speed, units per second.</summary>
    public float MoveSpeed = 5f;

    /// <summary>Follow rate of the trailers: the share of the remaining distance closed per second.</summary>
    public float BodySpeed = 3f;

    /// <summary>Spacing of the trailers, in physics steps of the history.</summary>
    public int Gap = 45;

    /// <summary>Turn rate: interpolation factor per second toward the joystick's direction.</summary>
    public float _rotateSpeed = 2f;

    /// <summary>The trailer templates, one per crop kind.</summary>
    public Template?[] BodyPrefab = new Template?[CropKinds.Count];

    /// <summary>The tractor's own body.</summary>
    public RigidBody? r_Rigidbody;

    /// <summary>The tractor itself (element 0), then its trailers in the order they were hooked on.</summary>
    public List<SceneObject> BodyParts = new();

    /// <summary>The tractor's positions, newest first: entry k is where it was k physics steps ago.</summary>
    /// <remarks>Room for three minutes of steps from the start, so that a level's play does not grow the list.</remarks>
    public List<Vector3> PositionsHistory = new(HistoryRoom);

    /// <summary>The steering stick.</summary>
    public Joystick? _joystick;

    /// <summary>Raised once when the tractor hits a fence.</summary>
    public SceneEvent OnDed = new();

    /// <summary>Raised for every crop eaten.</summary>
    public SceneEvent OnFood = new();

    /// <summary>Raised once when the tractor drives through the exit gate.</summary>
    public SceneEvent OnPobeda = new();

    /// <summary>The tractor as it looks in one piece, and wrecked.</summary>
    public SceneObject? loaderLive, loaderDed;

    /// <summary>The trailers built before the level's first frame; without it, or once it has run out, a trailer is built when it is hooked on.</summary>
    public TrailerYard? Yard;

    /// <summary>The kind of the crop eaten last (−1 before the first), read when <see cref="OnFood"/> is raised.</summary>
    public int LastEaten = -1;

    /// <summary>The name of what wrecked the tractor ("Bortik" for the fence, or the obstacle's kind), empty while it is whole.</summary>
    public string Wreck = "";

    /// <summary>The run has ended, in a wreck or through the gate.</summary>
    public bool _dedPayer;

    /// <summary>Per kind: crops eaten since that kind last hooked on a trailer (0 to 4).</summary>
    public int cauntCarrot, cauntBeetroott, cauntOnionPlant, cauntBushPlant1, cauntBushPlant2, cauntCabbage,
        cauntPumpkin, cauntWatermelon, cauntTomatoPlant, cauntCornPlant, cauntSunflowerPlant, cauntWheatPlant;

    protected override void Start()
    {
        _dedPayer = false;
        loaderLive?.SetActive(true);
        loaderDed?.SetActive(false);
        BodyParts.Add(Owner);
        r_Rigidbody = GetComponent<RigidBody>();
        for (var i = 0; i < CropKinds.Count; i++)
            Counter(i) = 0;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDelta;
        if (LevelControllerGame_7._levelStartSnake)
            Transform.Position += Transform.Forward * MoveSpeed * dt;
        Steer(dt);
        PositionsHistory.Insert(0, Transform.Position);
        FollowTail(dt);
    }

    /// <summary>Hooks a trailer of crop kind <paramref name="foodCaunt"/> onto the end of the train, where its last element stands.</summary>
    public void AddTail(int foodCaunt)
    {
        var template = foodCaunt >= 0 && foodCaunt < BodyPrefab.Length ? BodyPrefab[foodCaunt] : null;
        if (template is null)
            return;
        var at = BodyParts[^1].Transform.Position;
        BodyParts.Add(Yard?.Take(foodCaunt, at) ?? Instantiate(template, at, Quaternion.Identity));
    }

    /// <summary>Raises <see cref="OnFood"/>; for binding in the scene.</summary>
    public void CauntFoood() => OnFood.Invoke();

    private void Steer(float dt)
    {
        if (_joystick is null)
            return;
        var h = _joystick.Horizontal;
        var v = _joystick.Vertical;
        if (h == 0f && v == 0f)
            return;
        var velocity = new Vector3(v, r_Rigidbody?.Velocity.Y ?? 0f, -h);
        if (r_Rigidbody is not null)
            r_Rigidbody.Velocity = velocity;
        var look = Rotations.LookRotation(velocity);
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, look, _rotateSpeed * dt);
    }

    private void FollowTail(float dt)
    {
        if (_dedPayer || LevelControllerGame_7._levelPobedaSnake)
            return;
        for (var i = 0; i < BodyParts.Count; i++)
        {
            var part = BodyParts[i];
            if (!SceneObject.Exists(part))
                continue;
            var k = Math.Clamp(i * Gap, 0, PositionsHistory.Count - 1);
            var p = PositionsHistory[k];
            var t = part.Transform;
            var position = t.Position;
            t.Position = position + (p - position) * BodySpeed * dt;
            var toward = p - t.Position;
            if (toward.LengthSquared() > 1e-10f)
                t.Rotation = Rotations.LookRotation(toward);
        }
    }
}
