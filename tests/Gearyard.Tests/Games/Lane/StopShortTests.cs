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

    [Fact]
    public void Every_wait_line_leaves_room_for_the_whole_car_clear_of_what_comes_before()
    {
        for (var index = 0; index < LaneSegments.Rows.Length; index++)
        {
            var row = LaneSegments.Rows[index];
            foreach (var o in row.Obstacles)
            {
                if (o.Kind == ObstacleKind.Slide)
                    continue;
                // A car standing with its nose on the line's near edge.
                var nose = o.Z - LaneTemplates.SweepBehind(o) - LaneTemplates.WaitLineRoom - LaneTemplates.WaitLineDepth;
                var tail = nose - 2f * CarHalfLength;
                Assert.True(tail > -LaneTemplates.SegmentLength, $"segment {index}: the wait line at {nose} leaves no room on the road");
                foreach (var other in row.Obstacles)
                {
                    var (lo, hi) = Reach(other);
                    if (other.Z < o.Z && hi > tail)
                        Assert.True(lo >= nose, $"segment {index}: a car waiting at the line before z {o.Z} stands in the reach of the obstacle at z {other.Z} ({lo}..{hi})");
                }
            }
        }
    }

    // Where along the lane an obstacle can reach the car's lane.
    private static (float Lo, float Hi) Reach(ObstacleRow o) => o.Kind switch
    {
        ObstacleKind.Slide => (o.Z - LaneTemplates.BlockDepth / 2f, o.Z + LaneTemplates.BlockDepth / 2f),
        ObstacleKind.Spin => (o.Z - LaneTemplates.SweepBehind(o), o.Z + LaneTemplates.SweepBehind(o)),
        _ => (o.Z - LaneTemplates.SweepBehind(o), o.Z + o.Distance + LaneTemplates.SweepBehind(o)),
    };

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
