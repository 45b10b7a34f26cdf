/*
 * Each frame moves the mesh material's colour part of the way to a target, drawing a new random
 * target when the time runs out.
 */
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Blends its object's colour toward a random one, reaching a new colour every second.</summary>
public sealed class ColorChange : Behaviour
{
    /// <summary>Seconds left in the current blend.</summary>
    public float timeLeft;

    public Color targetColor;

    private Material? material;

    protected override void Start() => material = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        if (material is null)
            return;
        var dt = Time.Delta;
        // The last step lands exactly on the target, and past here timeLeft is above zero for the
        // division.
        if (timeLeft <= dt)
        {
            material.Color = targetColor;
            targetColor = new Color(Random.Value, Random.Value, Random.Value, 1f);
            timeLeft = 1f;
            return;
        }
        var c = material.Color;
        // A share of the time left, not of the whole second, keeps the pace even: 0.1 s of 0.5 s
        // gives 0.2.
        var k = MathEx.Clamp01(dt / timeLeft);
        material.Color = new Color(
            c.R + (targetColor.R - c.R) * k,
            c.G + (targetColor.G - c.G) * k,
            c.B + (targetColor.B - c.B) * k,
            c.A + (targetColor.A - c.A) * k);
        timeLeft -= dt;
    }
}
