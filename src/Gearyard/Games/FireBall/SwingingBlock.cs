using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// A soft block hanging from a frame over the course that swings from side to side: this turns the
/// pivot it hangs from, and the block (a child at <see cref="rope"/> below) swings with it.
/// </summary>
public sealed class SwingingBlock : Behaviour
{
    /// <summary>The widest swing to each side, degrees.</summary>
    public float amplitude = 50f;

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 3f;

    /// <summary>Where in its swing it starts, radians.</summary>
    public float phase;

    /// <summary>Distance from the pivot to the block's middle.</summary>
    public float rope = 3.4f;

    private double started;

    protected override void Start()
    {
        started = Time.Now;
        Place(0.0);
    }

    protected override void Update() => Place(Time.Now - started);

    /// <summary>The swing angle (degrees, positive toward +x) <paramref name="seconds"/> after the run began.</summary>
    public float AngleAt(double seconds) => amplitude * MathF.Sin((float)(2.0 * Math.PI * seconds / period) + phase);

    /// <summary>When its swing began (game seconds).</summary>
    public double Started => started;

    private void Place(double seconds) =>
        // A turn about +z by a positive angle carries the block hanging below toward +x.
        Transform.LocalEulerAngles = new Vector3(0f, 0f, AngleAt(seconds));
}
