using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>
/// A child waits for a spinning bar by letting go short of where it sweeps; a car that has stopped
/// there must never be hit, from the side or from behind, while a car that stands in the sweep is.
/// </summary>
public sealed class StopShortTests
{
    private const float CarHalfLength = 1.1f;

    /// <summary>Where the segment's barrier segment begins on the level-1 road: start (10) and plain (5) after the origin at 0.</summary>
    private const float SegmentStart = 15f;

    // The spinner segments of the first tiers (level 1 draws from 0 to 4) and a few later ones.
    public static TheoryData<int, int> Stops()
    {
        var data = new TheoryData<int, int>();
        foreach (var index in new[] { 3, 4, 5, 7, 10 })
        {
            foreach (var seed in new[] { 1, 2, 3 })
                data.Add(index, seed);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_car_stopped_short_of_the_wait_line_is_never_hit(int index, int seed)
    {
        var row = LaneSegments.Rows[index];
        Assert.Equal(ObstacleKind.Spin, row.Obstacles[0].Kind);
        foreach (var shortBy in new[] { 0.2f, 1f, 2.5f })
        {
            var game = LaneGame.OpenWithBarrier(index, new HeadlessOptions { Seed = seed });
            var line = WaitLine(game);
            var car = game.Car();
            StopWithNoseAt(game, car, line - shortBy);
            game.RunSeconds(10);
            Assert.Null(car.Hit);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_car_that_stops_beside_the_post_is_still_swept(int index)
    {
        var game = LaneGame.OpenWithBarrier(index);
        var pivot = SegmentStart + LaneSegments.Rows[index].Obstacles[0].Z;
        var car = game.Car();
        // Put there while the bar still lies along the lane, as if driven up in a gap.
        game.Within(() => car.Transform.Position = new Vector3(0f, 0f, pivot - 0.3f));
        game.RunSeconds(20);
        Assert.Equal(ObstacleKind.Spin, car.Hit);
    }

    /// <summary>The painted line in front of the first spinner, along the road.</summary>
    private static float WaitLine(HeadlessGame game) => game.Within(() =>
    {
        var lines = game.Process.Objects.Find("Roads")!.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Owner.Name == "Wait Line").Select(r => r.Transform.Position.Z - r.WorldBounds.Size.Z / 2f).ToList();
        Assert.NotEmpty(lines);
        return lines.Min();
    });

    private static void StopWithNoseAt(HeadlessGame game, CarController car, float nose)
    {
        float Nose() => game.Within(() => car.Transform.Position.Z) + CarHalfLength;
        game.Input.HoldPointer();
        Assert.True(game.RunUntil(() => Nose() >= nose - CarController.DriveStep, 30));
        game.Input.ReleasePointer();
        game.RunFrames(3);
        Assert.Null(car.Hit);
        Assert.InRange(Nose(), nose - 0.4f, nose + 0.2f);
    }
}
