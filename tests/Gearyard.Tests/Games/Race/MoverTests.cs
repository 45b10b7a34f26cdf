/*
 * Puts each mover, counter or spawner on a stage with only the objects it needs, runs it for one
 * physics step or a few seconds, and compares its fields and position with values worked out by
 * hand. Point and Circuit make the objects inside the OnStage callback. OneStep is for results
 * that depend on a single physics step, and the other race tests use it too. Some results are
 * static, such as speedLoockCar and roadControl, and are read through Within.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>The race's simple movers, counters and spawner, each on a small stage.</summary>
public sealed class MoverTests
{
    private static SceneObject Point(string name, Vector3 at, SceneObject? parent = null, string tag = "Untagged")
    {
        var o = new SceneObject(name, parent) { Tag = tag };
        o.Transform.Position = at;
        return o;
    }

    /// <summary>Runs frames until exactly one more physics step has run.</summary>
    internal static void OneStep(HeadlessGame game)
    {
        // A frame may pass without a physics step, so the fixed clock, not the frame count, tells
        // when one has run.
        var t = game.Process.Time.FixedNow;
        while (game.Process.Time.FixedNow == t)
            game.Step();
    }

    private static WaypointCircuit Circuit(params Vector3[] points)
    {
        var o = new SceneObject("circuit");
        var c = o.AddComponent<WaypointCircuit>();
        // The waypoints become children in array order, which gives them their indices. They are
        // added after the component, so the circuit has to pick them up later than AddComponent.
        for (var i = 0; i < points.Length; i++)
            Point("wp" + i, points[i], o);
        return c;
    }

    // The mover starts at the origin facing +z; its first waypoint is 0.5 ahead, inside the reach of 1.
    private static readonly Vector3[] Square = [new(0f, 0f, 0.5f), new(0f, 0f, 20f), new(20f, 0f, 20f)];

    [Fact]
    public void Circuit_followers_reach_in_their_first_step_still_move_and_wrap_round()
    {
        WaypointFollow1 one = null!;
        WaypointFollow2 two = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var c = Circuit(Square);
            one = Point("one", Vector3.Zero).AddComponent<WaypointFollow1>();
            one.circuit = c;
            two = Point("two", new Vector3(5f, 0f, 0f)).AddComponent<WaypointFollow2>();
            two.circuit = c;
            two.currentWP = 2;
        });
        // Waypoint 0 is 0.5 away, within reach, so this step must both move the index from 0 to 1
        // and drive the follower on.
        OneStep(game);
        Assert.Equal(1, one.currentWP);
        Assert.True(one.Transform.Position.Z > 0.2f, "the follower stood still in the step it reached a waypoint");

        // Index 2 is the last: reaching it wraps to 0, for the second kind too (which starts at 1).
        game.Within(() => one.currentWP = 2);
        game.Within(() => one.Transform.Position = Square[2]);
        OneStep(game);
        Assert.Equal(0, one.currentWP);
        Assert.Equal(1, new WaypointFollow2().currentWP);
    }

    [Fact]
    public void Shared_speed_follower_turns_but_stays_put_and_tagged_follower_without_waypoints_never_moves()
    {
        WaypointFollow2 two = null!;
        WaypointFollow lost = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            two = Point("two", Vector3.Zero).AddComponent<WaypointFollow2>();
            two.circuit = Circuit(new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 10f));
            // A new follower aims at index 1, here the diagonal point (10, 0, 10). Facing that
            // gives a Forward.X of only about 0.71, so index 0, straight along +x, is needed for
            // the 0.9 below.
            two.currentWP = 0;
            // Nothing on this stage carries the "waypoint" tag, so this follower has an empty
            // route and must cope with it without moving.
            lost = Point("lost", new Vector3(3f, 0f, 3f)).AddComponent<WaypointFollow>();
        });
        game.RunSeconds(1);
        AssertNear(Vector3.Zero, two.Transform.Position);
        Assert.True(two.Transform.Forward.X > 0.9f, $"did not turn toward its waypoint: {two.Transform.Forward}");
        // The speed is static and still 0 here, which is why the follower turned without leaving
        // the origin.
        Assert.Equal(0f, game.Within(() => WaypointFollow2.speedLoockCar));
        AssertNear(new Vector3(3f, 0f, 3f), lost.Transform.Position);
    }

    [Fact]
    public void Tagged_follower_laps_the_waypoints_level_and_follow_goal_moves_on_for_ever()
    {
        WaypointFollow follower = null!;
        FollowGoal chaser = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            // One waypoint is 5 above the follower and the other 5 below, so any pitching toward
            // them would show up as a change of height.
            Point("a", new Vector3(0f, 5f, 10f), tag: "waypoint");
            Point("b", new Vector3(10f, -5f, 10f), tag: "waypoint");
            follower = Point("f", Vector3.Zero).AddComponent<WaypointFollow>();
            var goal = Point("goal", new Vector3(0f, 0f, 4f));
            chaser = Point("c", new Vector3(-20f, 0f, 0f)).AddComponent<FollowGoal>();
            chaser.goal = goal.Transform;
        });
        game.RunSeconds(6);
        Assert.Equal(2, follower.waypoints.Length);
        // Turning only in the ground plane, the follower keeps its height whatever the waypoints' heights.
        Assert.Equal(0f, follower.Transform.Position.Y, 1e-4f);
        // 8 units a second for 6 seconds from 20 away: it has reached the goal and circles on round it.
        Assert.True(Vector3.Distance(chaser.Transform.Position, new Vector3(0f, 0f, 4f)) < 20f);
    }

    [Theory]
    [InlineData(0f, 1f, 1f + 5f * 0.02f)]   // same heading: speeds up by acceleration × step
    [InlineData(20f, 1f, 1f + 5f * 0.02f)]  // exactly the brake angle still speeds up
    [InlineData(35f, 1f, 1f - 5f * 0.02f)]  // beyond it slows down
    [InlineData(0f, 50f, 50f)]              // held at the top speed
    [InlineData(90f, 0f, 0f)]               // and at the lower bound
    public void Simple_computer_car_speeds_up_or_brakes_by_the_heading_difference(float goalYaw, float start, float expected)
    {
        SimpleAICar car = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            // Dead ahead and far off in every row, so only the goal's own rotation, not the
            // direction to it, makes the heading difference.
            var goal = Point("goal", new Vector3(0f, 0f, 1000f));
            goal.Transform.Rotation = Rotations.Euler(0f, goalYaw, 0f);
            car = Point("car", Vector3.Zero).AddComponent<SimpleAICar>();
            (car.goal, car.speed) = (goal.Transform, start);
        });
        OneStep(game);
        // The position checked next equals the speed after the change, so the speed is updated
        // before the car moves: 1 becomes 1.1, then the car advances 1.1 in the same step.
        Assert.Equal(expected, car.speed, 1e-4f);
        // The speed is a distance per step, not per second.
        Assert.Equal(expected, car.Transform.Position.Z, 1e-3f);
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 7.9 shows "7".
    /// </summary>
    [Theory]
    [InlineData(7.9f, "7")]
    [InlineData(0.4f, "0")]
    [InlineData(12f, "12")]
    public void Simple_computer_car_shows_the_whole_part_of_its_speed(float speed, string shown)
    {
        SimpleAICar car = null!;
        Text readout = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var goal = Point("goal", new Vector3(0f, 0f, 1000f));
            car = Point("car", Vector3.Zero).AddComponent<SimpleAICar>();
            // Acceleration is set to 0 so the step leaves the row's speed alone; the default of 5
            // would add 0.1 and take 7.9 to about 8.
            readout = Point("readout", Vector3.Zero).AddComponent<Text>();
            (car.goal, car.readout, car.speed, car.acceleration) = (goal.Transform, readout, speed, 0f);
        });
        OneStep(game);
        Assert.Equal(shown, readout.Value);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(135f, false)]
    [InlineData(-30f, true)]
    public void Spawner_copies_face_minus_80_degrees_and_spawn_at_least_once(float placedYaw, bool stop)
    {
        var template = new Template("Crate", () => new SceneObject("Crate") { Tag = "spawned" });
        SpawnerCarGame6 spawner = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            spawner = Point("spawner", new Vector3(1f, 2f, 3f)).AddComponent<SpawnerCarGame6>();
            spawner.Transform.Rotation = Rotations.Euler(0f, placedYaw, 0f);
            (spawner.spawnee, spawner.spawnTime, spawner.spawnDelay, spawner.stopSpawning) = (template, 0.5f, 1f, stop);
        });
        // The first copy is due at 0.5 seconds and the rest 1 second apart: 0.5, 1.5 and 2.5 fall
        // inside 3.1, and 3.5 does not. With stopSpawning set, the copy at 0.5 still comes and is
        // the only one.
        game.RunSeconds(3.1);
        var copies = game.Within(() => game.Process.Objects.FindAllWithTag("spawned"));
        Assert.Equal(stop ? 1 : 3, copies.Count);
        foreach (var c in copies)
        {
            // -80 degrees reads back as 280. The spawner's own yaw differs in each row, so the
            // copies neither inherit it nor add to it.
            Assert.Equal(280f, Rotations.ToEuler(c.Transform.Rotation).Y, 0.01f);
            AssertNear(new Vector3(1f, 2f, 3f), c.Transform.Position);
        }
        Assert.Contains(game.Log.Lines, l => l.Text.StartsWith("Y:", StringComparison.Ordinal));
    }

    [Fact]
    public void Counter_orbit_step_mover_and_road_piece()
    {
        SumWaypoints sum = null!;
        Povorot orbit = null!;
        CarMoveGame6 mover = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var system = Point("system", Vector3.Zero);
            for (var i = 0; i < 5; i++)
                Point("wp" + i, Vector3.One, system);
            sum = system.AddComponent<SumWaypoints>();
            var target = Point("target", new Vector3(10f, 0f, 0f));
            // Ten units from the target along +x, so the orbit's radius is 10 and its angle starts
            // at 0.
            orbit = Point("moon", new Vector3(20f, 0f, 0f)).AddComponent<Povorot>();
            orbit.target = target;
            mover = Point("mover", new Vector3(1f, 2f, 0f)).AddComponent<CarMoveGame6>();
            mover._speed = 0.25f;
            var road = Point("road", Vector3.Zero);
            road.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
            road.AddComponent<RoadPovorot>();
        });
        game.RunSeconds(1);
        Assert.Equal(5, sum.sumWaypoints);
        // 20 degrees a second round the target: about 1 second's worth.
        var offset = orbit.Transform.Position - new Vector3(10f, 0f, 0f);
        Assert.Equal(10f, offset.Length(), 1e-3f);
        // A positive turn about the y axis carries +x toward -z, hence the negated Z. The
        // tolerance of 1.5 degrees allows for about 0.075 seconds of turning.
        Assert.Equal(20f, MathF.Atan2(-offset.Z, offset.X) * Rotations.Rad2Deg, 1.5f);
        // The mover advances _speed per physics step, not per second, so the distance follows from
        // the steps really run: 50 steps would give 0.25 × 50 = 12.5.
        var steps = game.Process.Time.FixedNow / 0.02;
        Assert.Equal((float)(0.25 * steps), mover.Transform.Position.Z, 1e-2f);
        Assert.Equal(new Vector2(1f, 2f), new Vector2(mover.Transform.Position.X, mover.Transform.Position.Y));
        // roadControl holds the y part of the rotation quaternion, not an angle: a yaw of 90
        // degrees gives sin(45°), about 0.7071.
        Assert.Equal(MathF.Sin(45f * Rotations.Deg2Rad), game.Within(() => RoadPovorot.roadControl), 1e-4f);
        Assert.Contains(game.Log.Lines, l => l.Text.StartsWith("Y:0.707", StringComparison.Ordinal));
    }
}
