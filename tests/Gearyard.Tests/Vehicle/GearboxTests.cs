/*
 * Checks the pitch formula by itself, then the gear changes of a truck run frame by frame in a
 * headless game. The truck tests step one frame at a time because the gear moves by at most one
 * per frame, so a longer run would hide the steps between.
 */
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Gearyard.Vehicle;

namespace Gearyard.Tests.Vehicle;

/// <summary>The gear model and the engine pitch.</summary>
public sealed class GearboxTests
{
    /// <summary>
    /// Pitch is a quarter of the value between low and high at the given rpm, with rpm held to 0 to
    /// 1. At 0.5 that is (1 + 5 * 0.5) / 4 = 0.875; 1.7 counts as 1 and -0.4 as 0.
    /// </summary>
    public static TheoryData<float, float> Pitches => new()
    {
        // rpm, pitch with the default pitches 1 and 6
        { 0f, 0.25f },
        { 0.5f, 0.875f },
        { 1f, 1.5f },
        { 1.7f, 1.5f },
        { -0.4f, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Pitches))]
    public void Pitch_runs_from_a_quarter_of_low_to_a_quarter_of_high(float rpm, float pitch) =>
        Assert.Equal(pitch, Gearbox.Pitch(1f, 6f, rpm), 1e-6f);

    [Fact]
    public void A_vehicle_far_below_its_band_drops_one_gear_per_frame()
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        car.currentGear = 4;
        var gears = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            game.RunFrames(1);
            gears.Add(car.currentGear);
        }
        // The fifth frame shows that the gear stops at 0 and does not go negative.
        Assert.Equal([3, 2, 1, 0, 0], gears);
        Assert.InRange(car.highAccel!.Pitch, 0.25f, 1.5f);
    }

    [Fact]
    public void A_truck_at_rest_starts_in_gear_1_and_settles_in_gear_0_on_its_first_frame()
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        Assert.Equal(1, car.currentGear);
        game.RunFrames(1);
        Assert.Equal(0, car.currentGear);
        // Gear 1's rpm floor shows in that first frame: the rpm uses the gear before the change.
        Assert.Equal(0.2f, car.rpm, 1e-6f);
    }

    [Fact]
    public void A_fast_truck_shifts_up_one_band_at_a_time_and_its_pitch_rises()
    {
        var (game, car) = VehicleStage.Truck<CarScriptMove>();
        game.RunSeconds(0.5);
        game.Within(() =>
        {
            for (var i = 0; i < 20; i++)
                car.PlayerGas();
        });
        var last = car.currentGear;
        var highest = 0f;
        for (var i = 0; i < 60 * 6; i++)
        {
            game.RunFrames(1);
            // A single step down is allowed as well as up; only a jump over a gear fails.
            Assert.InRange(car.currentGear - last, -1, 1);
            last = car.currentGear;
            highest = MathF.Max(highest, car.highAccel!.Pitch);
        }
        Assert.True(car.currentGear >= 2, $"still in gear {car.currentGear} at {car.currentSpeed}");
        Assert.True(highest > 0.5f, $"pitch only reached {highest}");
    }
}
