/*
 * Checks WaypointCircuit's route arithmetic and then CircuitDriver steering a real car round a
 * circuit. Circuit builds a route from points, and LoadOval puts ground, route, car and driver
 * into one scene. The driving tests step the physics at 50 steps per second and keep the worst or
 * best value seen on the way, since the end state alone would hide a short slip. OffPath works
 * from the Oval points and not from the circuit, so an error in the route code cannot hide itself.
 * Speeds are in km/h.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class CircuitTests
{
    // A rounded rectangle 60 by 30, driven anticlockwise seen from above (turning left at each corner).
    private static readonly Vector3[] Oval =
    [
        new(-20f, 0f, -15f), new(20f, 0f, -15f), new(30f, 0f, -5f), new(30f, 0f, 5f),
        new(20f, 0f, 15f), new(-20f, 0f, 15f), new(-30f, 0f, 5f), new(-30f, 0f, -5f),
    ];

    /// <summary>
    /// The waypoints are child objects in either case. With fromChildren the Waypoints list stays
    /// empty, so the circuit has to find them among its children.
    /// </summary>
    private static WaypointCircuit Circuit(Vector3[] points, bool fromChildren = false)
    {
        var o = new SceneObject("circuit");
        var circuit = o.AddComponent<WaypointCircuit>();
        for (var i = 0; i < points.Length; i++)
        {
            var wp = new SceneObject($"wp{i}", o);
            wp.Transform.Position = points[i];
            if (!fromChildren)
                circuit.Waypoints.Add(wp.Transform);
        }
        return circuit;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Square_circuit_answers_length_positions_directions_and_nearest_distances(bool fromChildren)
    {
        WaypointCircuit circuit = null!;
        // Sides of 10 put the corners at distances 0, 10, 20 and 30, and the loop closes at 40.
        PhysicsScene.Load(() => circuit = Circuit([new(0f, 0f, 0f), new(10f, 0f, 0f), new(10f, 0f, 10f), new(0f, 0f, 10f)], fromChildren));
        circuit.Smooth = false;

        Assert.Equal(4, circuit.Count);
        Assert.Equal(40f, circuit.Length, 1e-4f);
        // 15 is one whole side and 5 units of the second, which runs along +z at x 10.
        AssertNear(new Vector3(10f, 0f, 5f), circuit.PositionAt(15f), 1e-3f);
        AssertNear(Vector3.UnitZ, circuit.DirectionAt(15f), 1e-3f);
        // Distances wrap both ways: −5 is 40 − 5 = 35, and 83 is two laps and 3.
        AssertNear(circuit.PositionAt(35f), circuit.PositionAt(-5f), 1e-3f);
        AssertNear(circuit.PositionAt(3f), circuit.PositionAt(83f), 1e-3f);
        // The point is 2 outside the second side and 3 above it; neither changes the foot at z 5,
        // which is 10 + 5 along.
        Assert.Equal(15f, circuit.NearestDistance(new Vector3(12f, 3f, 5f)), 1e-3f);
        // The closing leg runs from (0, 0, 10) back to the start, so z 5 is 30 + 5 along.
        Assert.Equal(35f, circuit.NearestDistance(new Vector3(-1f, 0f, 5f)), 1e-3f);
        Assert.Same(circuit.GetWaypoint(0), circuit.GetWaypoint(4));

        // The curved route still passes through every waypoint.
        circuit.Smooth = true;
        AssertNear(new Vector3(10f, 0f, 10f), circuit.PositionAt(20f), 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(10f, 0f, 5f), circuit.PositionAt(15f)) > 0.2f, "smooth route should bulge out between corners");

        // A moved waypoint is followed.
        circuit.GetWaypoint(2).Position = new Vector3(10f, 0f, 20f);
        // The sides are now 10, 20, √200 ≈ 14.14 and 10, about 54.14 in all. Smooth is still on,
        // so Length goes by the straight legs and not by the curve.
        Assert.Equal(10f + 20f + Vector3.Distance(new(10f, 0f, 20f), new(0f, 0f, 10f)) + 10f, circuit.Length, 1e-3f);
    }

    [Fact]
    public void Circuit_with_too_few_waypoints_has_no_length_and_stays_finite()
    {
        WaypointCircuit empty = null!;
        WaypointCircuit single = null!;
        PhysicsScene.Load(() =>
        {
            empty = Circuit([]);
            single = Circuit([new(3f, 0f, 4f)]);
        });

        Assert.Equal(0f, empty.Length);
        Assert.Equal(0f, single.Length);
        // A lone waypoint is the answer for a distance beyond its zero length, where wrapping by
        // the length would divide by zero.
        AssertNear(new Vector3(3f, 0f, 4f), single.PositionAt(12f), 1e-3f);
        Assert.Equal(0f, empty.NearestDistance(Vector3.One));
        Assert.True(float.IsFinite(empty.DirectionAt(float.NaN).X));
        Assert.Throws<InvalidOperationException>(() => empty.GetWaypoint(0));
    }

    private static (HeadlessGame Game, CarPhysics Car, CircuitDriver Driver, WaypointCircuit Circuit) LoadOval(float topSpeed)
    {
        CarPhysics car = null!;
        WaypointCircuit circuit = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground(0f, 200f);
            circuit = Circuit(Oval);
            // On the first leg, which runs from x −20 to 20 at z −15; yaw 90 faces +x, the way the
            // route goes.
            car = CarScene.Car(new Vector3(-5f, 0f, -15f), yaw: 90f);
            car.TopSpeed = topSpeed;
        });
        var driver = game.Within(() =>
        {
            var d = car.Owner.AddComponent<CircuitDriver>();
            d.Circuit = circuit;
            return d;
        });
        return (game, car, driver, circuit);
    }

    /// <summary>Distance from a point to the straight-legged loop, in the horizontal plane, worked out here on its own.</summary>
    private static float OffPath(Vector3 p)
    {
        // p is a copy, so flattening it leaves the caller's point alone. It takes the car's ride
        // height out of the distance.
        p.Y = 0f;
        var best = float.MaxValue;
        for (var i = 0; i < Oval.Length; i++)
        {
            var a = Oval[i];
            var ab = Oval[(i + 1) % Oval.Length] - a;
            // The share of the leg at which the nearest point lies, clamped to its ends. For (0,
            // 0, −12) on the first leg it is 800 / 1600 = 0.5, the foot is (0, 0, −15) and the
            // distance 3. No leg has zero length, so the division is defined.
            var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector3.Distance(p, a + ab * t));
        }
        return best;
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(70f)]
    public void Driver_laps_the_oval_inside_its_corridor(float topSpeed)
    {
        var (game, car, driver, circuit) = LoadOval(topSpeed);
        var worst = 0f;
        var fastest = 0f;
        var steps = 0;
        // The cap of 2000 steps, 40 s, ends the loop for a driver that never completes a lap.
        while (driver.Laps < 1 && steps < 50 * 40)
        {
            game.Step();
            steps++;
            worst = MathF.Max(worst, OffPath(car.Transform.Position));
            fastest = MathF.Max(fastest, car.CurrentSpeed);
        }

        Assert.True(driver.Laps >= 1, $"no lap in 40 s: progress {driver.Progress} of {circuit.Length}");
        Assert.True(steps < 50 * 30, $"a lap took {steps / 50f} s");
        Assert.True(worst < 3f, $"strayed {worst} m from the path");
        Assert.True(fastest <= topSpeed + 1f, $"went {fastest} km/h");
        // Up.Y above 0.95 allows a tilt of about 18 degrees.
        Assert.True(car.Transform.Up.Y > 0.95f, "rolled");
    }

    [Fact]
    public void Driver_slows_for_the_corners_and_not_when_never_cautious()
    {
        float SlowestOnALap(float cautious)
        {
            var (game, car, driver, _) = LoadOval(60f);
            driver.CautiousSpeedFactor = cautious;
            // Leaves the standing start out, or the slowest speed would be the one near zero at
            // the beginning.
            game.RunSeconds(4);
            var slowest = float.MaxValue;
            // Ten seconds at 60 km/h cover about 167 m, a little more than the loop's 157 m, so a
            // bold driver meets every corner.
            for (var i = 0; i < 50 * 10; i++)
            {
                game.Step();
                slowest = MathF.Min(slowest, car.CurrentSpeed);
            }
            return slowest;
        }

        var careful = SlowestOnALap(0.4f);
        var bold = SlowestOnALap(1f);
        Assert.True(careful < 40f, $"careful driver went no slower than {careful} km/h");
        Assert.True(bold > careful + 5f, $"bold {bold} km/h, careful {careful} km/h");
    }

    [Theory]
    [InlineData(0.5f, 25f, 31f)]
    [InlineData(1f, 45f, 61f)]
    public void Speed_factor_paces_the_driver_below_the_top_speed(float factor, float least, float most)
    {
        var (game, car, driver, _) = LoadOval(60f);
        // Without corner caution the pace depends on SpeedFactor: 0.5 × 60 = 30 km/h, just under
        // the limit of 31.
        driver.CautiousSpeedFactor = 1f;
        driver.SpeedFactor = factor;
        var fastest = 0f;
        for (var i = 0; i < 50 * 12; i++)
        {
            game.Step();
            fastest = MathF.Max(fastest, car.CurrentSpeed);
        }
        Assert.InRange(fastest, least, most);
        // The driver has to hold back through its own pedals and leave the car's setting as it
        // was.
        Assert.Equal(60f, car.TopSpeed);
    }

    [Fact]
    public void Switched_off_driver_lets_the_car_roll_on_straight_and_top_speed_zero_holds_it()
    {
        var (game, car, driver, _) = LoadOval(40f);
        // Drive up to the first corner, where the driver is turning left.
        Assert.True(game.RunUntil(() => car.Transform.Position.X > 16f, 10));
        Assert.True(car.CurrentSteerAngle < -1f, $"should be steering left: {car.CurrentSteerAngle}");

        driver.Enabled = false;
        var speed = car.CurrentSpeed;
        // One step lets the switch-off reach the car before the heading is taken.
        game.Step();
        var heading = CarScene.Heading(car.Transform);
        game.RunSeconds(1.5);

        Assert.Equal(0f, car.GetWheel(0)!.SteerAngle);
        Assert.Equal(0f, car.GetWheel(0)!.MotorTorque);
        Assert.True(MathF.Abs(CarScene.Heading(car.Transform) - heading) < 5f, $"turned from {heading} to {CarScene.Heading(car.Transform)}");
        // Rolling on means neither braked to a stop nor still driven: at least 1 km/h, and no
        // faster than at the switch-off.
        Assert.InRange(car.CurrentSpeed, 1f, speed + 0.2f);

        var (held, heldCar, _, _) = LoadOval(0f);
        // The first second lets the car settle on its springs, so that the drop does not count as
        // movement.
        held.RunSeconds(1);
        var start = heldCar.Transform.Position;
        held.RunSeconds(3);
        Assert.True(Vector3.Distance(start, heldCar.Transform.Position) < 0.02f, "a driven car with top speed 0 moved");
    }
}
