/*
 * Checks the bonus triggers first on a bare stage, with a hand-built car and one trigger, then on
 * a full road driven by LanePlayer. Both tests let the car pass and count the log lines; the road
 * test also compares coins and chimes with the number of plain segments.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The bonus gates: the car goes by the trigger's name alone, and passing one only writes a line to the log.</summary>
public sealed class BonusTests
{
    private const string Line = "Bonus through!";

    /// <summary>
    /// Only the exact name counts: it logs with or without the component, while another name, other
    /// casing or an added suffix logs nothing.
    /// </summary>
    [Theory]
    [InlineData("TrigerBonus", true, 1)]
    [InlineData("TrigerBonus", false, 1)]
    [InlineData("Coin", true, 0)]
    [InlineData("trigerbonus", false, 0)]
    [InlineData("TrigerBonus2", false, 0)]
    public void Passing_a_trigger_logs_the_bonus_only_when_it_is_named_TrigerBonus(string name, bool marked, int lines)
    {
        var game = HeadlessGame.OnStage(() =>
        {
            var car = new SceneObject("CarPlayer");
            car.AddComponent<BoxCollider>().Size = new Vector3(1.3f, 1.2f, 2.2f);
            var body = car.AddComponent<RigidBody>();
            (body.IsKinematic, body.UseGravity) = (true, false);
            car.AddComponent<CarController>();
            var t = new SceneObject(name);
            t.Transform.Position = new Vector3(0f, 0f, 4f);
            var c = t.AddComponent<BoxCollider>();
            (c.Size, c.IsTrigger) = (new Vector3(7f, 2f, 0.5f), true);
            if (marked)
                t.AddComponent<TrigerBonus>();
        });
        game.Input.HoldPointer();
        game.RunSeconds(1.5);
        var carController = game.Car();
        // The trigger ends at z 4.25 and the car reaches 1.1 behind its middle, so past 6 it is
        // clear. Without this check, the rows expecting no line would pass with a car that never
        // moved.
        Assert.True(game.Within(() => carController.Transform.Position.Z) > 6f, "the car did not drive through the trigger");
        Assert.False(carController._levelOver);
        Assert.Equal(lines, game.Log.Count(Line));
    }

    [Fact]
    public void Each_plain_segment_of_the_real_road_logs_one_bonus_and_its_coin_vanishes_with_a_chime_as_the_car_passes()
    {
        var game = LaneGame.OpenWithBarrier(0);
        // Searches the road afresh on each call, so the same count serves before and after the
        // drive.
        int Coins() => game.Within(() => game.Process.Objects.Find("Roads")!.GetComponentsInChildren<MeshRenderer>().Count(r => r.Owner.Name == "Coin"));
        var plain = game.Segments().Count(n => n == "RoadPlain");
        Assert.Equal(plain, Coins());
        Assert.True(new LanePlayer(game).Drive(120));
        Assert.Equal(plain, game.Log.Count(Line));
        Assert.Equal(plain, game.Sounds.Count(s => s == "coin"));
        Assert.Equal(0, Coins());
    }
}
