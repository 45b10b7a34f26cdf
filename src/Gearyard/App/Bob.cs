using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Bobs its object up and down and breathes its scale a little: idle motion for menus.</summary>
public sealed class Bob : Behaviour
{
    public float Height { get; set; } = 0.15f;
    public float Speed { get; set; } = 2f;
    public float Breath { get; set; } = 0.04f;

    private Vector3 basePosition;
    private Vector3 baseScale;
    private float phase;

    protected override void Start()
    {
        basePosition = Transform.LocalPosition;
        baseScale = Transform.LocalScale;
        // Neighbours do not move in step.
        phase = Random.Range(0f, MathF.Tau);
    }

    protected override void Update()
    {
        var s = MathF.Sin((float)Time.Now * Speed + phase);
        Transform.LocalPosition = basePosition + new Vector3(0f, s * Height, 0f);
        Transform.LocalScale = baseScale * (1f + s * Breath);
    }
}
