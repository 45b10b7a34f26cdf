/*
 * Checks how looping tweens repeat, reverse or carry on, and when they report loop boundaries and
 * completion. Each test starts a tween on the box of a TweenStage, steps it in 0.02 s frames and
 * compares position or yaw with values worked out by hand. Callbacks raise local counters, which
 * show both how often and in which order they came.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.Tweens;

public sealed class TweenLoopTests
{
    private static readonly Vector3 Target = new(2f, 0f, 0f);

    /// <summary>
    /// At 1.5 s the second loop is half done: restart is at 1 again, yoyo is at 1 on its way back,
    /// and incremental is at 2 + 1 = 3. A yoyo ends at 0 after an even count and at 2 after an odd
    /// one.
    /// </summary>
    public static TheoryData<int, LoopType, float, float> Finite => new()
    {
        // Loops of a linear 1 s move of x from 0 to 2: x at 1.5 s, x at the end (after count seconds).
        { 3, LoopType.Restart, 1f, 2f },
        { 2, LoopType.Yoyo, 1f, 0f },
        { 3, LoopType.Yoyo, 1f, 2f },
        { 3, LoopType.Incremental, 3f, 6f },
    };

    [Theory]
    [MemberData(nameof(Finite))]
    public void Finite_loops_repeat_reverse_or_carry_on_and_complete_once_after_the_last(int count, LoopType type, float atOneAndAHalf, float atEnd)
    {
        var s = new TweenStage();
        var loops = 0;
        // Stores the number of loop boundaries seen at each completion, so one list checks both
        // the count and the order. Three loops should leave the single entry 2, as the last loop's
        // end is reported as completion.
        var completions = new List<int>();
        var tween = s.Within(() => s.Box.MoveLocalTo(Target, 1f).SetEase(Ease.Linear).SetLoops(count, type)
            .OnLoopComplete(() => loops++).OnComplete(() => completions.Add(loops)));

        s.Run(1.5);
        AssertNear(new Vector3(atOneAndAHalf, 0f, 0f), s.Within(() => s.Box.LocalPosition));

        var total = Math.Max(1, count);
        // Stops one frame short of the end, for three loops at 149 of 150 frames, to pin
        // completion to the very last frame.
        s.Run(total - 1.5 - 0.02);
        Assert.Empty(completions);
        Assert.True(tween.IsPlaying);

        s.Run(0.02);
        Assert.Equal(new Vector3(atEnd, 0f, 0f), s.Within(() => s.Box.LocalPosition));
        // Completion comes once, after every loop boundary was reported.
        Assert.Equal([total - 1], completions);
        s.Run(2);
        Assert.Single(completions);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Endless_loops_keep_going_until_killed_and_a_kill_reports_completion_only_when_asked()
    {
        var s = new TweenStage();
        var completed = 0;
        var tween = s.Within(() => s.Box.MoveLocalTo(Target, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++));

        // 20.25 s is 1012.5 frames, rounded to the even 1012, or 20.24 s. That is 40 full loops of
        // 0.5 s and nearly half of a forward one, so x lies well between 0 and 2.
        s.Run(20.25);
        Assert.True(tween.IsPlaying);
        Assert.Equal(40, tween.CompletedLoops);
        var x = s.Box.LocalPosition.X;
        Assert.InRange(x, 0.1f, 1.9f);

        tween.Kill();
        s.Run(1);
        Assert.Equal(x, s.Box.LocalPosition.X);
        Assert.Equal(0, completed);
        Assert.False(tween.IsPlaying);
        // The tween has already ended, so asking for completion now must not report it.
        tween.Kill(true);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Completing_an_endless_tween_lands_on_the_end_of_the_current_loop()
    {
        var s = new TweenStage();
        var completed = 0;
        // Half-way through the second (backward) loop of a there-and-back move: completing it goes back to the start.
        var tween = s.Within(() => s.Box.MoveLocalTo(Target, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++));
        s.Run(1.5);
        tween.Kill(complete: true);
        Assert.Equal(Vector3.Zero, s.Box.LocalPosition);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_endless_there_and_back_turn_beyond_360_reverses_each_loop()
    {
        // The carousel's turntable: yaw to −360 in the mode that turns beyond 360, forever, there and back.
        var s = new TweenStage();
        s.Within(() => s.Box.LocalRotateTo(new Vector3(0f, -360f, 0f), 2f, RotateMode.Beyond360).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear));
        // Each 0.5 s turns 90 degrees: down from 360 to 0, then up again through 90, 180 and 270.
        // The ninth value, 270, shows the third loop turning downwards once more; a restart would
        // have given 270 at the fifth.
        float[] yaws = [270f, 180f, 90f, 0f, 90f, 180f, 270f, 0f, 270f];
        foreach (var yaw in yaws)
        {
            s.Run(0.5);
            TweenStage.NearAngle(yaw, s.Box.LocalEulerAngles.Y);
        }
    }
}
