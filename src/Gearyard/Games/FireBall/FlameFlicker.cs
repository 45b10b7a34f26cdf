using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>A tongue of flame that flickers: it stretches and narrows, and sways a little, about the size it was given.</summary>
public sealed class FlameFlicker : Behaviour
{
    /// <summary>Flickers a second.</summary>
    public float rate = 2.3f;

    /// <summary>Where in its flicker it starts, radians.</summary>
    public float phase;

    private Vector3 size;

    protected override void Start() => size = Transform.LocalScale;

    protected override void Update()
    {
        var a = (float)(Time.Now * rate * 2.0 * Math.PI) + phase;
        var stretch = 1f + 0.18f * MathF.Sin(a) + 0.07f * MathF.Sin(2.7f * a);
        Transform.LocalScale = new Vector3(size.X / MathF.Sqrt(stretch), size.Y * stretch, size.Z / MathF.Sqrt(stretch));
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y, 6f * MathF.Sin(0.6f * a));
    }
}
