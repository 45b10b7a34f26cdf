using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// The boards as data: each route stays on its board and leaves it only at the finish, never
/// starts whole, and the truck, turning and moving as it does in the game, passes each waypoint
/// in turn and keeps to the road.
/// </summary>
public sealed class BoardDataTests(ITestOutputHelper output)
{
    /// <summary>How far the truck's middle may stray from the road's centre line: about the road's half width.</summary>
    private const float Stray = 2.6f;

    public static TheoryData<int> Boards()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= RoadBoards.All.Count; n++)
            data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_route_is_a_whole_road_across_the_board(int level)
    {
        var board = RoadBoards.All[level - 1];
        var route = RoadRoute.Of(board);
        Assert.Equal(board.Moves.Length, board.Turns.Length);
        Assert.Equal(route.Cells.Length, route.Cells.Distinct().Count());
        Assert.All(route.Cells, c => Assert.True(c.Col >= 0 && c.Col < board.Width && c.Row >= 0 && c.Row < board.Height, $"cell {c} is off the board"));
        // The first cell is on the edge the road comes in from; the road leaves the board after the last.
        var before = route.Centre(route.Cells[0]) - (route.Centre(route.Cells[0]) - route.Start) * 1f;
        Assert.False(Inside(board, route, route.Start), $"the truck starts on the board at {before}");
        var last = route.Cells[^1];
        var (dc, dr) = board.Moves[^1] switch { 'N' => (0, 1), 'S' => (0, -1), 'E' => (1, 0), _ => (-1, 0) };
        Assert.False(last.Col + dc >= 0 && last.Col + dc < board.Width && last.Row + dr >= 0 && last.Row + dr < board.Height, "the road does not leave the board at its end");
        // At least one corner can never start in place, so no board solves itself.
        var surelyOff = Enumerable.Range(0, route.Cells.Length).Any(i => !route.Straight[i] && board.Turns[i] is '0' or '1');
        Assert.True(surelyOff, "every route tile may start in place");
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_truck_drives_the_route_through_every_waypoint(int level)
    {
        var route = RoadRoute.Of(RoadBoards.All[level - 1]);
        MoveTruckPetnashki? truck = null;
        var game = HeadlessGame.OnStage(() =>
        {
            for (var i = 0; i < route.Waypoints.Length; i++)
            {
                var w = new SceneObject("WayPoint " + (i + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture)) { Tag = "WayPoint" };
                w.Transform.Position = route.Waypoints[i];
            }
            var o = new SceneObject("Truck");
            o.Transform.SetPositionAndRotation(route.Start, Rotations.Euler(0f, route.StartYaw, 0f));
            truck = o.AddComponent<MoveTruckPetnashki>();
        });
        game.RunFrames(1);
        game.Within(() => ControllerGame8.moveTruckPlayer = true);
        var worst = 0f;
        var passed = -1;
        for (var step = 0; step < 3000 && game.Within(() => ControllerGame8.moveTruckPlayer); step++)
        {
            game.RunFrames(1);
            var at = game.Within(() => truck!.Transform.Position);
            worst = MathF.Max(worst, Off(route.CentreLine, at));
            passed = game.Within(() => truck!.WaypointIndex);
        }
        output.WriteLine($"board {level}: {route.Waypoints.Length} waypoints, reached {passed + 1}, strays {worst:0.00} units from the road");
        Assert.False(game.Within(() => ControllerGame8.moveTruckPlayer), $"board {level}: the truck never reached the finish (at waypoint {passed + 1})");
        Assert.True(worst <= Stray, $"board {level}: the truck strays {worst:0.00} units from the road");
    }

    private static bool Inside(RoadBoard board, RoadRoute route, Vector3 p) =>
        MathF.Abs(p.X) < board.Width * RoadRoute.Cell / 2f && MathF.Abs(p.Z) < board.Height * RoadRoute.Cell / 2f;

    private static float Off(Vector3[] line, Vector3 p)
    {
        var best = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
            best = MathF.Min(best, RoadRoute.DistanceToSegment(p, line[i - 1], line[i]));
        return best;
    }
}
