/*
 * Checks the level tables as plain data, without starting a game. One test takes each level by
 * itself and measures the distances between crops, obstacles, fence, start and gate; the other
 * compares levels with their neighbours and the first with the last. Distances lie in the ground
 * plane, X along the drive and Z across it.
 */
using System.Numerics;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The level tables: every crop can be eaten without touching anything, and the levels grow harder.</summary>
public sealed class LevelDataTests
{
    // A crop closer than this to an obstacle or the fence cannot be eaten without a scrape.
    private const float Clearance = 2.5f;

    /// <summary>
    /// Levels count from 1, so the test takes one off to index the table.
    /// </summary>
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= SnakeLevels.All.Count; n++)
            data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_crop_stands_clear_of_the_fence_the_obstacles_and_the_start(int level)
    {
        var data = SnakeLevels.All[level - 1];
        foreach (var (kind, at) in data.CropPositions())
        {
            Assert.InRange(kind, 0, CropKinds.Count - 1);
            Assert.True(MathF.Abs(at.X) < SnakeLevels.HalfWidth - 6f && MathF.Abs(at.Z) < SnakeLevels.HalfDepth - Clearance, $"level {level}: crop at {at} is too near the fence");
            foreach (var b in data.Obstacles)
            {
                // Distance from the crop to the box's edge on each axis, negative within its span.
                // One wide gap is enough: a box 4 wide at X 0 and a crop at X 5 give gapX 3, which
                // passes whatever gapZ is.
                var gapX = MathF.Abs(at.X - b.X) - b.SizeX / 2f;
                var gapZ = MathF.Abs(at.Z - b.Z) - b.SizeZ / 2f;
                Assert.True(MathF.Max(gapX, gapZ) > Clearance, $"level {level}: crop at {at} is too near the {b.Kind} at ({b.X}, {b.Z})");
            }
        }
        foreach (var b in data.Obstacles)
        {
            var start = new Vector2(SnakeLevels.StartX, 0f);
            // An obstacle passes if it is over 3 units to the side, over 12 ahead, or over 1
            // behind the start; start.Y holds the Z coordinate.
            Assert.True(MathF.Abs(b.Z - start.Y) - b.SizeZ / 2f > 3f || b.X - b.SizeX / 2f - start.X > 12f || b.X + b.SizeX / 2f < start.X - 1f,
                $"level {level}: the {b.Kind} at ({b.X}, {b.Z}) stands in the tractor's way at the start");
            // Only obstacles reaching into the last 8 units before the far fence must keep 4 units
            // aside from the gate's line.
            Assert.True(b.X + b.SizeX / 2f < SnakeLevels.HalfWidth - 8f || MathF.Abs(b.Z - data.GateZ) - b.SizeZ / 2f > 4f,
                $"level {level}: the {b.Kind} at ({b.X}, {b.Z}) blocks the way to the gate");
        }
        Assert.InRange(data.GateZ, -SnakeLevels.HalfDepth + 4f, SnakeLevels.HalfDepth - 4f);
    }

    [Fact]
    public void Later_levels_have_more_crops_obstacles_from_the_sixth_on_and_a_quicker_tractor()
    {
        var counts = SnakeLevels.All.Select(l => l.CropPositions().Count()).ToArray();
        // A drop of up to 12 crops is allowed: 30 may be followed by 18 but not by 17.
        for (var n = 1; n < counts.Length; n++)
            Assert.True(counts[n] >= counts[n - 1] - 12, $"level {n + 1} has {counts[n]} crops after {counts[n - 1]}");
        Assert.True(counts[^1] > 4 * counts[0]);
        Assert.All(SnakeLevels.All.Take(5), l => Assert.Empty(l.Obstacles));
        Assert.All(SnakeLevels.All.Skip(5), l => Assert.NotEmpty(l.Obstacles));
        // The tractor never gets slower or quicker to turn from one level to the next, and the first
        // level is gentler than the last.
        for (var n = 1; n < SnakeLevels.All.Count; n++)
        {
            Assert.True(SnakeLevels.All[n].Speed >= SnakeLevels.All[n - 1].Speed, $"level {n + 1} drives slower than level {n}");
            Assert.True(SnakeLevels.All[n].Turn <= SnakeLevels.All[n - 1].Turn, $"level {n + 1} turns quicker than level {n}");
        }
        // The loop accepts equal neighbours, so a table that never changed would pass without this
        // strict comparison.
        Assert.True(SnakeLevels.All[0].Speed < SnakeLevels.All[^1].Speed && SnakeLevels.All[0].Turn > SnakeLevels.All[^1].Turn);
        // Every kind grows somewhere.
        var kinds = SnakeLevels.All.SelectMany(l => l.Crops).Select(p => p.Kind).Distinct().Count();
        // Counting distinct kinds is enough because the per-level test keeps each kind within 0 to
        // Count - 1.
        Assert.Equal(CropKinds.Count, kinds);
    }
}
