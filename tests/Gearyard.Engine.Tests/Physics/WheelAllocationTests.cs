/*
 * Measures the bytes allocated by 300 steps of a car or a truck, standing or driving. Load turns
 * the vehicle's name into a running scene and a delegate that tells whether its wheels touch the
 * ground. That delegate is asked only after the measurement, to show that the wheels still had
 * ground to work on.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>Steady play must not make garbage: wheeled vehicles step without allocating once warmed up.</summary>
[Collection(AllocationCollection.Name)]
public sealed class WheelAllocationTests
{
    public static TheoryData<string> Vehicles => new() { "car standing", "car driving and steering", "truck standing", "truck driving" };

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_wheeled_vehicle_steps_without_allocating(string vehicle)
    {
        var (game, grounded) = Load(vehicle);
        // Lets the vehicle settle and gets one-time allocations, such as those of code run for the
        // first time, out of the way before measuring.
        game.RunFrames(200);

        var allocated = SteadyBytes.Of(() =>
        {
            for (var i = 0; i < 300; i++)
                game.Step();
        });

        Assert.True(grounded(), "the wheels left the ground, so the ray casts were not all exercised");
        Assert.Equal(0, allocated);
    }

    private static (HeadlessGame Game, Func<bool> Grounded) Load(string vehicle)
    {
        // The name is the whole input: its start picks the vehicle, and a name without "driving"
        // gets the brakes.
        if (vehicle.StartsWith("car", StringComparison.Ordinal))
        {
            var (game, car, pedals) = CarScene.Load(40f);
            if (vehicle.Contains("driving", StringComparison.Ordinal))
            {
                pedals.Acceleration = 1f;
                pedals.Steering = 0.3f;
            }
            else
            {
                pedals.FootBrake = 1f;
            }
            return (game, () => car.GetWheel(2)!.IsGrounded && car.GetWheel(3)!.IsGrounded);
        }
        TruckTests.Truck truck = null!;
        var g = PhysicsScene.Load(() =>
        {
            // Wide enough that the driving truck is still on it after the 500 frames of warm-up
            // and measurement.
            PhysicsScene.Ground(0f, 400f);
            truck = TruckTests.BuildTruck(0f, Quaternion.Identity, withCargo: false);
        });
        if (vehicle.Contains("driving", StringComparison.Ordinal))
            truck.Drive(400f, 0f);
        else
            truck.Drive(0f, 10000f);
        return (g, () => truck.Wheels.TrueForAll(w => w.IsGrounded));
    }
}
