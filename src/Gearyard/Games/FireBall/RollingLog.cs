using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// A log lying along the course that rolls across it and back: its x follows a slow sine about
/// where it was placed, and it turns as a rolling log would.
/// </summary>
public sealed class RollingLog : Behaviour
{
    /// <summary>How far it rolls to each side of its place.</summary>
    public float reach = 2f;

    /// <summary>Seconds for one roll there and back.</summary>
    public float period = 4f;

    /// <summary>Where in its roll it starts, radians.</summary>
    public float phase;

    /// <summary>The log's radius, for how fast it turns.</summary>
    public float radius = 0.45f;

    /// <summary>The log's look, which turns as it rolls (the log itself only slides, so its box stays square to the course).</summary>
    public Transform? look;

    private float home;
    private double started;
    private float lastOffset;

    protected override void Start()
    {
        home = Transform.LocalPosition.X;
        started = Time.Now;
        Place(0.0);
    }

    protected override void Update() => Place(Time.Now - started);

    /// <summary>The log's sideways offset from its place, <paramref name="seconds"/> after the run began.</summary>
    public float OffsetAt(double seconds) => reach * MathF.Sin((float)(2.0 * Math.PI * seconds / period) + phase);

    /// <summary>The log's x in its layout's space.</summary>
    public float Home => home;

    /// <summary>When its roll began (game seconds).</summary>
    public double Started => started;

    private void Place(double seconds)
    {
        var offset = OffsetAt(seconds);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(home + offset, p.Y, p.Z);
        // Rolling toward +x turns it clockwise seen from behind: about −z.
        look?.Rotate(Vector3.UnitZ, -(offset - lastOffset) / radius * (180f / MathF.PI), Space.World);
        lastOffset = offset;
    }
}
