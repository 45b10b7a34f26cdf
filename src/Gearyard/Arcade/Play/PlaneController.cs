using System.Collections;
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

    private GameManager? manager;

    protected override void Start()
    {
        if (!isMove)
            return;
        manager = FindObjectOfType<GameManager>();
        StartRoutine(Slide());
    }

    private IEnumerator Slide()
    {
        // The first sweep starts one amplitude off the path, so its middle is the path's line.
        var first = movingByXAxis ? isTheTopXAxis : isTheTopZAxis;
        var line = Transform.Position + (movingByXAxis ? Vector3.UnitX : Vector3.UnitZ) * (first ? -movingAmplitude : movingAmplitude);
        while (!stopMoving)
        {
            var start = Transform.Position;
            var negative = movingByXAxis ? isTheTopXAxis : isTheTopZAxis;
            var axis = movingByXAxis ? Vector3.UnitX : Vector3.UnitZ;
            var end = start + axis * (2f * movingAmplitude * (negative ? -1f : 1f));
            var t = 0f;
            while (t < planeMovingSpeed && !stopMoving)
            {
                t += Time.Delta;
                var was = Vector3.Dot(Transform.Position - line, axis);
                Transform.Position = start + (end - start) * MathF.Min(t / planeMovingSpeed, 1f);
                if (WaitsForTap() && was * Vector3.Dot(Transform.Position - line, axis) <= 0f)
                {
                    // A new player is being shown: the platform stands in the gap until the tap.
                    Transform.Position = line;
                    while (WaitsForTap() && !stopMoving)
                        yield return null;
                }
                yield return null;
            }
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
