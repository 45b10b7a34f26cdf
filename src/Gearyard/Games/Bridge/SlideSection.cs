using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// A bridge section that slides back and forth (standing still only the frame it turns in) between where it was placed and
/// <see cref="distance"/> away in its outward direction, along world x or z. Every section of one
/// kind shares one speed, which that kind's stop button sets to 0.
/// </summary>
public abstract class SlideSection : Behaviour
{
    /// <summary>Travel distance from the start position.</summary>
    public float distance = 5f;

    /// <summary>True: along world x; false: along world z.</summary>
    public bool horizontal = true;

    /// <summary>How far along its way the section starts, applied once when it is created.</summary>
    public float offset;

    /// <summary>True on the outward leg.</summary>
    public bool isForward = true;

    /// <summary>World position when created, before the offset.</summary>
    public Vector3 startPos;

    /// <summary>The kind's shared speed.</summary>
    protected abstract float Speed { get; }

    /// <summary>+1 for a section that moves out toward positive x or z, −1 toward negative.</summary>
    protected abstract float Sign { get; }

    private Vector3 Outward => (horizontal ? Vector3.UnitX : Vector3.UnitZ) * Sign;

    protected override void Awake()
    {
        startPos = Transform.Position;
        Transform.Position = startPos + Outward * offset;
    }

    protected override void Update() =>
        Shuttle.Step(Transform, startPos, Outward, distance, Speed * Time.Delta, ref isForward);
}
