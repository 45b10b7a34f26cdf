/*
 * Runs the player's truck in a headless game built by VehicleStage and reads back its throttle,
 * figure, wheel torques and pose. Each test lets the game run first, then acts on the truck inside
 * game.Within. The expected numbers hang together: a gas press adds 0.005 to the throttle, and
 * both the figure and the motor torque are 6000 times the throttle, so one press gives 30 and
 * twenty give 600.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Bridge;

namespace Gearyard.Tests.Vehicle;

/// <summary>The player's truck: throttle steps, the torque figure, the holding brake and the level load box.</summary>
public sealed class CarScriptMoveTests
{
    public static TheoryData<int, int, float, string> Presses => new()
    {
        // gas presses, then brake presses; the throttle after them and the figure shown
        { 1, 0, 0.005f, "30" },
        { 2, 0, 0.01f, "60" },
        { 20, 0, 0.1f, "600" },
        // at or above 0.1 a gas press changes nothing
        { 25, 0, 0.1f, "600" },
        // twenty steps down from the top come back to exactly 0
        { 20, 20, 0f, "0" },
        // a brake press at 0 keeps 0 and shows 0
        { 0, 1, 0f, "0" },
        { 3, 5, 0f, "0" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Gas_and_brake_move_the_throttle_in_steps_and_the_figure_follows(int gas, int brake, float factor, string figure)
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        var text = game.Within(() => new SceneObject("Figure").AddComponent<Text>());
        car._scoreText = text;
        game.RunFrames(1);
        game.Within(() =>
        {
            for (var i = 0; i < gas; i++)
                car.PlayerGas();
            for (var i = 0; i < brake; i++)
                car.PlayerBrake();
        });

        Assert.Equal(factor, car._speed, 1e-6f);
        // The tolerance above would accept a tiny remainder left by repeated float subtraction;
        // this check asks for a true zero.
        if (factor == 0f)
            Assert.True(car._speed == 0f, $"throttle {car._speed:R} is not exactly 0");
        Assert.Equal(figure, text.Value);
    }

    [Fact]
    public void Twenty_presses_reach_the_first_step_at_or_above_a_tenth_in_single_precision()
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        game.RunFrames(1);
        // 0.005 has no exact binary form, so the expected value is summed press by press in the
        // same precision and compared without a tolerance. The loop stops at the first sum that is
        // not below 0.1, after which further presses must change nothing.
        var expected = 0f;
        while (expected < 0.1f)
            expected += 0.005f;
        game.Within(() =>
        {
            for (var i = 0; i < 20; i++)
                car.PlayerGas();
        });
        Assert.Equal(expected, car._speed);
        Assert.True(car._speed >= 0.1f);
    }

    public static TheoryData<int, float, float> Torques => new()
    {
        // gas presses; the motor and brake torque every wheel then gets
        { 0, 0f, 10000f },
        { 1, 30f, 0f },
        { 20, 600f, 0f },
    };

    [Theory]
    [MemberData(nameof(Torques))]
    public void Every_wheel_gets_the_motor_torque_or_the_holding_brake(int gas, float motor, float brake)
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        game.RunSeconds(1);
        game.Within(() =>
        {
            for (var i = 0; i < gas; i++)
                car.PlayerGas();
        });
        game.RunFrames(2);
        Assert.All(car.wheelCollider, w =>
        {
            // The motor torque follows from a summed throttle and gets a small tolerance. The
            // brake is either 0 or the full 10000, so it is compared exactly.
            Assert.Equal(motor, w!.MotorTorque, 0.01f);
            Assert.Equal(brake, w.BrakeTorque);
        });
    }

    [Fact]
    public void At_rest_it_stands_still_on_its_holding_brake()
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        game.RunSeconds(1);
        // The start is taken after a second of running, so the truck's first settling is not
        // mistaken for rolling.
        var start = game.Within(() => car.Transform.Position);
        game.RunSeconds(3);
        Assert.True(Vector3.Distance(start, game.Within(() => car.Transform.Position)) < 0.02f);
    }

    [Fact]
    public void The_container_keeps_its_nose_angle_while_yaw_and_roll_are_reset_every_step()
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        game.RunSeconds(0.5);
        game.Within(() => car.Transform.EulerAngles = new Vector3(4f, 30f, 12f));
        game.RunFrames(2);
        var e = game.Within(() => car.Transform.EulerAngles);
        // The pitch was set to 4 degrees and may drift a little over the two frames, but it must
        // not be reset to 0 as the 30 degrees of yaw and 12 of roll are.
        Assert.True(e.X is > 1f and < 6f, $"nose angle lost: {e}");
        Assert.True(Near0(e.Y) && Near0(e.Z), $"yaw and roll kept: {e}");
    }

    /// <summary>
    /// Takes angles from 0 to 360, where a turn just below zero reads as nearly a full circle:
    /// 359.8 is 0.2 degrees away and passes.
    /// </summary>
    private static bool Near0(float degrees) => degrees < 0.5f || degrees > 359.5f;
}
