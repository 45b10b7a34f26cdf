using System.Globalization;
using Gearyard.Games.Boxes;
using Gearyard.Tests.Games.Boxes;

namespace Gearyard.Bench;

/// <summary>
/// The design tool behind the box clearing level tables: plays every tap order of a level (up to a
/// length) in fresh headless games and prints which orders win and which lose. Run it by hand while
/// designing a level: <c>layouts --level 1 --depth 3</c>; <c>layouts --views</c> frames every level's
/// first view for the camera table.
/// </summary>
public static class LayoutSearch
{
    public static int Run(string[] args)
    {
        if (Array.IndexOf(args, "--views") >= 0)
            return PileFraming.Run();
        var level = int.Parse(RenderBench.Arg(args, "--level") ?? "1", CultureInfo.InvariantCulture);
        var depth = int.Parse(RenderBench.Arg(args, "--depth") ?? "3", CultureInfo.InvariantCulture);
        if (level < 1 || level > BoxLevels.All.Count)
        {
            Console.Error.WriteLine($"no box clearing level {level}");
            return 2;
        }
        Explore(level, [], BoxLevels.All[level - 1].Crates.Length, depth);
        return 0;
    }

    // Depth first: a prefix that decides the level is not extended.
    private static void Explore(int level, int[] prefix, int crates, int depth)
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
            Console.WriteLine(FormattableString.Invariant($"{string.Join(",", order)}: {outcome} loader at {loader.Transform.Position} tilted {tilt:0} degrees after {play.Game.Time.Now:0.0} s"));
            if (outcome == Outcome.Undecided && order.Length < depth)
                Explore(level, order, crates, depth);
        }
    }
}
