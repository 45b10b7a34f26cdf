/*
 * Runs the oncoming truck and a small pointer-driven car in headless games. The truck comes ready
 * from VehicleStage with a position, a heading and a stored bridge level, and the level decides
 * whether it sets off. The car is put together by hand, then stepped one physics step at a time so
 * that its throttle steps can be counted.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Vehicle;

namespace Gearyard.Tests.Vehicle;

/// <summary>The oncoming truck and the two small axis-driven vehicles.</summary>
public sealed class OtherVehicleTests
{
    public static TheoryData<int, float> Levels => new()
    {
        // bridge level stored, throttle after start
        { 0, 0f },
        { 10, 0f },
        { 11, 0.05f },
        { 18, 0.05f },
    };

    /// <summary>
    /// Levels 10 and 11 lie on either side of the limit, so a change from "above" to "at or above"
    /// would fail here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_oncoming_truck_sets_off_by_itself_only_above_level_10(int level, float throttle)
    {
        var (game, truck) = VehicleStage.Truck<CarGruzovikMove>(new Vector3(0f, 1.15f, 100f), 180f, level);
        game.RunFrames(1);
        Assert.Equal(throttle, truck.carSpeed);
    }

    [Fact]
    public void The_oncoming_truck_keeps_its_heading_and_leaves_below_z_7()
    {
        // Level 12 is above the limit, so the truck moves without any input; turned by 180
        // degrees, it drives from z 30 towards smaller z.
        var (game, truck) = VehicleStage.Truck<CarGruzovikMove>(new Vector3(0f, 1.15f, 30f), 180f, 12);
        var gone = game.RunUntil(() => truck.IsDestroyed, 30);
        Assert.True(gone, "the truck never left");
        var z = game.Within(() => truck.Transform.Position.Z);
        // The lower bound shows that it left soon after crossing the end, not far beyond it.
        Assert.True(z < CarGruzovikMove.NearEnd && z > CarGruzovikMove.NearEnd - 1f, $"left at z {z}");
        Assert.Equal(0f, truck.carSpeed);
        Assert.Equal(180f, game.Within(() => truck.Transform.EulerAngles.Y), 0.5f);
        Assert.All(truck.wheelCollider, w => Assert.Equal(GearedDrive.HoldingBrake, w!.BrakeTorque));
        // Its tyres, objects of their own, go with it.
        game.RunFrames(1);
        Assert.All(truck.wheelMesh, m => Assert.False(SceneObject.Exists(m!.Owner), $"{m.Owner.Name} stayed"));
    }

    [Fact]
    public void Held_pointer_raises_the_small_cars_throttle_to_its_cap_in_16_steps_and_release_drops_it()
    {
        // Assigned inside the stage callback below, which must have run before the car is first
        // read.
        MovementControlGame5 car = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var o = new SceneObject("Car");
            car = o.AddComponent<MovementControlGame5>();
            for (var i = 0; i < 4; i++)
            {
                var w = new SceneObject("Wheel" + i, o);
                car.wheelColliders[i] = w.AddComponent<WheelCollider>();
                car.tyreMeshes[i] = new SceneObject("Tyre" + i, o).Transform;
            }
            o.AddComponent<BoxCollider>();
            o.AddComponent<RigidBody>();
        }, new HeadlessOptions { FrameTime = 0.02 });
        game.Input.HoldPointer();
        var steps = 0;
        // One frame of 0.02 s is one physics step.
        while (car._speed < 0.15f && steps < 40)
        {
            game.Step();
            steps++;
        }
        // Each step adds 0.01. Fifteen of them stay just under 0.15 in single precision, so the
        // sixteenth still counts and the throttle ends at 0.16, where the next step leaves it.
        Assert.Equal(16, steps);
        Assert.Equal(0.16f, car._speed, 1e-5f);
        game.Step();
        Assert.Equal(0.16f, car._speed, 1e-5f);
        Assert.Equal(50f * car._speed, car.wheelColliders[2]!.MotorTorque, 1e-4f);
        game.Input.ReleasePointer();
        game.Step();
        Assert.Equal(0f, car._speed);
    }
}
