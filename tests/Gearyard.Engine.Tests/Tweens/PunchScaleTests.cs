/*
 * Checks PunchScale, a tween that swings an object's scale away from its starting value and back.
 * Each test sets the scale of the box on a TweenStage, starts the punch inside Within and advances
 * time by frames or seconds. The central rule is that the scale ends exactly where it started,
 * even if one punch interrupts another or a delay comes first.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.Tweens;

public sealed class PunchScaleTests
{
    public static TheoryData<float, float, float, int, float> Punches => new()
    {
        // Start scale (x, y, z), vibrations, elasticity.
        { 1f, 1f, 1f, 4, 1f },
        { 2f, 0.5f, 3f, 4, 1f },
        { 2f, 0.5f, 3f, 10, 0f },
        { 1f, 1f, 1f, 1, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Punches))]
    public void A_punch_swings_about_the_scale_it_started_from_and_returns_exactly_to_it(float x, float y, float z, int vibrato, float elasticity)
    {
        var s = new TweenStage();
        var start = new Vector3(x, y, z);
        var punch = new Vector3(0.2f, 0.2f, 0.2f);
        s.Box.LocalScale = start;
        var done = 0;
        s.Within(() => s.Box.PunchScale(punch, 0.5f, vibrato, elasticity).OnComplete(() => done++));

        var highest = float.MinValue;
        var lowest = float.MaxValue;
        // The half-second punch must still be running after 24 frames and finish on the 25th,
        // which fits frames of 0.02 seconds.
        for (var frame = 0; frame < 24; frame++)
        {
            s.Game.RunFrames(1);
            // Dividing by the punch turns the offset into a share of it: a scale of 1.2 from a
            // start of 1 gives 1.
            var offset = (s.Box.LocalScale - start) / punch;
            // The punch moves all axes together, in proportion to the punch vector.
            Assert.Equal(offset.X, offset.Y, 3);
            highest = MathF.Max(highest, offset.X);
            lowest = MathF.Min(lowest, offset.X);
        }
        Assert.True(s.Within(() => s.Box.IsTweening()));
        // Sampling once a frame can miss the very top, so a peak of 0.7 is enough; the upper end
        // allows for float rounding.
        Assert.InRange(highest, 0.7f, 1.0001f);
        // Without elasticity the scale must not swing below its start. With it, the backswing is
        // limited by the elasticity: for 1 it must reach between -1 and -0.2. A single vibration
        // is not checked for a backswing.
        if (elasticity == 0f)
            Assert.InRange(lowest, -1e-4f, 0.1f);
        else if (vibrato > 1)
            Assert.InRange(lowest, -elasticity, -0.2f * elasticity);

        s.Game.RunFrames(1);
        // No tolerance here, since small errors would add up over repeated punches.
        Assert.Equal(start, s.Box.LocalScale);
        Assert.False(s.Within(() => s.Box.IsTweening()));
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_punch_started_mid_way_through_another_swings_about_the_first_ones_start()
    {
        var s = new TweenStage();
        var start = new Vector3(1.5f);
        s.Box.LocalScale = start;
        var firstDone = 0;
        var first = s.Within(() => s.Box.PunchScale(new Vector3(0.5f), 0.5f, 4).OnComplete(() => firstDone++));
        s.Run(0.04);
        Assert.NotEqual(start, s.Box.LocalScale);

        var second = s.Within(() => s.Box.PunchScale(new Vector3(0.3f), 0.5f, 4));
        // The earlier punch gives way at once, leaving the object on its own scale.
        Assert.Equal(start, s.Box.LocalScale);
        Assert.False(first.IsPlaying);
        s.Run(0.1);
        Assert.True(second.IsPlaying);
        // The swing is centred on 1.5, not on the scale the first punch had reached, so it stays
        // between 1.2 and 1.8.
        Assert.InRange(s.Box.LocalScale.X, start.X - 0.3f, start.X + 0.3f + 1e-4f);
        s.Run(0.4);
        Assert.Equal(start, s.Box.LocalScale);
        // A punch that is displaced does not count as completed, so its callback stays silent.
        Assert.Equal(0, firstDone);
    }

    [Fact]
    public void A_punch_waiting_out_a_delay_starts_from_the_scale_at_the_end_of_the_wait()
    {
        var s = new TweenStage();
        s.Within(() => s.Box.PunchScale(new Vector3(1f), 0.2f).SetDelay(0.2f));
        s.Run(0.1);
        // At 0.1 seconds the 0.2 second delay is still running, so this scale becomes the start.
        // At 0.3 the punch is halfway through, and at 0.4 it is back at 3.
        s.Box.LocalScale = new Vector3(3f);
        s.Run(0.2);
        Assert.NotEqual(new Vector3(3f), s.Box.LocalScale);
        s.Run(0.1);
        Assert.Equal(new Vector3(3f), s.Box.LocalScale);
    }
}
