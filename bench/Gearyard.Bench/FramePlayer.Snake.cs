using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Snake;
using Gearyard.Tests.Games.Snake;

namespace Gearyard.Bench;

internal sealed partial class FramePlayer
{
    private SnakePlayer? snake;
    private LevelControllerGame_7? field;
    private int eatenBefore;
    private bool going;

    private void FindTractor()
    {
        // The tractor is built in the scene's first frame.
        snake = null;
        field = null;
        eatenBefore = 0;
        going = false;
    }

    /// <summary>
    /// After "GO!", the finger on the on-screen stick where the tests' player would push it this
    /// frame (it goes for the nearest crop it can reach and keeps clear of fences); the run again once it ends.
    /// </summary>
    private void Steer()
    {
        if (snake is null)
        {
            if (game.Find("Tractor")?.GetComponent<SnakeControl>() is null)
                return;
            snake = SnakePlayer.Attach(game);
            field = game.FindObjectOfType<LevelControllerGame_7>();
        }
        var eaten = field!._foodCauntPlayer;
        Eaten += Math.Max(0, eaten - eatenBefore);
        eatenBefore = eaten;
        var stick = snake!.Stick;
        if (snake.Snake._dedPayer || snake.End != RunEnd.Undecided)
        {
            game.Input.ReleasePointer();
            // The run's end is counted once its panel shows.
            if (ended == EndPause && snake.End == RunEnd.Won)
                Won++;
            if (++ended > EndPause)
                Open(again: true);
            return;
        }
        going = going || (game.Find("CountDown")?.GetComponent<Text>()?.Value == "GO!" && game.Within(() => stick.IsActiveAndEnabled));
        if (!going)
            return;
        var (h, v) = snake.Steer();
        var (centre, radius) = game.Within(stick.ScreenGeometry);
        // The first frame puts the finger on the ring; from then on it pushes the handle out.
        if (!stick.IsHeld)
            game.Input.HoldPointer(centre);
        else
            game.Input.MovePointer(centre + new Vector2(h, v) * radius);
    }
}
