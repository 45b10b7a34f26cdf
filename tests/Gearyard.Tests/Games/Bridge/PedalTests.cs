/*
 * Checks how the gas and brake turn presses and holds into throttle steps of 30, read from the
 * Torque label. Each test opens level 1, holds or taps a button or key for a measured time, and
 * compares the label with the steps due by then, so the run times must fall between two repeats.
 */
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>The gas and the brake act when they go down, step slowly while held, and never on the release.</summary>
public sealed class PedalTests
{
    [Theory]
    [InlineData("GasButton")]
    [InlineData("BrakeButton")]
    public void A_pedal_steps_the_moment_it_goes_down_and_not_again_when_it_comes_up(string pedal)
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        // Five gas steps first, so that the brake has something to take away.
        for (var i = 0; i < 5; i++)
            game.Input.Press(game.ButtonNamed("GasButton"));
        Assert.Equal("150", game.TextOf("Torque"));
        var expected = pedal == "GasButton" ? "180" : "120";

        // HoldPointer leaves the finger down, so the step on going down can be told apart from
        // anything on release.
        game.Input.HoldPointer(game.Input.ScreenPointOf(game.ButtonNamed(pedal)));
        game.RunFrames(1);
        Assert.Equal(expected, game.TextOf("Torque"));
        // The first repeat comes at 0.45 s, so a hold this short must add nothing.
        game.RunSeconds(0.3);
        Assert.Equal(expected, game.TextOf("Torque"));
        game.Input.ReleasePointer();
        game.RunFrames(3);
        Assert.Equal(expected, game.TextOf("Torque"));
    }

    [Fact]
    public void Holding_the_gas_keeps_stepping_slowly_up_to_full()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        game.Input.HoldPointer(game.Input.ScreenPointOf(game.ButtonNamed("GasButton")));
        // The press, then a repeat at 0.45 s and every 0.15 s after: five steps within the first second.
        game.RunSeconds(1.0);
        Assert.Equal("150", game.TextOf("Torque"));
        // Full throttle is 20 steps, the last due at 0.45 + 18 × 0.15 = 3.15 s. The hold lasts 3.5
        // s, so the repeats after that must leave it at 600.
        game.RunSeconds(2.5);
        Assert.Equal("600", game.TextOf("Torque"));
        game.Input.ReleasePointer();
        game.RunFrames(2);
        Assert.Equal("600", game.TextOf("Torque"));
    }

    [Fact]
    public void Holding_the_brake_steps_the_throttle_back_to_the_holding_brake()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        for (var i = 0; i < 8; i++)
            game.Input.Press(game.ButtonNamed("GasButton"));
        Assert.Equal("240", game.TextOf("Torque"));
        game.Input.HoldPointer(game.Input.ScreenPointOf(game.ButtonNamed("BrakeButton")));
        // Eight steps lead from 240 to 0, the last at 1.35 s; the repeat at 1.5 s must not go
        // below zero.
        game.RunSeconds(1.6);
        game.Input.ReleasePointer();
        game.RunFrames(2);
        Assert.Equal("0", game.TextOf("Torque"));
        Assert.Equal(0f, game.Within(() => game.Truck()._speed));
    }

    [Fact]
    public void The_up_key_held_steps_the_gas_as_the_held_button_does()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        game.Input.HoldKey(Key.Up);
        game.RunFrames(1);
        Assert.Equal("30", game.TextOf("Torque"));
        // With the frame before it, the hold lasts just over a second: five steps are due, and the
        // sixth only at 1.05 s.
        game.RunSeconds(1.0);
        game.Input.ReleaseKey(Key.Up);
        game.RunFrames(2);
        Assert.Equal("150", game.TextOf("Torque"));
    }
}
