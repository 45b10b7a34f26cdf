/*
 * Drives the truck along hand-placed waypoints on a RoadStage with an empty board, then opens the
 * real puzzle scene once to check its first-run state. Drive creates the waypoints and truck while
 * the stage is built and then sets the static moveTruckPlayer flag itself, so no tiles need
 * solving. The truck clears that flag at its finish, which the tests use as their sign that the
 * drive is over.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>The truck: waypoints in the order of their names as text, its turning and speed, and one finish where it stops.</summary>
public sealed class TruckTests
{
    /// <summary>
    /// Waypoints are created in the order given, so a test can show that the truck sorts them by
    /// name and not by creation.
    /// </summary>
    private static (HeadlessGame Game, MoveTruckPetnashki Truck) Drive(params (string Name, Vector3 At)[] waypoints)
    {
        MoveTruckPetnashki? truck = null;
        var game = RoadStage.Open(_ => { }, () =>
        {
            foreach (var (name, at) in waypoints)
                new SceneObject(name) { Tag = "WayPoint" }.Transform.Position = at;
            truck = new SceneObject("Truck").AddComponent<MoveTruckPetnashki>();
        });
        game.Within(() => ControllerGame8.moveTruckPlayer = true);
        return (game, truck!);
    }

    [Fact]
    public void Waypoints_named_1_2_and_10_are_driven_as_1_10_2()
    {
        // As text "WayPoint10" comes before "WayPoint2", because '1' sorts before '2'. The places
        // follow that order along z, at 20, 40 and 60, so the truck drives straight ahead.
        var (game, truck) = Drive(("WayPoint2", new Vector3(0f, 0f, 60f)), ("WayPoint10", new Vector3(0f, 0f, 40f)), ("WayPoint1", new Vector3(0f, 0f, 20f)));
        Assert.Equal(["WayPoint1", "WayPoint10", "WayPoint2"], truck._waypoints.Select(w => w.Name));
        var driven = new List<string> { truck.CurrentWaypoint!.Owner.Name };
        for (var i = 0; i < 300 && game.Within(() => ControllerGame8.moveTruckPlayer); i++)
        {
            game.RunFrames(1);
            if (truck.CurrentWaypoint!.Owner.Name != driven[^1])
                driven.Add(truck.CurrentWaypoint.Owner.Name);
        }
        Assert.Equal(["WayPoint1", "WayPoint10", "WayPoint2"], driven);
    }

    [Fact]
    public void The_truck_turns_at_100_degrees_and_moves_20_units_a_second()
    {
        // The waypoint lies along x while the truck starts facing z, so it has to turn about 90
        // degrees as it moves.
        var (game, truck) = Drive(("WayPoint1", new Vector3(40f, 0f, 0f)));
        var begun = game.Within(() => game.Time.FixedNow);
        game.RunSeconds(0.4);
        var (yaw, travelled) = game.Within(() => (Rotations.ToEuler(truck.Transform.Rotation).Y, truck.Transform.Position.Length()));
        // The number of steps comes from the physics clock, not from the 0.4 seconds asked for. At
        // 0.02 seconds a step, 20 steps would give 40 degrees and 8 units of path.
        var seconds = (float)(game.Within(() => game.Time.FixedNow) - begun);
        // Every physics step so far drove: turning 2 degrees and moving 0.4 units each.
        var steps = MathF.Round(seconds / 0.02f);
        Assert.InRange(yaw, MathF.Min(steps * 2f, 90f) - 0.01f, MathF.Min(steps * 2f, 90f) + 0.01f);
        // This is the straight distance from the origin, which is shorter than the curved path, so
        // up to 5% less is accepted.
        Assert.InRange(travelled, steps * 0.4f * 0.95f, steps * 0.4f + 0.001f);
        Assert.Equal(MoveTruckPetnashki.DriveSpeed, game.Within(() => MoveTruckPetnashki.SpeedTankTrack));
    }

    [Fact]
    public void Within_2_units_of_the_last_waypoint_the_level_completes_once_and_the_truck_stays()
    {
        var (game, truck) = Drive(("WayPoint1", new Vector3(0f, 0f, 10f)));
        Assert.True(game.RunUntil(() => !ControllerGame8.moveTruckPlayer, 5));
        var at = game.Within(() => truck.Transform.Position);
        // The finish lies 2 units short of 10, and a step covers 0.4, so the truck stops at 8 or
        // just past it.
        Assert.InRange(at.Z, 8f, 8.5f);
        // Three more seconds give a repeated completion or a creeping truck time to show.
        game.RunSeconds(3);
        Assert.Equal(at, game.Within(() => truck.Transform.Position));
        Assert.Single(game.Sounds, s => s == "Level_complete");
        Assert.Equal(0f, game.Within(() => MoveTruckPetnashki.SpeedTankTrack));
    }

    [Fact]
    public void A_fresh_install_stores_1_builds_board_1_and_shows_LEVEL_1()
    {
        // No level is stored beforehand, so the 1 read back was written by the game as it opened.
        var game = GameRun.Open(SceneNames.RoadPuzzle);
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.RoadPuzzleLevel));
        Assert.Equal("LEVEL 1", game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.Equal(RoadBoards.All[0].Moves.Length, game.FindObjectOfType<ControllerGame8>()!._trackMove.Length);
        Assert.False(game.Find("LevelComplete")?.ActiveSelf ?? false);
        // One truck look is shown.
        Assert.Single(game.Within(() => game.Find("Truck")!.Transform.Children.Where(c => c.Owner.ActiveSelf).ToArray()));
    }
}
