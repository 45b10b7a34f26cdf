using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// The lane car: it creeps forward along world +z while the screen (or Space or Enter) is held and
/// stops the moment it is let go. Touching the gate wins (the gate sinks, the car turns to face
/// back); touching a barrier ends the run with a bump.
/// </summary>
public sealed partial class CarController : Behaviour
{
    /// <summary>The forward step of one physics step while the screen is held.</summary>
    public const float DriveStep = 0.15f;

    /// <summary>Forward step of the current physics step: <see cref="DriveStep"/> while driving, 0 otherwise.</summary>
    public float _speed;

    /// <summary>The run has ended at the gate or on a barrier; the car no longer drives.</summary>
    public bool _levelOver;

    /// <summary>The hint that asks the player to hold the screen; shown until the player first does.</summary>
    public SceneObject? _txtTapMove;

    /// <summary>Raised when the car reaches the gate.</summary>
    public event Action? CarGate;

    /// <summary>Raised once, when the car first touches a barrier.</summary>
    public event Action? CarBarrier;

    /// <summary>What kind of obstacle the car hit, once it has; null before.</summary>
    public ObstacleKind? Hit { get; private set; }

    protected override void Start()
    {
        _levelOver = false;
        _speed = 0f;
        _txtTapMove?.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (Held() && !_levelOver)
        {
            if (_txtTapMove is not null && _txtTapMove.ActiveSelf)
                _txtTapMove.SetActive(false);
            _speed = DriveStep;
        }
        else
        {
            _speed = 0f;
        }
        if (_speed != 0f)
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, p.Y, p.Z + _speed);
        }
    }

    protected override void OnCollisionStay(Collision collision)
    {
        var other = collision.Other;
        // A car that has already crashed does not win by sliding on into the gate.
        if (other.GetComponent<Gate>() is { } gate && !_levelOver)
        {
            _speed = 0f;
            _levelOver = true;
            CarGate?.Invoke();
            gate.MoveGate();
            StartRoutine(TurnAround());
            AudioManager.Play("Level_complete");
        }
        if (other.GetComponent<Barrier>() is not null)
        {
            if (!_levelOver)
            {
                Hit = KindOf(other);
                CarBarrier?.Invoke();
                StartRoutine(Bump(HitPoint(collision)));
            }
            _speed = 0f;
            _levelOver = true;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == "TrigerBonus")
        {
            Log.Info("Bonus through!");
            TakeCoin(other.Owner);
        }
    }
}
