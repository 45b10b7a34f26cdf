/*
 * Plays the lane game headlessly from an opened level to its end panel and checks what the player
 * sees, hears and has stored. Two tests let LanePlayer steer to the gate, and one holds the
 * pointer down until the car crashes. Each then runs the game past the panel's delay before it
 * expects the panel, as the run's end and the panel are separate moments.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Lane;

/// <summary>Whole levels driven by the automated player, and the straight-through hold that must fail.</summary>
public sealed class LevelDriveTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(47)]
    [InlineData(95)]
    [InlineData(96)]
    [InlineData(500)]
    [Trait("Speed", "Slow")]
    public void The_player_drives_the_level_to_the_gate_and_the_next_level_is_stored(int level)
    {
        // The stored number moves on at the gate, before the panel shows. After level 4 the store
        // holds 5, the title still names 4, and the bar's ends read 5 and 6.
        var game = LaneGame.Open(level);
        Assert.True(new LanePlayer(game).Drive(600), $"level {level} was not won");
        Assert.Equal(level + 1, game.Prefs.GetInt(ProgressKeys.LaneLevel));
        var lane = game.Level();
        Assert.Equal("Level " + level + " Complete", lane.levelCauntText!.Value);
        Assert.Equal((level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), lane.uiStartText!.Value);
        Assert.Equal((level + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), lane.uiEndText!.Value);
        // The panel waits while the gate sinks and the car turns.
        Assert.False(lane._levelComplete!.ActiveSelf);
        game.RunSeconds(LevelPanels.WinDelay);
        Assert.True(lane._levelComplete!.ActiveSelf);
        Assert.False(lane._levelRestart!.ActiveSelf);
        Assert.Contains("Level_complete", game.Sounds);
    }

    [Fact]
    public void Holding_straight_through_a_busy_segment_ends_on_the_failure_panel_with_the_level_unchanged()
    {
        // Clearing the recorder before the press leaves the start-up sounds out of the exact list
        // checked below; coins are filtered out there, so picking some up on the way does not
        // matter.
        var game = LaneGame.OpenWithBarrier(47);
        game.SoundRecorder.ClearPlayed();
        game.Input.HoldPointer();
        Assert.True(game.RunUntil(() => game.Car()._levelOver, 30));
        game.RunFrames(2);
        var lane = game.Level();
        // The bump first: a thud, the car thrown back; the panel follows.
        Assert.False(lane._levelRestart!.ActiveSelf);
        game.RunSeconds(LevelPanels.LoseDelay);
        Assert.True(lane._levelRestart!.ActiveSelf);
        Assert.False(lane._levelComplete!.ActiveSelf);
        // The game was opened with a chosen barrier segment, not at level 47, so the unchanged
        // stored level is 1.
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.LaneLevel));
        Assert.Equal(["Nepopal", "thud"], game.Sounds.Where(s => s != "coin"));
        Assert.False(game.Car()._txtTapMove!.ActiveSelf);
        // Holding on does nothing more: the car stays where it stopped, the hint stays away.
        var z = game.Within(() => game.Car().Transform.Position.Z);
        // The pointer has not been released since the start, so these frames test a press that
        // outlasts the crash.
        game.RunFrames(30);
        Assert.Equal(z, game.Within(() => game.Car().Transform.Position.Z));
        Assert.False(game.Car()._txtTapMove!.ActiveSelf);
        Assert.Equal(["Nepopal", "thud"], game.Sounds.Where(s => s != "coin"));
    }

    [Fact]
    public void Winning_then_pressing_next_builds_the_next_level_from_the_store()
    {
        var game = LaneGame.Open(4);
        Assert.True(new LanePlayer(game).Drive(300));
        game.RunSeconds(LevelPanels.WinDelay + 0.1);
        var next = game.Find("Next")!.GetComponent<Button>()!;
        // Taken before the press, because the reload replaces the car; the old one ceasing to
        // exist is the sign that the scene was rebuilt.
        var oldCar = game.Car().Owner;
        game.Input.Press(next);
        Assert.True(game.RunUntil(() => !SceneObject.Exists(oldCar), 2), "Next did not reload the scene");
        game.RunFrames(1);
        Assert.Equal(5, game.Prefs.GetInt(ProgressKeys.LaneLevel));
        var segments = game.Segments();
        Assert.Equal(2, segments.Count(s => s.StartsWith("RoadBarrier", StringComparison.Ordinal)));
        Assert.Equal("5", game.Level().uiStartText!.Value);
    }
}
