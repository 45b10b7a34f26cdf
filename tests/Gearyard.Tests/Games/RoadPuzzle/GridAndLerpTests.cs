/*
 * Runs the two grid-filling components and the point follower on bare headless stages and checks
 * where objects end up. Each component is attached and given its fields inside the OnStage
 * callback, before RunFrames lets the stage run. Spawned cells are then found by the "Track" tag
 * their templates set, and the follower is sampled after each frame.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>The grid fillers' cells and the point follower's round.</summary>
public sealed class GridAndLerpTests
{
    [Fact]
    public void The_tile_grid_fills_6_by_8_cells_of_5_units_from_its_corner()
    {
        var game = HeadlessGame.OnStage(() =>
        {
            var corner = new SceneObject("Corner");
            corner.Transform.Position = new Vector3(2f, 1f, -3f);
            var filler = new SceneObject("Filler").AddComponent<TestBildRoad>();
            filler.BuildPoint = corner;
            filler.blockRoad = [new Template("A", () => new SceneObject("Cell") { Tag = "Track" }), new Template("B", () => new SceneObject("Cell") { Tag = "Track" })];
        });
        game.RunFrames(1);
        // Gathering positions in a set merges cells that share a spot, so the count of 48 also
        // proves that none overlap.
        var cells = game.Within(() => game.Process.Objects.FindAllWithTag("Track").Select(o => o.Transform.Position).ToHashSet());
        Assert.Equal(48, cells.Count);
        for (var i = 0; i < 8; i++)
        {
            // Columns run along x and rows along z, both from the corner: j = 5 and i = 7 expect
            // (27, 1, 32).
            for (var j = 0; j < 6; j++)
                Assert.Contains(new Vector3(2f + 5f * j, 1f, -3f + 5f * i), cells);
        }
    }

    [Fact]
    public void The_plain_grid_spawns_ten_thousand_copies_at_1_unit_spacing_in_one_frame()
    {
        var game = HeadlessGame.OnStage(() =>
            new SceneObject("Grid").AddComponent<BuildSetkaRoad>().block = new Template("Block", () => new SceneObject("Block") { Tag = "Track" }));
        game.RunFrames(1);
        var cells = game.Within(() => game.Process.Objects.FindAllWithTag("Track").Select(o => o.Transform.Position).ToHashSet());
        Assert.Equal(10_000, cells.Count);
        // From 0 to 99 at a spacing of 1 is 100 cells a side, which gives the 10,000 distinct
        // places.
        Assert.Contains(new Vector3(99f, 0f, 99f), cells);
        Assert.Contains(Vector3.Zero, cells);
    }

    [Fact]
    public void The_point_follower_visits_three_points_in_order_0_1_2_0()
    {
        VectorLerp? lerp = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var target = new SceneObject("Target");
            target.Transform.Position = new Vector3(0f, 0f, 50f);
            lerp = new SceneObject("Follower").AddComponent<VectorLerp>();
            lerp.lerpTime = 5f;
            lerp.myPositions = [new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 10f), new Vector3(0f, 0f, 10f)];
            lerp.target = target.Transform;
        });
        var seen = new List<int> { 0 };
        // Five entries mean four changes of index, enough to show the wrap from 2 to 0 and a
        // second round beginning. The limit of 600 frames makes a stalled follower fail the
        // comparison below instead of looping forever.
        for (var i = 0; i < 600 && seen.Count < 5; i++)
        {
            game.RunFrames(1);
            if (lerp!.posIndex != seen[^1])
                seen.Add(lerp.posIndex);
        }
        Assert.Equal(3, lerp!.lenght);
        Assert.Equal([0, 1, 2, 0, 1], seen);
        // It looks at its target all the while.
        var (at, forward) = game.Within(() => (lerp.Transform.Position, lerp.Transform.Forward));
        AssertNear(Vector3.Normalize(new Vector3(0f, 0f, 50f) - at), forward, 1e-3f);
    }
}
