/*
 * Pins down when routines and delayed calls run: on which frame each step falls, how waits follow
 * scaled or real time, and what stops them. A Host or Starter behaviour writes its notes with the
 * frame number in front, so the expected lists state the timing exactly. The helper iterators are
 * started inside the game through Within, and the test then runs frames or seconds and compares
 * the notes or counts.
 */
using System.Collections;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Behaviour;

public sealed class RoutineTests
{
    private sealed class Host : Engine.Behaviour
    {
        public readonly List<string> Notes = new();

        public void Note(string s) => Notes.Add($"{Time.FrameCount}:{s}");
    }

    /// <summary>
    /// The default frame of 0.02 s makes waits easy to count: 0.1 s is five frames.
    /// </summary>
    private static (HeadlessGame, Host) Game(double frameTime = 0.02)
    {
        Host? host = null;
        var game = HeadlessGame.OnStage(() => host = new SceneObject("host").AddComponent<Host>(), new HeadlessOptions { FrameTime = frameTime });
        return (game, host!);
    }

    private static IEnumerator Waits(Host h)
    {
        h.Note("begin");
        yield return null;
        h.Note("next frame");
        yield return Wait.Seconds(0.1f);
        h.Note("after 0.1 s");
        yield return Wait.PhysicsStep;
        h.Note("after a step");
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_then_resumes_by_frame_time_and_step()
    {
        var (game, h) = Game();
        game.Within(() => h.StartRoutine(Waits(h)));
        game.RunFrames(10);
        // The first part runs inside StartRoutine, at frame 0. The null yield resumes at frame 1,
        // 0.1 s more is five frames and gives 6, and the physics step comes with frame 7.
        Assert.Equal(["0:begin", "1:next frame", "6:after 0.1 s", "7:after a step"], h.Notes);
    }

    private sealed class Starter : Engine.Behaviour
    {
        public readonly List<string> Notes = new();
        public bool InUpdate;

        protected internal override void Start()
        {
            if (!InUpdate)
                StartRoutine(Steps());
        }

        /// <summary>
        /// The frame test makes this start the routine once, well after the first frame.
        /// </summary>
        protected internal override void Update()
        {
            if (InUpdate && Time.FrameCount == 3)
                StartRoutine(Steps());
        }

        private IEnumerator Steps()
        {
            for (var i = 0; i < 3; i++)
            {
                Notes.Add($"{Time.FrameCount}:{i}");
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData(false, new[] { "1:0", "2:1", "3:2" })]
    [InlineData(true, new[] { "3:0", "4:1", "5:2" })]
    public void A_routine_started_in_Start_or_Update_takes_one_step_in_its_first_frame_and_one_in_each_after(bool inUpdate, string[] expected)
    {
        Starter? s = null;
        var game = HeadlessGame.OnStage(() => (s = new SceneObject("starter").AddComponent<Starter>()).InUpdate = inUpdate, new HeadlessOptions { FrameTime = 0.02 });
        game.RunFrames(6);
        Assert.Equal(expected, s!.Notes);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Scaled_waits_and_delayed_calls_follow_the_time_scale(float scale, bool expectRun)
    {
        var (game, h) = Game();
        // At scale 0 game time stands still, so the half second of Invoke and Wait.Seconds never
        // passes, while Wait.RealSeconds still ends.
        game.Time.Scale = scale;
        var real = false;
        game.Within(() =>
        {
            h.Invoke(() => h.Note("invoked"), 0.5f);
            h.StartRoutine(Seconds(h));
            h.StartRoutine(RealSeconds(() => real = true));
        });
        game.RunSeconds(1.0);
        Assert.Equal(expectRun, h.Notes.Exists(l => l.EndsWith(":invoked", StringComparison.Ordinal)));
        Assert.Equal(expectRun, h.Notes.Exists(l => l.EndsWith(":waited", StringComparison.Ordinal)));
        Assert.True(real, "real-time waits run even when game time stands still");
    }

    private static IEnumerator Seconds(Host h)
    {
        yield return Wait.Seconds(0.5f);
        h.Note("waited");
    }

    private static IEnumerator RealSeconds(Action done)
    {
        yield return Wait.RealSeconds(0.5f);
        done();
    }

    [Fact]
    public void Repeating_calls_run_until_cancelled_and_stop_with_their_object()
    {
        var (game, h) = Game();
        var count = 0;
        game.Within(() => h.InvokeRepeating(() => count++, 0.1f, 0.1f));
        game.RunSeconds(0.5);
        // The calls fall at 0.1, 0.2, 0.3, 0.4 and 0.5 s, the last one right at the end of the
        // run.
        Assert.Equal(5, count);
        Assert.True(h.IsInvoking());
        game.Within(() => h.CancelInvoke());
        game.RunSeconds(0.5);
        Assert.Equal(5, count);

        game.Within(() => h.InvokeRepeating(() => count++, 0f, 0.1f));
        game.RunSeconds(0.2);
        // Taken just before the object is switched off; the count so far is not checked, only that
        // it stops rising.
        var before = count;
        game.Within(() => h.Owner.SetActive(false));
        game.RunSeconds(0.5);
        Assert.Equal(before, count);
    }

    [Fact]
    public void Routines_wait_for_nested_routines_and_stop_when_the_object_is_destroyed()
    {
        var (game, h) = Game();
        game.Within(() => h.StartRoutine(Outer(h)));
        game.RunFrames(3);
        // The inner routine starts in the same frame as the outer one, and the outer one resumes
        // in the frame in which the inner one ends, with no frame lost between them.
        Assert.Equal(["0:outer", "0:inner", "1:inner done", "1:outer done"], h.Notes);

        var ticks = 0;
        game.Within(() => h.StartRoutine(Forever(() => ticks++)));
        game.RunFrames(3);
        game.Within(() => game.Process.Objects.Destroy(h.Owner));
        game.RunFrames(3);
        // One tick at the start and one for each of three frames makes four; the range leaves room
        // for a tick more or less around the destruction.
        Assert.InRange(ticks, 3, 5);
        var after = ticks;
        game.RunFrames(5);
        Assert.Equal(after, ticks);
    }

    private static IEnumerator Outer(Host h)
    {
        h.Note("outer");
        yield return Inner(h);
        h.Note("outer done");
    }

    private static IEnumerator Inner(Host h)
    {
        h.Note("inner");
        yield return null;
        h.Note("inner done");
    }

    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    [Fact]
    public void Time_advances_by_at_most_a_tenth_of_a_second_per_frame()
    {
        var (game, _) = Game(frameTime: 2.0);
        game.RunFrames(1);
        // A frame of 2 s moves game time and physics time by only 0.1 s, while real time takes the
        // full 2 s.
        Assert.Equal(0.1, game.Time.Now, 6);
        Assert.Equal(2.0, game.Time.RealNow, 6);
        Assert.Equal(0.1, game.Time.FixedNow, 6);
    }
}
