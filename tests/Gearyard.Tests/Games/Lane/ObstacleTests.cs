/*
 * Puts single obstacles on an otherwise bare stage and steps the game frame by frame, reading
 * their state back through game.Within. The sliders are checked for range, timing and the frame on
 * which they turn, the spinners for their drawn rates and mirrored partner, and the colour cycler
 * for its progress and its behaviour with an empty list. Bounds allow for movement in whole
 * frames, which can carry an object slightly past its end.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The sliding blocks, the spinners and the colour cycler on their own.</summary>
public sealed class ObstacleTests
{
    private static HeadlessGame Empty() => HeadlessGame.OnStage();

    /// <summary>
    /// Position and setup come before AddComponent, so the behaviour finds its start point and its
    /// fields, such as offset, already in place when it is attached. Reversing that order could let
    /// it start from default values.
    /// </summary>
    private static T Spawn<T>(HeadlessGame game, Vector3 at, Action<T>? setup = null) where T : Behaviour, new() => game.Within(() =>
    {
        var o = new SceneObject("Obstacle");
        o.Transform.Position = at;
        var b = new T();
        setup?.Invoke(b);
        o.AddComponent(b);
        return b;
    });

    [Fact]
    public void A_default_right_slider_reaches_five_in_about_1_7_s_pauses_a_frame_and_returns()
    {
        var game = Empty();
        var block = Spawn<MovableObsRight>(game, Vector3.Zero);
        float X() => game.Within(() => block.Transform.Position.X);
        var frames = 0;
        // The cap of 600 frames stops a slider that never arrives from hanging the test; it would
        // then give 10 seconds and fail the timing check.
        while (X() < 5f && frames < 600)
        {
            game.Step();
            frames++;
            // Five units in about 1.67 seconds is 3 units a second, or 0.05 a frame, so a margin
            // of 0.06 allows one frame of overshoot and no more.
            Assert.InRange(X(), -0.06f, 5.06f);
        }
        Assert.InRange(frames / 60.0, 1.6, 1.75);
        var atEnd = X();
        // The turn costs a frame: this step flips isForward and leaves the position as it was, and
        // the next one moves back.
        game.Step();
        Assert.Equal(atEnd, X());
        Assert.False(block.isForward);
        game.Step();
        Assert.True(X() < atEnd);
        Assert.True(game.RunUntil(() => X() <= 0f, 3));
        Assert.InRange(X(), -0.06f, 0f);
    }

    [Fact]
    public void A_left_slider_along_the_lane_with_offset_2_from_z_10_starts_at_8_and_shuttles_between_5_and_10()
    {
        var game = Empty();
        var block = Spawn<MovableObsLeft>(game, new Vector3(0f, 0f, 10f), b => (b.horizontal, b.offset) = (false, 2f));
        float Z() => game.Within(() => block.Transform.Position.Z);
        // The left slider subtracts its offset from where it was placed: 10 - 2 = 8. Its range
        // still hangs on the placed point, from 10 down to 5.
        Assert.Equal(8f, Z(), 4);
        var (lo, hi) = (Z(), Z());
        for (var i = 0; i < 600; i++)
        {
            game.Step();
            (lo, hi) = (MathF.Min(lo, Z()), MathF.Max(hi, Z()));
            Assert.Equal(0f, game.Within(() => block.Transform.Position.X));
        }
        // The inner bounds, 5 and 10, prove that both ends were reached; the outer ones limit the
        // overshoot to about a frame.
        Assert.InRange(lo, 4.94f, 5f);
        Assert.InRange(hi, 10f, 10.06f);
    }

    [Fact]
    public void An_offset_beyond_the_distance_turns_back_on_the_first_frame_and_slides_into_the_range()
    {
        var game = Empty();
        var block = Spawn<MovableObsRight>(game, Vector3.Zero, b => b.offset = 8f);
        float X() => game.Within(() => block.Transform.Position.X);
        Assert.Equal(8f, X());
        // At 8 the block is already past the end at 5, so the first frame is spent on turning. It
        // is not snapped to 5 but slides back in from 8.
        game.Step();
        Assert.False(block.isForward);
        Assert.Equal(8f, X());
        Assert.True(game.RunUntil(() => X() < 5f, 2));
        Assert.True(game.RunUntil(() => X() <= 0f, 3));
    }

    [Fact]
    public void Spin_rates_with_obstacle_0_stay_out_of_minus_21_to_20_and_a_reverse_partner_turns_the_other_way()
    {
        var game = Empty();
        var rates = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            var s = Spawn<ObstacleRotation>(game, Vector3.Zero);
            game.Step();
            rates.Add(s.rot);
        }
        // In this pattern "and" binds tighter than "or": a rate passes from 20 to 39 or from -40
        // to -21, and 0 fails.
        Assert.All(rates, r => Assert.True(r is >= 20f and <= 39f or >= -40f and <= -21f, $"rate {r}"));
        Assert.Contains(rates, r => r > 0f);
        Assert.Contains(rates, r => r < 0f);
        // Exact matches on the extremes show that the draw includes both ends, which the range
        // check above would not notice if they were missing.
        Assert.Contains(-40f, rates);
        Assert.Contains(39f, rates);

        var spinner = Spawn<ObstacleRotation>(game, Vector3.Zero);
        var partner = Spawn<ObstacleRotationReverse>(game, new Vector3(3f, 0f, 0f), p => p.obstacleRotation = spinner);
        game.RunFrames(30);
        var (a, b) = game.Within(() => (spinner.Transform.EulerAngles.Y, partner.Transform.EulerAngles.Y));
        // Opposite turns are compared through their wrapped sum: angles of 10 and 350 add up to
        // 360, which wraps to 0.
        Assert.Equal(0f, Rotations.WrapDegrees(a + b), 2);
        // Two objects that never turned would also sum to 0, so the spinner must have moved.
        Assert.NotEqual(0f, Rotations.WrapDegrees(a), 1);
    }

    [Fact]
    public void A_one_colour_cycle_keeps_blending_toward_it_and_restarts_its_progress_past_0_9()
    {
        var game = Empty();
        var target = new Color(0.2f, 0.4f, 1f, 1f);
        var lerp = game.Within(() =>
        {
            var o = new SceneObject("Cube");
            o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White);
            var l = o.AddComponent<LerpColor>();
            (l.lerpTime, l.myColors) = (3f, [target]);
            return l;
        });
        var resets = 0;
        var last = 0f;
        for (var i = 0; i < 120; i++)
        {
            game.Step();
            // Progress rises until it restarts, so a value below the previous frame's counts as
            // one restart. With a single colour the index has nowhere to go but back to 0.
            if (lerp.t < last)
                resets++;
            last = lerp.t;
            Assert.Equal(0, lerp.colorIndex);
            Assert.InRange(lerp.t, 0f, 0.9f);
        }
        Assert.True(resets >= 2, $"progress restarted {resets} times");
        var c = lerp.cubeMeshRenderer!.Material.Color;
        // A restart of the progress must not throw the colour back to white. Blue is 1 in both
        // colours, so red, going from 1 to 0.2, is what shows the blend.
        Assert.Equal(target.B, c.B, 2);
        Assert.Equal(target.R, c.R, 2);
    }

    [Fact]
    public void A_colour_cycler_with_no_colours_runs_without_fault_and_leaves_the_colour_alone()
    {
        var game = Empty();
        var lerp = game.Within(() =>
        {
            var o = new SceneObject("Cube");
            o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White);
            var l = o.AddComponent<LerpColor>();
            (l.lerpTime, l.myColors) = (3f, []);
            return l;
        });
        // With no colours there is no valid index and no length to wrap by, so the frames must
        // pass with index and progress both left at 0.
        game.RunFrames(60);
        Assert.Equal(0, lerp.len);
        Assert.Equal((0, 0f), (lerp.colorIndex, lerp.t));
        Assert.Equal(Color.White, lerp.cubeMeshRenderer!.Material.Color);
    }
}
