using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>A lift section of the orange kind: the same as the blue one, with its own speed and stop button.</summary>
public sealed class MoveTop : LiftSection
{
    /// <summary>The start value of the kind's speed, units per second.</summary>
    public const float StartSpeed = 4f;

    /// <summary>The speed every orange lift shares.</summary>
    public static readonly ProcessValue<float> speed = new(StartSpeed);

    protected override float Speed => speed.Value;
}
