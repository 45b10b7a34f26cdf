/*
 * Pins down the numeric helpers game code leans on: damping, ping-pong, angle differences and
 * seeded random ranges. Each test calls MathEx or Rng directly and needs no running game.
 */
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Api;

public sealed class MathTests
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void Smooth_damping_approaches_without_overshoot(float smoothTime)
    {
        var value = 0f;
        var velocity = 0f;
        var previous = 0f;
        // 500 steps of 0.02 make 10 seconds, at least ten smoothing times for both cases, so the
        // value must have settled by the end.
        for (var i = 0; i < 500; i++)
        {
            value = MathEx.SmoothDamp(value, 1f, ref velocity, smoothTime, float.PositiveInfinity, 0.02f);
            Assert.True(value >= previous - 1e-6f && value <= 1f, $"step {i}: {value}");
            previous = value;
        }
        Assert.Equal(1f, value, 3);
        // About a third of the way after a third of the smoothing time; most of the way after twice it.
        value = 0f;
        velocity = 0f;
        // The 1e-4 margin keeps rounding in the summed t from adding a step: a smoothing time of
        // 0.2 gives exactly 20 steps.
        for (var t = 0f; t < smoothTime * 2f - 1e-4f; t += 0.02f)
            value = MathEx.SmoothDamp(value, 1f, ref velocity, smoothTime, float.PositiveInfinity, 0.02f);
        Assert.InRange(value, 0.85f, 0.99f);
    }

    /// <summary>
    /// One full cycle is twice the length: 4 is one past the top of 3 and gives 2, while 7.5 is 1.5
    /// into the second cycle.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f)]
    [InlineData(1.5f, 3f, 1.5f)]
    [InlineData(3f, 3f, 3f)]
    [InlineData(4f, 3f, 2f)]
    [InlineData(6f, 3f, 0f)]
    [InlineData(7.5f, 3f, 1.5f)]
    public void Ping_pong_rises_and_falls(float t, float length, float expected) =>
        Assert.Equal(expected, MathEx.PingPong(t, length), 4);

    [Fact]
    public void Random_ranges_exclude_the_integer_top_and_include_both_float_ends()
    {
        var rng = new Rng(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
            seen.Add(rng.Range(2, 5));
        Assert.Equal([2, 3, 4], seen.Order());
        // An empty integer range returns its bound.
        Assert.Equal(3, rng.Range(3, 3));
        var floats = Enumerable.Range(0, 5000).Select(_ => rng.Range(-1f, 1f)).ToArray();
        Assert.All(floats, f => Assert.InRange(f, -1f, 1f));
        Assert.Equal(5f, rng.Range(5f, 5f));

        // The same seed replays the same draws.
        var a = new Rng(42);
        var b = new Rng(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }

    /// <summary>
    /// From 10 to 350 is +340, which wraps by 360 to -20; exactly half a turn stays +180.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    public void Delta_angle_takes_the_short_way(float from, float to, float expected) =>
        Assert.Equal(expected, MathEx.DeltaAngle(from, to), 3);
}
