using Gearyard.Games.Boxes;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>
/// The design tool behind the level tables: plays every tap order of a level (up to a length) in
/// fresh games and prints which orders win and which lose. Run it by hand while designing a level.
/// </summary>
public sealed class LayoutSearch(ITestOutputHelper output)
{
    [Theory(Skip = "design tool: run by hand")]
    [InlineData(1)]
    public void Print_the_outcome_of_every_tap_order(int level)
    {
        var crates = BoxLevels.All[level - 1].Crates.Length;
        var depth = int.TryParse(Environment.GetEnvironmentVariable("BOXES_DEPTH"), out var d) ? d : 3;
        Explore(level, [], crates, depth);
    }

    // Depth first: a prefix that decides the level is not extended.
    private void Explore(int level, int[] prefix, int crates, int depth)
    {
        for (var i = 0; i < crates; i++)
        {
            if (Array.IndexOf(prefix, i) >= 0)
                continue;
            int[] order = [.. prefix, i];
            var play = BoxesPlay.Open(level);
            var outcome = play.Play(order);
            var loader = play.Game.Find("LoaderPlayer")!;
            var tilt = MathF.Acos(Math.Clamp(loader.Transform.Up.Y, -1f, 1f)) * 180f / MathF.PI;
            output.WriteLine($"{string.Join(",", order)}: {outcome} loader at {loader.Transform.Position} tilted {tilt:0} degrees after {play.Game.Time.Now:0.0} s");
            if (outcome == Outcome.Undecided && order.Length < depth)
                Explore(level, order, crates, depth);
        }
    }
}
