/*
 * Puts each barrier template in turn on a level 1 road as its one barrier and has LanePlayer drive
 * it to the gate.
 */
using Gearyard.Engine;
using Gearyard.Games.Lane;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The automated player drives every barrier segment on its own and the listed levels, with hold and release only.</summary>
public sealed class DriveTests(ITestOutputHelper output)
{
    public static TheoryData<int> Templates()
    {
        var data = new TheoryData<int>();
        // The index picks the template and ends its segment's name, as in RoadBarrier7 for 7, so a
        // new row gets its own case without a change here.
        for (var i = 0; i < LaneSegments.Rows.Length; i++)
            data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    [Trait("Speed", "Slow")]
    public void Every_barrier_segment_can_be_driven_to_the_gate(int index)
    {
        var game = LaneGame.OpenWithBarrier(index);
        Assert.Contains("RoadBarrier" + index, game.Segments());
        var start = game.Time.Now;
        var won = new LanePlayer(game).Drive(120);
        var car = game.Car();
        Assert.True(won, $"template {index} was not driven to the gate: car at z {game.Within(() => car.Transform.Position.Z):0.00}, run over {car._levelOver}");
        output.WriteLine($"template {index}: {game.Time.Now - start:0.0} s");
        // The road was opened with level 1 stored, so 2 shows the win was saved too.
        Assert.Equal(2, game.Prefs.GetInt("level"));
    }
}
