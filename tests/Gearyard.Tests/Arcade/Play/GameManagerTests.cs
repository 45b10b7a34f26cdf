/*
 * Checks how the path of platforms is laid, by opening a stage from a template size and reading
 * the game manager after a number of frames. Fixed platforms are read as children of the manager's
 * transform and sliding ones from listMovingPlane, so a check on the whole path has to look at
 * both. Raising totalPlaneOnScene while the stage opens leaves room for more platforms, and the
 * seed varies the path. The last test calls the probability step directly instead of running
 * frames.
 */
using System.Numerics;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Xunit;

namespace Gearyard.Tests.Arcade.Play;

public sealed class GameManagerTests
{
    private static readonly Vector3 square = new(4f, 1f, 4f);

    /// <summary>
    /// Halves go to the even neighbour: a depth of 4.5 gives 4 while 3.5 also gives 4, and 5.5
    /// gives 6. Rounding halves upward would turn 4.5 into 5 and 2.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 4f)]
    [InlineData(5.5f, 6f)]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    public void Platform_sizes_are_measured_from_the_drawn_template_and_rounded_half_to_even(float depth, float expected)
    {
        var stage = ArcadeStage.Open(new Vector3(4f, 1f, depth));
        Assert.Equal(expected, stage.Manager.zPlaneScale);
        Assert.Equal(4f, stage.Manager.xPlaneScale);
    }

    [Fact]
    public void The_start_lays_nine_platforms_and_the_default_path_adds_none_while_they_stand()
    {
        var stage = ArcadeStage.Open(square);
        stage.Game.RunFrames(30);
        var m = stage.Manager;
        Assert.Equal(9, m.Transform.ChildCount);
        Assert.Empty(m.listMovingPlane);
        var zs = new List<float>();
        foreach (var c in m.Transform.Children)
            zs.Add(c.Position.Z);
        zs.Sort();
        // Nine platforms 4 apart: three behind the origin, one on it and five ahead up to z 20.
        // The other tests count the run from that last z.
        Assert.Equal([-12f, -8f, -4f, 0f, 4f, 8f, 12f, 16f, 20f], zs);
    }

    [Fact]
    public void With_room_on_the_path_one_platform_is_placed_a_frame_from_the_very_first()
    {
        var stage = ArcadeStage.Open(square, 1, m => m.totalPlaneOnScene = 30);
        var m = stage.Manager;
        // The series of the first events are single platforms, so each frame's placing adds one.
        int Placed() => m.Transform.ChildCount + m.listMovingPlane.Count;
        // Opening the stage has already placed one platform on top of the nine, so frame 1 gives
        // 10 and frame 12 gives 21, still below the limit of 30.
        Assert.Equal(10, Placed());
        for (var frame = 2; frame <= 12; frame++)
        {
            stage.Game.RunFrames(1);
            Assert.Equal(9 + frame, Placed());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_first_run_slides_only_at_even_counts_and_ends_on_its_corner(int seed)
    {
        var stage = ArcadeStage.Open(square, seed, m => m.totalPlaneOnScene = 40);
        stage.Game.RunFrames(40);
        var m = stage.Manager;
        SceneObject? corner = null;
        foreach (var c in m.Transform.Children)
        {
            // The run starts forward along x 0, so a last platform with x 0 is the corner that
            // ends that run.
            if (c.Position.X == 0f && c.Owner.GetComponent<PlaneController>()!.isTheLastPlane)
                corner = c.Owner;
        }
        Assert.NotNull(corner);
        // The count is the number of platforms past z 20: a corner at z 52 is count 8, one at z 56
        // is count 9.
        var count = (int)((corner.Transform.Position.Z - 20f) / 4f);
        Assert.InRange(count, 8, 9);
        foreach (var p in m.listMovingPlane)
        {
            var pos = p.Transform.Position;
            // Sliding platforms of the leftward run after the corner slide across its line, along z.
            if (!p.GetComponent<PlaneController>()!.movingByXAxis || pos.Z > corner.Transform.Position.Z)
                continue;
            // The same count for a sliding platform: z 28 gives 2, which may slide, and z 32 gives
            // 3, which may not.
            var k = (int)((pos.Z - 20f) / 4f);
            Assert.True(k > 0 && k % 2 == 0 && k < count, $"a sliding platform at count {k}");
        }
        // The first platform, the five laid ahead, the counted ones and the corner, each 4 further on.
        for (var k = 1; k < count; k++)
            Assert.True(Has(m, new Vector3(0f, 0f, 20f + 4f * k)), $"nothing at count {k}");
    }

    /// <summary>
    /// A fixed platform must match the position exactly. A sliding one is matched by z alone, since
    /// its x changes as it sweeps.
    /// </summary>
    private static bool Has(GameManager m, Vector3 at)
    {
        foreach (var c in m.Transform.Children)
        {
            if (c.Position == at)
                return true;
        }
        foreach (var p in m.listMovingPlane)
        {
            if (MathF.Abs(p.Transform.Position.Z - at.Z) < 1e-3f)
                return true;
        }
        return false;
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void Corners_and_the_first_platform_after_them_never_slide(int seed)
    {
        var stage = ArcadeStage.Open(square, seed, m => m.totalPlaneOnScene = 200);
        stage.Game.RunFrames(220);
        var m = stage.Manager;
        var slides = new HashSet<(float, float)>();
        foreach (var p in m.listMovingPlane)
        {
            Assert.False(p.GetComponent<PlaneController>()!.isTheLastPlane);
            // Rounding to whole units keeps small float differences from hiding a match with the
            // spot beside a corner.
            slides.Add((MathF.Round(p.Transform.Position.X), MathF.Round(p.Transform.Position.Z)));
        }
        var corners = 0;
        foreach (var c in m.Transform.Children)
        {
            if (!c.Owner.GetComponent<PlaneController>()!.isTheLastPlane)
                continue;
            corners++;
            // The run after a corner goes left after a forward corner, forward after a leftward one:
            // either way its first platform stands beside the corner, and it is fixed.
            var beside = c.Rotation == Quaternion.Identity ? c.Position + new Vector3(-4f, 0f, 0f) : c.Position + new Vector3(0f, 0f, 4f);
            Assert.DoesNotContain((MathF.Round(beside.X), MathF.Round(beside.Z)), slides);
        }
        // Without enough corners and at least one sliding platform, the checks above would pass on
        // a path that never put them to the test.
        Assert.True(corners >= 5, $"only {corners} corners laid");
        Assert.NotEmpty(m.listMovingPlane);
    }

    [Fact]
    public void The_chance_of_sliding_platforms_drops_every_fifth_event_to_its_floor_and_series_grow()
    {
        var stage = ArcadeStage.Open(square);
        var m = stage.Manager;
        var used = new List<float>();
        var series = new List<int>();
        stage.Game.Within(() =>
        {
            // Starts from the first frequency, whatever opening the stage has done to the current
            // one.
            m.movingPlaneFrequency = m.firstMovingPlaneFrequency;
            for (var count = 0; count < 23; count++)
            {
                // The value is noted before the call, so used[i] is the frequency after the calls
                // for counts 0 to i - 1. The drop made at count 5 therefore shows in used[6], and
                // the one at count 10 in used[11].
                used.Add(m.movingPlaneFrequency);
                m.ConfigMovingPlaneAppearanceProbability(count);
                // Integer division makes the steps: with a bridgeNumber of 5, counts 0 to 4 give
                // 1, count 7 gives 2 and count 15 gives 4.
                series.Add(count / m.bridgeNumber + 1);
            }
        });
        for (var i = 0; i < 6; i++)
            Assert.Equal(0.9f, used[i]);
        Assert.Equal(0.8f, used[6], 1e-6f);
        Assert.Equal(0.7f, used[11], 1e-6f);
        Assert.Equal(0.6f, used[16], 1e-6f);
        // Repeated float subtraction need not land exactly on 0.5, so the fourth drop is allowed a
        // small error. One more call must then leave exactly 0.5.
        Assert.True(used[21] <= 0.5f + 1e-6f && used[21] > 0.49f, $"after the 21st event: {used[21]}");
        Assert.Equal(0.5f, used[22]);
        Assert.Equal([1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4], series.GetRange(0, 16));
    }
}
