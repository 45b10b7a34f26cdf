/*
 * Checks the life of an interstitial advert from load through show to close, using a
 * ScriptedAdService that shares one MainThreadQueue with the test. Load results and Closed events
 * arrive through that queue, so a test decides when they happen by calling RunPending. LoadedAd
 * takes an advert through that sequence and hands it back ready to show. xUnit builds a new
 * instance of the class for each test, so the queue and the shown counts start fresh.
 */
namespace Gearyard.Engine.Tests.Services.Ads;

public sealed class InterstitialShowTests
{
    private readonly MainThreadQueue queue = new(new GameLog());
    private readonly ScriptedAdService ads;

    public InterstitialShowTests() => ads = new ScriptedAdService(queue);

    [Fact]
    public void Showing_uses_up_the_advert_and_closing_is_announced_at_the_next_run()
    {
        var ad = LoadedAd("level-end");
        var closed = 0;
        ad.Closed += () => closed++;

        ad.Show();
        Assert.True(ads.IsShowing);
        Assert.Same(ad, ads.Showing);
        Assert.False(ad.IsLoaded);
        // The first Show used up the advert, so this repeat must leave ShownCount at 1.
        ad.Show();
        Assert.Equal(1, ads.ShownCount);

        ads.CloseShowing();
        Assert.Equal(0, closed);
        queue.RunPending();
        Assert.Equal(1, closed);
        Assert.False(ads.IsShowing);

        ad.Load(AdRequest.Default);
        queue.RunPending();
        ad.Show();
        Assert.Equal(2, ads.ShownCount);
        Assert.Equal(new[] { "level-end", "level-end" }, ads.ShownAdUnitIds);
    }

    [Fact]
    public void Nothing_is_shown_before_the_advert_has_loaded()
    {
        var ad = ads.Create("level-end");
        ad.Show();
        ad.Load(AdRequest.Default);
        // Load has been requested but the queue has not run, so the advert still counts as not
        // loaded.
        ad.Show();

        Assert.Equal(0, ads.ShownCount);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void Only_one_advert_is_on_screen_at_a_time()
    {
        var first = LoadedAd("hub-exit");
        var second = LoadedAd("level-end");

        first.Show();
        second.Show();

        Assert.Equal(new[] { "hub-exit" }, ads.ShownAdUnitIds);
        // A refused Show does not use the advert up, which is why second can be shown below
        // without another Load.
        Assert.True(second.IsLoaded);
        ads.CloseShowing();
        queue.RunPending();
        second.Show();
        Assert.Equal(new[] { "hub-exit", "level-end" }, ads.ShownAdUnitIds);
    }

    [Fact]
    public void An_ad_destroyed_on_screen_still_closes_but_raises_nothing()
    {
        var ad = LoadedAd("level-end");
        var closed = 0;
        ad.Closed += () => closed++;
        ad.Show();

        ad.Destroy();
        ads.CloseShowing();
        queue.RunPending();

        Assert.False(ads.IsShowing);
        Assert.Equal(0, closed);
    }

    private InterstitialAd LoadedAd(string adUnitId)
    {
        var ad = ads.Create(adUnitId);
        ad.Load(AdRequest.Default);
        queue.RunPending();
        Assert.True(ad.IsLoaded);
        return ad;
    }
}
