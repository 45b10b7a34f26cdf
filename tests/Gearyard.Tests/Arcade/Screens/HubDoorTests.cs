/*
 * Presses the hub's ArcadeDoor button and checks that the third tap in a row opens the arcade, and
 * that a pause longer than ArcadeDoor.Patience starts the count again.
 */
using Gearyard.App;

namespace Gearyard.Tests.Arcade;

public sealed class HubDoorTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_little_digger_in_the_hub_honks_at_each_tap_and_opens_the_arcade_at_the_third(int taps, bool opens)
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        // Drops sounds recorded while the hub opened, so the count below holds just the taps.
        game.SoundRecorder.ClearPlayed();
        for (var i = 0; i < taps; i++)
            game.Input.Press(game.Find("ArcadeDoor")!.GetComponent<Engine.Button>()!);
        game.RunFrames(1);
        Assert.Equal(opens ? SceneNames.Arcade : SceneNames.BigMenu, game.ActiveScene);
        Assert.Equal(taps, game.SoundRecorder.CountPlayed("signal"));
    }

    [Fact]
    public void Taps_far_apart_start_the_count_again()
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        var door = game.Find("ArcadeDoor")!.GetComponent<Engine.Button>()!;
        game.Input.Press(door);
        game.Input.Press(door);
        game.RunSeconds(Gearyard.Arcade.Screens.ArcadeDoor.Patience + 0.5);
        game.Input.Press(door);
        game.Input.Press(door);
        // Four taps in all, but only two since the pause, so the hub stays open until the next
        // one.
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        game.Input.Press(door);
        game.RunFrames(1);
        Assert.Equal(SceneNames.Arcade, game.ActiveScene);
    }
}
