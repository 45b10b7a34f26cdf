/*
 * Checks a routine kept as one FrameSteps object and restarted through RunRoutine: its timing, its
 * end, its garbage and its stop when the owner is switched off. Counter hands its Next method to
 * the FrameSteps once, in the constructor; Begin resets the state that Next reads and then starts
 * the same object again.
 */
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Behaviour;

/// <summary>A kept routine object started again and again: the same steps as an iterator's, and no garbage.</summary>
[Collection(AllocationCollection.Name)]
public sealed class FrameStepsTests
{
    private sealed class Counter : Engine.Behaviour
    {
        /// <summary>
        /// Room for 64 entries, and Clear keeps that room, so recording a step does not grow the
        /// list while bytes are counted.
        /// </summary>
        public readonly List<(long Frame, int Step)> Steps = new(64);
        public readonly FrameSteps Count;
        public int Left;
        private int step;

        public Counter() => Count = new FrameSteps(Next);

        /// <summary>
        /// The counters are set before the start because the first step already runs in the
        /// starting frame.
        /// </summary>
        public void Begin(int steps)
        {
            (Left, step) = (steps, 0);
            RunRoutine(Count);
        }

        /// <summary>
        /// Returns true to be called again next frame. After Begin(3), Left falls to 2, 1 and 0, so
        /// the third call returns false and three steps are recorded.
        /// </summary>
        private bool Next()
        {
            Steps.Add((Time.FrameCount, step++));
            return --Left > 0;
        }
    }

    [Fact]
    public void A_kept_routine_steps_once_a_frame_from_its_start_and_ends_when_told()
    {
        Counter c = null!;
        var game = HeadlessGame.OnStage(() => c = new SceneObject("c").AddComponent<Counter>());
        game.RunFrames(1);
        var start = game.Within(() => game.Process.Time.FrameCount);
        game.Within(() => c.Begin(3));
        game.RunFrames(5);

        Assert.Equal([(start, 0), (start + 1, 1), (start + 2, 2)], c.Steps);
    }

    [Fact]
    public void Starting_a_kept_routine_again_and_again_allocates_nothing()
    {
        Counter c = null!;
        var game = HeadlessGame.OnStage(() => c = new SceneObject("c").AddComponent<Counter>());
        Action begin = () => c.Begin(2);
        for (var i = 0; i < 10; i++)
        {
            c.Steps.Clear();
            game.Within(begin);
            game.RunFrames(3);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            c.Steps.Clear();
            game.Within(begin);
            game.RunFrames(3);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Two steps from the last start show that the measured rounds really ran.
        Assert.Equal(2, c.Steps.Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_kept_routine_stops_with_its_object()
    {
        Counter c = null!;
        var game = HeadlessGame.OnStage(() => c = new SceneObject("c").AddComponent<Counter>());
        game.Within(() => c.Begin(100));
        game.RunFrames(2);
        game.Within(() => c.Owner.SetActive(false));
        var steps = c.Steps.Count;
        game.RunFrames(3);

        Assert.Equal(steps, c.Steps.Count);
        Assert.True(steps > 1);
    }
}
