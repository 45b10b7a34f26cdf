/*
 * Puts a six-wheeled truck on flat or tilted ground and checks how it settles, drives, brakes,
 * holds its place and carries loose boxes. Load makes the ground and calls BuildTruck, which the
 * wheel allocation tests share. The tests then alternate Drive with stretches of simulated time,
 * since torques set once keep acting until the next Drive. Where drift is measured, a first second
 * of settling is left out of it.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class TruckTests
{
    internal sealed class Truck
    {
        public RigidBody Body = null!;
        public List<WheelCollider> Wheels = new();
        public List<RigidBody> Cargo = new();

        /// <summary>
        /// Sets both torques on all the wheels, so a call replaces the whole previous command:
        /// Drive(600, 0) also releases the brakes.
        /// </summary>
        public void Drive(float motor, float brake)
        {
            foreach (var w in Wheels)
            {
                w.MotorTorque = motor;
                w.BrakeTorque = brake;
            }
        }
    }

    /// <summary>A six-wheel truck of two tonnes standing on its wheels, its chassis bottom 0.65 above <paramref name="groundTop"/>.</summary>
    internal static Truck BuildTruck(float groundTop, Quaternion rotation, bool withCargo)
    {
        var truck = new Truck();
        var o = new SceneObject("truck");
        o.Transform.Rotation = rotation;
        // The offset is turned with the truck, so it stands square to sloping ground instead of
        // straight above it, while groundTop is added along the world's up axis.
        o.Transform.Position = Vector3.Transform(new Vector3(0f, 1.15f, 0f), rotation) + new Vector3(0f, groundTop, 0f);
        o.AddComponent<BoxCollider>().Size = new Vector3(2.4f, 1f, 6f);
        for (var i = 0; i < 6; i++)
        {
            var w = new SceneObject($"wheel{i}", o);
            // Even numbers go left and odd ones right, and the integer division pairs them into
            // axles at z -2, 0 and 2. Wheel 3 gives 3 / 2 = 1 and lands on the right at z 0.
            w.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -1.3f : 1.3f, -0.5f, -2f + 2f * (i / 2));
            truck.Wheels.Add(w.AddComponent<WheelCollider>());
        }
        truck.Body = o.AddComponent<RigidBody>();
        truck.Body.Mass = 2000f;
        truck.Body.CenterOfMass = new Vector3(0f, -0.3f, 0f);
        if (withCargo)
        {
            for (var i = 0; i < 2; i++)
            {
                // Half the chassis height (0.5) plus half a box (0.4) makes 0.9, so the boxes
                // start just touching the top of the chassis, at z -1.5 and 1.5. TransformPoint
                // lets them follow the truck's tilt.
                var box = PhysicsScene.Box($"cargo{i}", o.Transform.TransformPoint(new Vector3(0f, 0.9f, -1.5f + 3f * i)), size: 0.8f, mass: 40f);
                box.Transform.Rotation = rotation;
                truck.Cargo.Add(box);
            }
        }
        return truck;
    }

    private static (HeadlessGame Game, Truck Truck) Load(float slopeDegrees = 0f, bool withCargo = false, float sideSlopeDegrees = 0f)
    {
        Truck truck = null!;
        // The sign makes a positive slope rise towards +Z, the way the truck drives, so an
        // unbraked truck rolls towards -Z.
        var slope = Rotations.Euler(-slopeDegrees, 0f, sideSlopeDegrees);
        var game = PhysicsScene.Load(() =>
        {
            var ground = PhysicsScene.Ground(0f, 200f);
            ground.Transform.Rotation = slope;
            // Turns the centre of the one-thick ground about the origin, so its top face still
            // passes through the origin at any slope and BuildTruck can be given a ground top of
            // 0.
            ground.Transform.Position = Vector3.Transform(new Vector3(0f, -0.5f, 0f), slope);
            truck = BuildTruck(0f, slope, withCargo);
        });
        return (game, truck);
    }

    [Fact]
    public void Truck_settles_on_its_springs_accelerates_and_brakes_to_a_stop()
    {
        var (game, truck) = Load();
        truck.Drive(0f, 10000f);
        game.RunSeconds(1.5);
        Assert.All(truck.Wheels, w => Assert.True(w.IsGrounded));
        var rest = truck.Body.Transform.Position;
        Assert.InRange(rest.Y, 1.0f, 1.3f);

        truck.Drive(600f, 0f);
        game.RunSeconds(3);
        var v = truck.Body.Velocity;
        Assert.True(v.Z > 2.5f, $"too slow: {v}");
        // Checks position as well as speed: a truck that swerved and straightened again would have
        // no sideways speed left to show for it.
        Assert.True(MathF.Abs(v.X) < 0.1f && MathF.Abs(truck.Body.Transform.Position.X) < 0.2f, $"veers: {v}");
        Assert.True(truck.Body.Transform.Up.Y > 0.98f);
        Assert.True(truck.Wheels[0].Rpm > 30f, $"wheels should roll: {truck.Wheels[0].Rpm} rpm");
        truck.Wheels[0].GetWorldPose(out var wheelPosition, out _);
        Assert.Equal(0.5f, wheelPosition.Y, 0.1f);

        truck.Drive(0f, 10000f);
        game.RunSeconds(3);
        Assert.True(truck.Body.Velocity.Length() < 0.05f, $"still rolling: {truck.Body.Velocity}");
    }

    [Fact]
    public void Braked_truck_holds_still_on_a_slope()
    {
        var (game, truck) = Load(slopeDegrees: 10f);
        truck.Drive(0f, 10000f);
        game.RunSeconds(1);
        // Taken after the truck has sunk onto its springs, so that movement does not count as
        // creep.
        var start = truck.Body.Transform.Position;
        game.RunSeconds(5);

        Assert.True(Vector3.Distance(start, truck.Body.Transform.Position) < 0.01f, $"crept from {start} to {truck.Body.Transform.Position}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void Braked_truck_keeps_its_spot_sideways_for_minutes(float sideSlope)
    {
        // The velocity solve leaves a little sideways creep on every braked wheel; over minutes of a
        // truck standing on its brakes it added up to metres.
        var (game, truck) = Load(sideSlopeDegrees: sideSlope);
        truck.Drive(0f, 10000f);
        game.RunSeconds(1);
        var start = truck.Body.Transform.Position;
        // At 0.02 seconds a frame this is 6000 frames, so even a tiny steady drift in each would
        // add up past the 0.02 allowed.
        game.RunSeconds(120);

        Assert.True(Vector3.Distance(start, truck.Body.Transform.Position) < 0.02f, $"crept from {start} to {truck.Body.Transform.Position}");
    }

    [Fact]
    public void Unbraked_truck_rolls_down_the_slope()
    {
        var (game, truck) = Load(slopeDegrees: 10f);
        game.RunSeconds(3);

        Assert.True(truck.Body.Velocity.Z < -1f, $"should roll back: {truck.Body.Velocity}");
    }

    [Fact]
    public void Truck_carries_loose_boxes_in_its_bed_without_launching_them()
    {
        var (game, truck) = Load(withCargo: true);
        truck.Drive(0f, 10000f);
        game.RunSeconds(1.5);
        truck.Drive(400f, 0f);
        var highest = 0f;
        // Three seconds, looked at after every step, because a box that hops and lands again would
        // not show in a check at the end.
        for (var i = 0; i < 150; i++)
        {
            game.Step();
            foreach (var box in truck.Cargo)
                highest = MathF.Max(highest, box.Transform.Position.Y - truck.Body.Transform.Position.Y);
        }

        // The boxes ride at about 0.9 above the chassis centre, which leaves 0.15 for bouncing.
        Assert.True(highest < 1.05f, $"a box rose {highest} above the chassis centre");
        foreach (var box in truck.Cargo)
            Assert.True(MathF.Abs(box.Transform.Position.Z - truck.Body.Transform.Position.Z) < 3f, "a box fell off");
        // The truck must really have pulled away, or the boxes would have stayed put for want of
        // any jolt.
        Assert.True(truck.Body.Velocity.Z > 1f);
    }
}
