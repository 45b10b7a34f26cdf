using System.Diagnostics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Bench;

/// <summary>
/// The road puzzle's plain grid filler with its defaults: the one frame in which it spawns its
/// 100 × 100 copies, and a frame after it with all of them standing. Each copy is a tile as the
/// boards use it: a slab shape, and in the second case a collider too, as a tile that can be tapped.
/// </summary>
internal static class GridBuild
{
    public static void Report()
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
