/*
 * Follows tweens from start to end: delay, completion, kill, reuse from the pool, destruction of
 * their object, paused time, chaining and allocation. Each test builds a TweenStage, starts tweens
 * inside Within and moves time on with Run, which plays whole frames of 0.02 s. Results are read
 * from the transforms, from callback counters and from the Tween handles.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.Tweens;

[Collection(AllocationCollection.Name)]
public sealed class TweenLifetimeTests
{
    [Fact]
    public void Is_tweening_holds_through_the_delay_and_the_run_and_ends_with_completion_or_a_kill()
    {
        var s = new TweenStage();
        // The delay and the run take 0.5 s each, so the tween is still waiting after 0.4 s, is
        // about halfway through its run after 0.75 s and is done after 1 s.
        s.Within(() => s.Box.MoveLocalTo(Vector3.One, 0.5f).SetDelay(0.5f));
        Assert.True(s.Within(() => s.Box.IsTweening()));
        s.Run(0.4);
        // Still waiting: the start is taken when the delay is over, so a move made now is tweened from.
        Assert.Equal(Vector3.Zero, s.Box.LocalPosition);
        s.Box.LocalPosition = new Vector3(-1f, 0f, 0f);
        Assert.True(Engine.Tweens.IsTweening(s.Box));
        s.Run(0.35);
        // Halfway in time the default ease has covered three quarters of the way, so X is near -1
        // + 2 * 0.75 = 0.5. The wide range only asks that the box has left -1 and has not reached
        // 1.
        Assert.InRange(s.Box.LocalPosition.X, -0.99f, 0.99f);
        s.Run(0.25);
        Assert.Equal(Vector3.One, s.Box.LocalPosition);
        Assert.False(s.Within(() => s.Box.IsTweening()));

        var rig = s.Box.Parent!;
        s.Within(() => s.Box.ScaleTo(new Vector3(2f), 1f));
        s.Within(() => rig.MoveTo(new Vector3(0f, 5f, 0f), 1f));
        // Killing goes by the transform it is called on: the parent's own tween keeps running.
        s.Within(() => s.Box.KillTweens());
        Assert.False(s.Within(() => s.Box.IsTweening()));
        Assert.True(s.Within(() => rig.IsTweening()));
    }

    [Fact]
    public void A_kill_that_completes_jumps_to_the_end_and_reports_once()
    {
        var s = new TweenStage();
        var done = 0;
        // An incremental loop starts where the last one ended, so two loops of 3 finish at 6. The
        // kill comes in the first loop and must still land on 6, not on 3.
        s.Within(() => s.Box.MoveLocalTo(new Vector3(3f, 0f, 0f), 1f).SetLoops(2, LoopType.Incremental).OnComplete(() => done++));
        s.Run(0.3);
        s.Within(() => s.Box.KillTweens(complete: true));
        Assert.Equal(new Vector3(6f, 0f, 0f), s.Box.LocalPosition);
        Assert.Equal(1, done);
        // Runs past the time the tween would have ended by itself, to show that completion is not
        // reported again.
        s.Run(1);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_handle_kept_after_its_tween_ended_leaves_the_next_tween_alone()
    {
        var s = new TweenStage();
        var old = s.Within(() => s.Box.MoveLocalTo(Vector3.One, 0.1f));
        s.Run(0.2);
        // The pooled tween is reused by the next one; the old handle must not reach it.
        var next = s.Within(() => s.Box.ScaleTo(new Vector3(4f), 1f));
        old.Kill();
        // If these calls reached the reused tween it would loop for ever, and the last check on
        // next.IsPlaying would fail. On an ended handle they do nothing and can still be chained.
        old.SetLoops(-1).SetEase(Ease.Linear);
        Assert.False(old.IsPlaying);
        Assert.True(next.IsPlaying);
        s.Run(1);
        Assert.Equal(new Vector3(4f), s.Box.LocalScale);
        Assert.False(next.IsPlaying);
        Assert.False(default(Tween).IsPlaying);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_stop_without_calling_back()
    {
        var s = new TweenStage();
        var done = 0;
        var calls = 0;
        var box = s.Box.Owner;
        var move = s.Within(() => s.Box.MoveLocalTo(Vector3.One, 1f).OnComplete(() => done++));
        var number = s.Within(() => Engine.Tweens.Float(box, 0f, 1f, 1f, _ => calls++));
        s.Run(0.2);
        // Destroys the parent, so the box goes as its child. Both tweens belong to the box and
        // have most of their second left to run.
        s.Within(() => box.Process.Objects.Destroy(box.Transform.Parent!.Owner));
        // Destruction takes effect at the end of the frame; from then on nothing runs.
        s.Run(0.02);
        Assert.True(box.IsDestroyed);
        // Taken only after the frame in which the destruction happened, because the number tween
        // may still call back until then.
        var seen = calls;
        s.Run(2);
        Assert.False(move.IsPlaying);
        Assert.False(number.IsPlaying);
        Assert.Equal(0, done);
        Assert.Equal(seen, calls);
        Assert.Empty(s.Game.Process.Exceptions);
    }

    [Fact]
    public void Time_scale_0_pauses_scaled_tweens_but_not_real_time_ones()
    {
        var s = new TweenStage();
        var rig = s.Box.Parent!;
        s.Within(() => s.Box.MoveLocalTo(Vector3.One, 1f));
        s.Within(() => rig.MoveLocalTo(Vector3.One, 1f).SetRealTime());
        s.Run(0.5);
        var paused = s.Box.LocalPosition;
        // Both tweens are halfway. With the scale at 0 the box stays put while the rig, on real
        // time, finishes its second half. Back at 1 the box needs only the 0.5 s it had left, so
        // the pause cost it no progress.
        s.Game.Time.Scale = 0f;
        s.Run(0.5);
        Assert.Equal(paused, s.Box.LocalPosition);
        Assert.Equal(Vector3.One, rig.LocalPosition);
        s.Game.Time.Scale = 1f;
        s.Run(0.5);
        Assert.Equal(Vector3.One, s.Box.LocalPosition);
    }

    [Fact]
    public void A_number_tween_hands_out_eased_values_and_can_chain_the_next_tween_from_its_completion()
    {
        var s = new TweenStage();
        var values = new List<float>();
        var box = s.Box.Owner;
        s.Within(() => Engine.Tweens.Float(box, 10f, 20f, 0.1f, values.Add).SetEase(Ease.InQuad)
            .OnComplete(() => s.Box.MoveLocalTo(Vector3.One, 0.1f).SetEase(Ease.Linear)));
        s.Run(0.1);
        // 0.1 s is five frames, and InQuad squares the progress: frame 2 gives 10 + 10 * 0.4 * 0.4
        // = 11.6. The last value is exactly the target. Rounding removes float noise.
        Assert.Equal([10.4f, 11.6f, 13.6f, 16.4f, 20f], values.Select(v => MathF.Round(v, 3)));
        // The completion callback has already started the move by the end of that same frame.
        Assert.True(s.Within(() => s.Box.IsTweening()));
        s.Run(0.1);
        Assert.Equal(Vector3.One, s.Box.LocalPosition);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var s = new TweenStage();
        var runner = s.Game.Process.TweenRunner;
        // All four loop without end, so none can finish and leave the measurement with nothing to
        // do. Their different lengths and loop types bring in several kinds of tween work, and the
        // static lambda captures nothing.
        s.Within(() =>
        {
            s.Box.MoveLocalTo(Vector3.One, 0.3f).SetLoops(-1, LoopType.Yoyo);
            s.Box.LocalRotateTo(new Vector3(0f, 720f, 0f), 0.7f, RotateMode.Beyond360).SetLoops(-1, LoopType.Incremental);
            s.Box.PunchScale(new Vector3(0.2f), 0.5f).SetLoops(-1);
            Engine.Tweens.Float(s.Box.Owner, 0f, 1f, 0.2f, static _ => { }).SetLoops(-1);
        });
        s.Run(0.2);
        // Calls the runner directly so that only the tween pass is measured, not the rest of a
        // frame. The frames run before this let the tweens get past their start.
        var bytes = SteadyBytes.Of(() =>
        {
            for (var i = 0; i < 1000; i++)
                runner.AfterRoutines();
        });
        Assert.Equal(0, bytes);
        Assert.True(s.Within(() => s.Box.IsTweening()));
    }
}
