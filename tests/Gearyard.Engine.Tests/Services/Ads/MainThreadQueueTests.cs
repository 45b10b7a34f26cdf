/*
 * Pins down what MainThreadQueue promises: Post may be called from several threads, and the
 * actions run later on the thread that calls RunPending. Each test posts actions that record
 * themselves, then drains the queue and compares the record. The shared GameLog matters in the
 * failure test, where an exception must end up as a log line.
 */
namespace Gearyard.Engine.Tests.Services.Ads;

public sealed class MainThreadQueueTests
{
    private readonly GameLog log = new();

    [Fact]
    public void Actions_posted_from_many_threads_run_once_each_on_the_game_thread_in_posting_order()
    {
        var queue = new MainThreadQueue(log);
        var gameThread = Environment.CurrentManagedThreadId;
        var seen = new List<(int Poster, int Index, int Thread)>();
        const int posters = 4, each = 500;

        var threads = Enumerable.Range(0, posters).Select(poster => new Thread(() =>
        {
            for (var i = 0; i < each; i++)
            {
                // A for loop has one variable for all its rounds, so the closure needs this copy
                // to keep its own index.
                var index = i;
                // The list has no lock; this works because the actions run on one thread.
                queue.Post(() => seen.Add((poster, index, Environment.CurrentManagedThreadId)));
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Empty(seen);
        queue.RunPending();

        Assert.Equal(posters * each, seen.Count);
        Assert.All(seen, s => Assert.Equal(gameThread, s.Thread));
        // Order between threads is up to the scheduler, so the indexes 0 to 499 are checked for
        // each poster separately.
        for (var poster = 0; poster < posters; poster++)
            Assert.Equal(Enumerable.Range(0, each), seen.Where(s => s.Poster == poster).Select(s => s.Index));
        queue.RunPending();
        Assert.Equal(posters * each, seen.Count);
    }

    [Fact]
    public void An_action_posted_while_running_waits_for_the_next_frame()
    {
        var queue = new MainThreadQueue(log);
        var runs = new List<string>();
        queue.Post(() =>
        {
            runs.Add("first");
            queue.Post(() => runs.Add("second"));
        });

        queue.RunPending();
        Assert.Equal(new[] { "first" }, runs);

        queue.RunPending();
        Assert.Equal(new[] { "first", "second" }, runs);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_still_run()
    {
        var queue = new MainThreadQueue(log);
        var runs = 0;
        queue.Post(() => runs++);
        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() => runs++);

        queue.RunPending();

        // The throwing action sits between the two counting ones, so 2 shows that the one behind
        // it still ran.
        Assert.Equal(2, runs);
        Assert.Equal(0, queue.PendingCount);
        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("boom", error.Text, StringComparison.Ordinal);
    }
}
