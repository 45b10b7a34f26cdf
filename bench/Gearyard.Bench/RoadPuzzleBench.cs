using System.Diagnostics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Bench;

/// <summary>
/// The road puzzle played: its hardest board solved by taps on the tiles, then the frames of the
/// truck's drive to the finish; and the plain grid filler with its defaults: the one frame in
/// which it spawns its 100 × 100 copies, and a frame after it with all of them standing. Each copy
/// is a tile as the boards use it: a slab shape, and in the second case a collider too, as a tile
/// that can be tapped.
/// </summary>
internal static class RoadPuzzleBench
{
    public static void Report()
    {
        Drive();
        Grid();
    }

    private static void Drive()
    {
        var game = new HeadlessGame(GameCatalogue.Create(), new HeadlessOptions { RethrowExceptions = false });
        GameSetup.Install(game.Process);
        game.Prefs.SetInt(ProgressKeys.RoadPuzzleLevel, RoadBoards.All.Count);
        game.LoadScene(0);
        game.RunFrames(2);
        game.LoadScene(SceneNames.RoadPuzzle);
        game.RunFrames(2);
        var taps = 0;
        foreach (var tile in game.Within(() => game.Process.Objects.FindAllWithTag("Track").ToArray()))
        {
            var turned = tile.GetComponent<RoadTile>()!;
            while (turned.Angle != 0 && !game.Within(() => ControllerGame8.moveTruckPlayer) && taps < 1000)
            {
                game.Input.TapObject(tile);
                taps++;
            }
        }
        var millis = new List<double>();
        var bytes = 0.0;
        var allocating = 0;
        while (game.Within(() => ControllerGame8.moveTruckPlayer) && millis.Count < 3000)
        {
            var (m, b) = Measure.Repeat(1, game.Step);
            millis.AddRange(m);
            bytes += b;
            allocating += b > 0 ? 1 : 0;
        }
        Console.WriteLine($"drive {SceneNames.RoadPuzzle} board {RoadBoards.All.Count}: solved in {taps} taps, {millis.Count} frames of driving, median {Measure.Ms(Measure.Median([.. millis]))} ms, " +
            $"mean {Measure.Ms(millis.Average())} ms, {Measure.Num(bytes / Math.Max(1, millis.Count))} B/frame " +
            $"(only {allocating} of them allocated at all, the finish among them)");
    }

    private static void Grid()
    {
        foreach (var tappable in (ReadOnlySpan<bool>)[false, true])
        {
            var build = new List<double>();
            var after = new List<double>();
            var bytes = 0L;
            const int runs = 5;
            for (var run = 0; run < runs; run++)
            {
                var game = HeadlessGame.OnStage(() => new SceneObject("Grid").AddComponent<BuildSetkaRoad>().block = Block(tappable));
                var before = GC.GetAllocatedBytesForCurrentThread();
                var sw = Stopwatch.StartNew();
                game.Step();
                build.Add(sw.Elapsed.TotalMilliseconds);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                game.Step();
                sw.Restart();
                game.Step();
                after.Add(sw.Elapsed.TotalMilliseconds);
            }
            var what = tappable ? "slab and collider" : "slab";
            Console.WriteLine($"grid 100x100 ({what}): build frame median {Measure.Ms(Measure.Median([.. build]))} ms (first run {Measure.Ms(build[0])} ms), " +
                $"{Measure.Num(bytes / runs / 1024.0 / 1024.0)} MiB allocated; next frame with 10000 copies {Measure.Ms(Measure.Median([.. after]))} ms");
        }
    }

    private static Template Block(bool tappable) => new("Block", () =>
    {
        var slab = World.Shape(null, "Block", Mesh.RoundedBox, default, new System.Numerics.Vector3(0.95f, 0.2f, 0.95f), Palette.Grass);
        if (tappable)
            slab.Owner.AddComponent<BoxCollider>();
        return slab.Owner;
    });
}
