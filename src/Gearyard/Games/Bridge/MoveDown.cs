using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>A lift section of the blue kind.</summary>
public sealed class MoveDown : LiftSection
{
    /// <summary>The start value of the kind's speed, units per second.</summary>
    public const float StartSpeed = 4f;

    /// <summary>The speed every blue lift shares.</summary>
    public static readonly ProcessValue<float> speed = new(StartSpeed);

    protected override float Speed => speed.Value;
}
