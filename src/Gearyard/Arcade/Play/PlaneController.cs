using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>Every platform of the path: a sliding one sweeps across the path until it is stopped; any is removed once far behind.</summary>
public sealed class PlaneController : Behaviour
{
    /// <summary>The corner of its run (the runner turns here).</summary>
    public bool isTheLastPlane;

    /// <summary>A sliding platform.</summary>
    public bool isMove;

    /// <summary>A forward run's sliding platform sweeps next toward −X (set) or +X.</summary>
    public bool isTheTopXAxis;

    /// <summary>A leftward run's sliding platform sweeps next toward −Z (set) or +Z.</summary>
    public bool isTheTopZAxis;

    /// <summary>Slides along X (forward runs) rather than Z.</summary>
    public bool movingByXAxis;

    /// <summary>A camera has seen it.</summary>
    public bool isVisible;

    /// <summary>Stopped by a tap or by the runner's fall.</summary>
    public bool stopMoving;

    /// <summary>Seconds per sweep.</summary>
    public float planeMovingSpeed;

    /// <summary>Half the sweep, units.</summary>
    public int movingAmplitude;

    /// <summary>Removal has been asked for.</summary>
    public bool isDestroying;

    // The sweep is kept and started again, so a platform handed out again allocates nothing.
    private readonly FrameSteps slide;

    // Where the sweep stands: each of its steps is one frame of the routine.
    private bool sweeping;
    private float sweepTime;
    private Vector3 sweepStart;
    private Vector3 sweepEnd;

    // The path's line across the sweep, and whether the platform stands on it waiting for a tap.
    private Vector3 line;
    private bool waiting;
    private GameManager? manager;

    public PlaneController() => slide = new FrameSteps(Slide);

    protected override void Start()
    {
        if (!isMove)
            return;
        manager = FindObjectOfType<GameManager>();
        // The first sweep starts one amplitude off the path, so its middle is the path's line.
        var first = movingByXAxis ? isTheTopXAxis : isTheTopZAxis;
        line = Transform.Position + (movingByXAxis ? Vector3.UnitX : Vector3.UnitZ) * (first ? -movingAmplitude : movingAmplitude);
        RunRoutine(slide);
    }

    // Sweeps of planeMovingSpeed seconds across twice the amplitude, turning at each end, until
    // stopped; while a new player is being shown it stands in the gap until the tap.
    private bool Slide()
    {
        while (true)
        {
            if (waiting)
            {
                if (WaitsForTap() && !stopMoving)
                    return true;
                // The tap's frame passes before the sweep goes on.
                waiting = false;
                return true;
            }
            if (!sweeping)
            {
                if (stopMoving)
                    return false;
                sweepStart = Transform.Position;
                var negative = movingByXAxis ? isTheTopXAxis : isTheTopZAxis;
                var axis = movingByXAxis ? Vector3.UnitX : Vector3.UnitZ;
                sweepEnd = sweepStart + axis * (2f * movingAmplitude * (negative ? -1f : 1f));
                (sweeping, sweepTime) = (true, 0f);
            }
            if (sweepTime < planeMovingSpeed && !stopMoving)
            {
                sweepTime += Time.Delta;
                var along = movingByXAxis ? Vector3.UnitX : Vector3.UnitZ;
                var was = Vector3.Dot(Transform.Position - line, along);
                Transform.Position = sweepStart + (sweepEnd - sweepStart) * MathF.Min(sweepTime / planeMovingSpeed, 1f);
                if (WaitsForTap() && was * Vector3.Dot(Transform.Position - line, along) <= 0f)
                {
                    // A new player is being shown: the platform stands in the gap until the tap.
                    Transform.Position = line;
                    waiting = true;
                }
                return true;
            }
            sweeping = false;
            if (movingByXAxis)
                isTheTopXAxis = !isTheTopXAxis;
            else
                isTheTopZAxis = !isTheTopZAxis;
        }
    }

    private bool WaitsForTap() => manager is { waitForTap: true } m && m.NextSliding() == this;

    protected override void Update()
    {
        if (isDestroying || MainCamera is not { } cam || cam.WorldToViewportPoint(Transform.Position).X >= -1.5f)
            return;
        isDestroying = true;
        Destroy(Owner);
    }

    protected override void OnBecameVisible() => isVisible = true;
}
