using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Snake;

/// <summary>
/// Play makes no garbage: the tractor drives, eats, pops and hooks on trailers without allocating.
/// Counted on this test's own thread over the game's frames alone, in a collection that runs by
/// itself, after the same level has been played once so that every path the frames take is warm.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class TractorAllocationTests
{
    [Fact]
    public void Bites_and_trailers_allocate_nothing_once_the_level_has_been_played()
    {
        const int level = 15;
        var warm = SnakePlayer.Open(level);
        warm.WaitForGo();
        Assert.Equal(RunEnd.Won, warm.Drive());
        var game = warm.Game;
        game.Prefs.SetInt(ProgressKeys.SnakeLevel, level);
        game.LoadScene(SceneNames.Snake);
        game.RunFrames(1);
        // The sound recorder's lists keep their room, so the second run's sounds fit in it.
        game.SoundRecorder.ClearPlayed();
        var play = SnakePlayer.Attach(game);
        play.WaitForGo();

        var crops = play.Controller._foodCaunt;
        var allocating = new List<string>();
        var (bites, frames) = (0, 0);
        // Up to the crop before the last: the last one sets the confetti and the arrows going.
        while (play.Controller._foodCauntPlayer < crops - 1 && !play.Snake._dedPayer && frames < 60 * 150)
        {
            var (h, v) = play.Steer();
            game.Input.SetJoystick(play.Stick, h, v);
            var eaten = play.Controller._foodCauntPlayer;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            if (play.Controller._foodCauntPlayer != eaten)
                bites++;
            if (bytes != 0)
                allocating.Add($"frame {frames} ({play.Controller._foodCauntPlayer} eaten): {bytes} B");
        }

        var trailers = play.Snake.BodyParts.Count - 1;
        Assert.False(play.Snake._dedPayer, "the run ended while measured");
        Assert.Equal(crops - 1, play.Controller._foodCauntPlayer);
        Assert.True(bites >= 20 && trailers >= 5, $"only {bites} bites and {trailers} trailers while measured");
        Assert.True(allocating.Count == 0, string.Join("; ", allocating));
    }
}
