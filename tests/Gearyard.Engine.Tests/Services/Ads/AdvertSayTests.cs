/*
 * Checks that the MayFill delegate governs both the loading and the showing of adverts, and that
 * it outlives a change of service. The tests use a scripted ad service and run the main-thread
 * queue by hand before they read the outcome of a load.
 */
namespace Gearyard.Engine.Tests.Services.Ads;

/// <summary>The game's say over adverts: switched off, a load fails as "no advert" and nothing loaded earlier shows.</summary>
public sealed class AdvertSayTests
{
    private readonly MainThreadQueue queue = new(new GameLog());

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void Switched_off_every_load_fails_at_once_and_nothing_is_fetched(bool fills, int loaded, int failed)
    {
        var ads = new ScriptedAdService(queue, ScriptedAdMode.Manual) { MayFill = () => fills };
        var ad = ads.Create("level-end");
        var (loads, failures) = (0, new List<string>());
        ad.Loaded += () => loads++;
        ad.FailedToLoad += failures.Add;
        ad.Load(AdRequest.Default);
        // In manual mode a permitted load waits here for CompletePendingLoads, while a refused one
        // never becomes pending.
        Assert.Equal(fills ? 1 : 0, ads.PendingLoadCount);
        ads.CompletePendingLoads();
        queue.RunPending();
        Assert.Equal((loaded, failed), (loads, failures.Count));
        Assert.All(failures, r => Assert.Equal(InterstitialService.SwitchedOffReason, r));
        // Failed, the ad may be loaded again once adverts are back.
        ad.Show();
        Assert.Equal(fills ? 1 : 0, ads.ShownCount);
    }

    [Fact]
    public void An_advert_loaded_before_the_switch_went_off_is_not_shown_after_it()
    {
        var on = true;
        var ads = new ScriptedAdService(queue) { MayFill = () => on };
        var ad = ads.Create("level-end");
        ad.Load(AdRequest.Default);
        queue.RunPending();
        Assert.True(ad.IsLoaded);
        // The delegate reads this variable afresh, so the change reaches Show without assigning
        // MayFill again. The refused Show does not use up the advert: it is shown later without a
        // second Load.
        on = false;
        ad.Show();
        Assert.Equal(0, ads.ShownCount);
        on = true;
        ad.Show();
        Assert.Equal(1, ads.ShownCount);
    }

    [Fact]
    public void A_process_keeps_the_games_say_when_the_host_brings_its_own_service()
    {
        var process = new GameProcess(new SceneCatalogue());
        Func<bool> say = () => false;
        process.Ads.MayFill = say;
        process.UseAds(q => new ScriptedAdService(q));
        Assert.Same(say, process.Ads.MayFill);
        // A service that arrives with its own delegate keeps it, although the process already
        // holds one.
        Func<bool> own = () => true;
        process.UseAds(q => new ScriptedAdService(q) { MayFill = own });
        Assert.Same(own, process.Ads.MayFill);
    }
}
