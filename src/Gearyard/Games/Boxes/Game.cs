using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Two process-wide flags of the drag mover: whether a finger moved in the last physics step, and
/// whether the mover is stopped. They keep their values across scene loads.
/// </summary>
public static class Game
{
    private static readonly ProcessValue<bool> moving = new(false);
    private static readonly ProcessValue<bool> gameover = new(false);

    /// <summary>A finger was moving on the screen in the last physics step (written by <see cref="HoleMovement"/>).</summary>
    public static bool isMoving
    {
        get => moving.Value;
        set => moving.Value = value;
    }

    /// <summary>Stops every <see cref="HoleMovement"/> while set; cleared when one starts.</summary>
    public static bool isGameover
    {
        get => gameover.Value;
        set => gameover.Value = value;
    }
}
