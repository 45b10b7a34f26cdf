/*
 * Checks when and how often an ad reports the outcome of a load. ScriptedAdService answers loads
 * according to its mode, and outcomes show on the ad once MainThreadQueue.RunPending has run, so
 * the tests load, run the queue and then look at IsLoaded and the events.
 */
namespace Gearyard.Engine.Tests.Services.Ads;

public sealed class InterstitialAdTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no queued work leaks between cases.
    /// </summary>
    private readonly MainThreadQueue queue = new(new GameLog());

    [Fact]
    public void A_load_finished_on_another_thread_is_announced_on_the_game_thread_at_the_next_run()
    {
        var ads = new ScriptedAdService(queue, ScriptedAdMode.Manual);
        var ad = ads.Create("hub-exit");
        var gameThread = Environment.CurrentManagedThreadId;
        var loadedOn = new List<int>();
        ad.Loaded += () => loadedOn.Add(Environment.CurrentManagedThreadId);
        ad.Load(AdRequest.Default);

        var network = new Thread(ads.CompletePendingLoads);
        network.Start();
        // Joining first makes the next checks certain: the load has completed on the other thread,
        // yet nothing is announced until the queue runs.
        network.Join();

        Assert.Empty(loadedOn);
        Assert.False(ad.IsLoaded);
        queue.RunPending();
        Assert.Equal(new[] { gameThread }, loadedOn);
        Assert.True(ad.IsLoaded);
    }

    [Theory]
    [InlineData(ScriptedAdMode.LoadNow, true, 0, true)]
    [InlineData(ScriptedAdMode.Never, false, 0, false)]
    [InlineData(ScriptedAdMode.Fail, false, 1, false)]
    [InlineData(ScriptedAdMode.Manual, false, 0, true)]
    public void Each_mode_answers_a_load_its_own_way(ScriptedAdMode mode, bool loadedAtOnce, int failed, bool loadedOnceCompleted)
    {
        var ads = new ScriptedAdService(queue, mode);
        var ad = ads.Create("level-end");
        var loads = 0;
        var failures = new List<string>();
        ad.Loaded += () => loads++;
        ad.FailedToLoad += failures.Add;

        ad.Load(AdRequest.Default);
        // Even LoadNow is not loaded until the queue has run.
        Assert.False(ad.IsLoaded);
        for (var frame = 0; frame < 5; frame++)
            queue.RunPending();
        Assert.Equal(loadedAtOnce, ad.IsLoaded);

        // Of the four modes just Manual changes here, from not loaded to loaded; for LoadNow the
        // count must stay at 1.
        ads.CompletePendingLoads();
        queue.RunPending();
        Assert.Equal(loadedOnceCompleted, ad.IsLoaded);
        Assert.Equal(loadedOnceCompleted ? 1 : 0, loads);
        Assert.Equal(failed, failures.Count);
        Assert.All(failures, reason => Assert.Equal(ScriptedAdService.FailureReason, reason));
    }

    [Fact]
    public void A_failed_load_can_be_tried_again()
    {
        var ads = new ScriptedAdService(queue, ScriptedAdMode.Fail);
        var ad = ads.Create("level-end");
        ad.Load(AdRequest.Default);
        queue.RunPending();

        ads.Mode = ScriptedAdMode.LoadNow;
        ad.Load(AdRequest.Default);
        queue.RunPending();

        Assert.True(ad.IsLoaded);
    }

    [Fact]
    public void A_destroyed_ad_hears_nothing_more_about_its_load()
    {
        var ads = new ScriptedAdService(queue, ScriptedAdMode.Manual);
        var ad = ads.Create("level-end");
        var loads = 0;
        ad.Loaded += () => loads++;
        ad.Load(AdRequest.Default);
        // Proves a load was waiting, so the zero count at the end means something.
        Assert.Equal(1, ads.PendingLoadCount);

        ad.Destroy();
        ads.CompletePendingLoads();
        queue.RunPending();
        ads.Mode = ScriptedAdMode.LoadNow;
        // A load asked for after Destroy must have no effect either, even in a mode that would
        // answer it.
        ad.Load(AdRequest.Default);
        queue.RunPending();

        Assert.Equal(0, ads.PendingLoadCount);
        Assert.Equal(0, loads);
        Assert.False(ad.IsLoaded);
    }
}
