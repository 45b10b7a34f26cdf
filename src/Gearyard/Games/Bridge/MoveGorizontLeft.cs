using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>A sliding section that moves out toward negative x (or z): the purple kind.</summary>
public sealed class MoveGorizontLeft : SlideSection
{
    /// <summary>The start value of the kind's speed, units per second.</summary>
    public const float StartSpeed = 3f;

    /// <summary>The speed every left-moving section shares.</summary>
    public static readonly ProcessValue<float> speed = new(StartSpeed);

    protected override float Speed => speed.Value;

    protected override float Sign => -1f;
}
