using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball: it rolls forward by itself with the camera rig, a drag pushes it sideways and
/// forward or back (in proportion to the pixels moved each frame), and it always stays between
/// <see cref="minCamDistance"/> and <see cref="maxCamDistance"/> ahead of the camera. Touching a
/// "KillPlayer" obstacle ends the run in failure, touching the "WinGame" finish ends it in success.
/// </summary>
public sealed partial class BallControll : Behaviour
{
    /// <summary>Force per pixel of pointer movement.</summary>
    public float ThrustSpeed = 50f;

    public RigidBody? rigidbodyBall;

    /// <summary>Least distance of the ball ahead of the camera along z.</summary>
    public float minCamDistance = 3f;

    /// <summary>Greatest distance of the ball ahead of the camera along z.</summary>
    public float maxCamDistance = 5f;

    /// <summary>The fireworks spawned on success.</summary>
    public Template? _salutPobeda;

    /// <summary>The camera rig's body, driven at the ball's speed.</summary>
    public RigidBody? rigidbodyCamera;

    /// <summary>Forward speed of ball and rig, units per second; the level's speed once the run starts, 0 once it has ended.</summary>
    public float AutoMovementSpeed = 3f;

    /// <summary>
    /// The forward speed of each level, indexed by level number (entry 0 is not used); a level
    /// without an entry rolls at <see cref="DefaultSpeed"/>.
    /// </summary>
    public float[] levelSpeeds = [];

    /// <summary>The speed of a level the scene gives none for.</summary>
    public const float DefaultSpeed = 2f;

    /// <summary>The pointer position of the previous held frame; (0, 0) when none is recorded.</summary>
    public Vector2 lastMousePos;

    public AudioClip? GameOverSound;
    public AudioClip? WinGameSound;

    /// <summary>The failure panel.</summary>
    public SceneObject? completeGameOverUI;

    /// <summary>The success panel.</summary>
    public SceneObject? completeGameWonUI;

    /// <summary>The shared panel kit the two panels belong to: it brings them in a moment after the event, so the child sees it happen.</summary>
    public LevelPanels? panels;

    /// <summary>The lose card's pictures and captions, one per kind of obstacle.</summary>
    public HazardCard? hazardCard;

    /// <summary>The kind of obstacle the run ended on (a fire pit unless the ball met another kind).</summary>
    public HazardKind hitBy;

    /// <summary>Build index of the active scene, noted when the run ends.</summary>
    public int currentSceneIndex;

    /// <summary>The interstitial ad unit identifier.</summary>
    public const string gameOverAD = Interstitials.AdUnitId;

    /// <summary>The advert requested on success.</summary>
    public InterstitialAd? ad;

    protected override void Start()
    {
        var n = ProgressKeys.ReadLevel(Prefs, ProgressKeys.FireBallLevel, LastLevel);
        AutoMovementSpeed = n < levelSpeeds.Length && levelSpeeds[n] > 0f ? levelSpeeds[n] : DefaultSpeed;
        completeGameOverUI?.SetActive(false);
        completeGameWonUI?.SetActive(false);
    }

    protected override void Update()
    {
        if (rigidbodyCamera is not null)
            rigidbodyCamera.Velocity = new Vector3(0f, 0f, AutoMovementSpeed);
        if (!Input.PointerHeld)
        {
            lastMousePos = Vector2.Zero;
            return;
        }
        var m = Input.PointerPosition;
        // The first held frame only notes where the finger is, so a new touch never jerks the ball.
        if (lastMousePos.LengthSquared() < 1e-10f)
            lastMousePos = m;
        var push = new Vector3((m.X - lastMousePos.X) * ThrustSpeed, 0f, (m.Y - lastMousePos.Y) * ThrustSpeed);
        rigidbodyBall?.AddForce(push, ForceMode.Force);
        lastMousePos = m;
    }

    protected override void FixedUpdate() =>
        rigidbodyBall?.MovePosition(Transform.Position + new Vector3(0f, 0f, AutoMovementSpeed * Time.FixedDelta));

    protected override void LateUpdate()
    {
        if (MainCamera is not { } cam)
            return;
        var c = cam.Transform.Position.Z;
        var p = Transform.Position;
        var b = p.Z;
        if (b < c + minCamDistance)
            b = c + minCamDistance;
        if (p.Z > c + maxCamDistance)
            b = c + maxCamDistance;
        Transform.Position = new Vector3(p.X, p.Y, b);
    }
}
