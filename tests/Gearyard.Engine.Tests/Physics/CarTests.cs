/*
 * Checks how a car answers throttle, steering, brakes and changes of its top speed. Each test
 * loads a fresh scene from CarScene, sets fields on the Pedals component and runs the game; Pedals
 * hands those values to the car in its FixedUpdate, so a new input has no effect until a step has
 * run. Speeds are compared in km/h, and most tests first let the car gather speed or settle before
 * they measure.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class CarTests
{
    [Theory]
    [InlineData(30f)]
    [InlineData(80f)]
    public void Full_throttle_reaches_the_top_speed_and_holds_it(float topSpeed)
    {
        var (game, car, pedals) = CarScene.Load(topSpeed);
        pedals.Acceleration = 1f;
        // The run-up is over before measuring starts, so low and high describe the held speed
        // alone. For a top speed of 30 every one of the 100 steps must lie between 27 and 31.
        game.RunSeconds(10);
        var low = float.MaxValue;
        var high = 0f;
        for (var i = 0; i < 100; i++)
        {
            game.Step();
            low = MathF.Min(low, car.CurrentSpeed);
            high = MathF.Max(high, car.CurrentSpeed);
        }

        Assert.True(low > topSpeed * 0.9f && high < topSpeed + 1f, $"speed between {low} and {high} km/h");
        Assert.Equal(car.CurrentSpeed, car.ForwardSpeed, 0.5f);
        Assert.True(MathF.Abs(car.Transform.Position.X) < 0.5f, $"drifted to x {car.Transform.Position.X}");
    }

    [Fact]
    public void Lowering_the_top_speed_slows_the_car_to_it_and_zero_stops_it()
    {
        var (game, car, pedals) = CarScene.Load(60f);
        pedals.Acceleration = 1f;
        game.RunSeconds(6);
        Assert.True(car.CurrentSpeed > 50f, $"{car.CurrentSpeed} km/h");

        car.TopSpeed = 20f;
        game.RunSeconds(0.5);
        Assert.InRange(car.CurrentSpeed, 15f, 20.5f);

        // A limit below zero has to act like zero: with the throttle still fully pressed, the car
        // must come to rest and then stay within 0.02 of that place.
        car.TopSpeed = -0.4f;
        game.RunSeconds(3);
        var stopped = car.Transform.Position;
        game.RunSeconds(2);
        Assert.True(Vector3.Distance(stopped, car.Transform.Position) < 0.02f, $"crept from {stopped} to {car.Transform.Position}");
        Assert.Equal(0f, car.CurrentSpeed, 0.1f);
    }

    [Fact]
    public void Top_speed_zero_keeps_a_car_on_full_throttle_where_it_stands()
    {
        var (game, car, pedals) = CarScene.Load(0f);
        // The car settles on its suspension first, so that this movement is not mistaken for
        // creeping.
        game.RunSeconds(1);
        var start = car.Transform.Position;
        pedals.Acceleration = 1f;
        game.RunSeconds(4);

        Assert.True(Vector3.Distance(start, car.Transform.Position) < 0.02f, $"moved from {start} to {car.Transform.Position}");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Steering_turns_the_car_toward_its_side(float steering)
    {
        var (game, car, pedals) = CarScene.Load(30f);
        pedals.Acceleration = 1f;
        game.RunSeconds(3);
        pedals.Steering = steering;
        game.RunSeconds(1);

        var heading = CarScene.Heading(car.Transform);
        // Multiplying by the steering sign lets one check serve both sides: a heading of -90 with
        // steering -1 gives 90. The upper bound stays clear of 180, where the heading would wrap
        // and change sign.
        Assert.True(heading * steering is > 45f and < 150f, $"heading {heading} after steering {steering}");
        Assert.True(car.Transform.Position.X * steering > 2f, $"at {car.Transform.Position}");
        // Wheels 0 and 1 are the front pair in CarScene.Car and 2 and 3 the rear, so wheel 0 takes
        // the full angle and wheel 2 stays straight.
        Assert.Equal(car.MaxSteerAngle * steering, car.GetWheel(0)!.SteerAngle);
        Assert.Equal(0f, car.GetWheel(2)!.SteerAngle);
        Assert.True(car.Transform.Up.Y > 0.95f, "rolled over");
    }

    public static TheoryData<string, float, float, float> Stops => new()
    {
        // name, acceleration, foot brake, hand brake
        { "foot brake", 0f, 1f, 0f },
        { "reverse throttle brakes first", -1f, 0f, 0f },
        { "hand brake", 0f, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void Braking_from_speed_stops_the_car_in_a_short_way(string name, float acceleration, float footBrake, float handBrake)
    {
        var (game, car, pedals) = CarScene.Load(50f);
        pedals.Acceleration = 1f;
        game.RunSeconds(5);
        Assert.True(car.CurrentSpeed > 45f, $"{name}: only {car.CurrentSpeed} km/h");
        var from = car.Transform.Position.Z;

        pedals.Acceleration = acceleration;
        pedals.FootBrake = footBrake;
        pedals.HandBrake = handBrake;
        // ForwardSpeed is signed, so the reverse throttle case is caught as it passes down through
        // 0.5, before the car can travel backward.
        var stopped = game.RunUntil(() => car.ForwardSpeed < 0.5f, 6);

        Assert.True(stopped, $"{name}: still at {car.ForwardSpeed} km/h");
        // The lower bound rejects a car that halts on the spot, the upper one brakes that hardly
        // work.
        Assert.InRange(car.Transform.Position.Z - from, 3f, 30f);
        Assert.True(MathF.Abs(CarScene.Heading(car.Transform)) < 20f, $"{name}: spun to {CarScene.Heading(car.Transform)}");
    }

    [Fact]
    public void Reverse_throttle_drives_backward_once_stopped()
    {
        var (game, car, pedals) = CarScene.Load(50f);
        pedals.Acceleration = 1f;
        game.RunSeconds(3);
        pedals.Acceleration = -1f;
        // The car is still rolling forward when the throttle flips, so reaching -10 means it has
        // braked through zero and then driven in reverse. The brake must be released by then.
        Assert.True(game.RunUntil(() => car.ForwardSpeed < -10f, 8), $"at {car.ForwardSpeed} km/h");
        Assert.Equal(0f, car.BrakeInput);

        // Pushing forward again while rolling backward brakes before driving ahead.
        pedals.Acceleration = 1f;
        // One step is needed for Pedals to pass on the new throttle; until then BrakeInput still
        // shows the old state.
        game.Step();
        Assert.Equal(1f, car.BrakeInput);
        Assert.True(game.RunUntil(() => car.ForwardSpeed > 10f, 8), $"at {car.ForwardSpeed} km/h");
    }

    [Fact]
    public void Inputs_out_of_range_are_clamped_and_throttle_wins_over_the_foot_brake()
    {
        var (game, car, pedals) = CarScene.Load(50f);
        pedals.Steering = 5f;
        pedals.Acceleration = 3f;
        pedals.FootBrake = 3f;
        pedals.HandBrake = -2f;
        game.RunSeconds(2);

        // Steering 5 becomes the full angle, throttle 3 becomes 1 and hand brake -2 becomes 0.
        Assert.Equal(car.MaxSteerAngle, car.CurrentSteerAngle);
        Assert.Equal(1f, car.AccelerationInput);
        Assert.Equal(0f, car.HandBrakeInput);
        Assert.True(car.CurrentSpeed > 15f, $"a stick fed to throttle and brake should drive: {car.CurrentSpeed} km/h");

        // NaN steering must count as straight ahead, and NaN throttle as no throttle, which leaves
        // the foot brake free to act at its full value.
        pedals.Steering = float.NaN;
        pedals.Acceleration = float.NaN;
        pedals.FootBrake = 1f;
        game.Step();
        Assert.Equal(0f, car.CurrentSteerAngle);
        Assert.Equal(1f, car.BrakeInput);
    }
}
