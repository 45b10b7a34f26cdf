using Gearyard.App;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Gearyard.Tests.Arcade.Play;

namespace Gearyard.Bench;

internal sealed partial class FramePlayer
{
    private ArcadePlayer? arcade;
    private bool arcadeStarted;
    private int tapsBefore, perfectsBefore;

    /// <summary>Arcade taps given, perfect stops and falls while measured.</summary>
    public int Stops => (arcade?.Taps ?? 0) - tapsBefore;

    /// <inheritdoc cref="Stops"/>
    public int PerfectStops => (arcade?.Perfects ?? 0) - perfectsBefore;

    /// <inheritdoc cref="Stops"/>
    public int Falls { get; private set; }

    private void StartCountingArcade()
    {
        (tapsBefore, perfectsBefore, Falls) = (arcade?.Taps ?? 0, arcade?.Perfects ?? 0, 0);
    }

    private void FindArcade()
    {
        if (arcade is not null)
            (tapsBefore, perfectsBefore) = (tapsBefore - arcade.Taps, perfectsBefore - arcade.Perfects);
        arcade = scene == SceneNames.Arcade ? new ArcadePlayer(game) : null;
        arcadeStarted = false;
    }

    /// <summary>
    /// The platform-stop arcade: the start control tapped, then a tap whenever the next sliding platform
    /// crosses its line (as the tests' player taps); after a fall, the scene again.
    /// </summary>
    private void Stop()
    {
        var manager = arcade!.Manager;
        if (manager.gameOver)
        {
            game.Input.ReleasePointer();
            if (ended == 0)
                Falls++;
            if (++ended > EndPause)
                Open(again: true);
            return;
        }
        if (!arcadeStarted)
        {
            // A moment to look at the start screen: a tap before the scene has started counts for nothing.
            if (--wait > 0)
                return;
            var start = game.Find("TapToStart")?.GetComponent<Button>() ?? throw new InvalidOperationException("no start button on screen");
            game.Input.HoldPointer(game.Input.ScreenPointOf(start));
            arcadeStarted = true;
            return;
        }
        arcade.AfterFrame();
        arcade.BeforeFrame(arcade.WantsTap());
    }
}
