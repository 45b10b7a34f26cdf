/*
 * Checks the pacing of house adverts, first on AdPacing alone and then through HouseAdService with
 * real load and show calls. The service hands its work to a queue, so Request ticks the service
 * and runs that queue by hand. xUnit makes a new instance for each case, so clock, queue and
 * service start fresh.
 */
using Gearyard.Engine;

namespace Gearyard.Desktop.Tests;

/// <summary>The house adverts fill a request only after three minutes of play, then at most once per three minutes.</summary>
public sealed class HouseAdPacingTests
{
    private readonly MainThreadQueue queue = new(new GameLog());
    private readonly HouseAdService service;
    private double now;

    public HouseAdPacingTests() =>
        service = new HouseAdService(queue, 3, [new HouseAdvert("Race", "Game6_track", Color.White)]);

    /// <summary>
    /// A fill drops the surplus: in the fourth case 200 seconds fill, then 100 + 79 = 179 do not,
    /// though 20 left over would have been enough; 2 more make 181 and fill.
    /// </summary>
    [Theory]
    // Seconds played before each request, and whether that request is filled.
    [InlineData(new[] { 0.0 }, new[] { false })]
    [InlineData(new[] { 179.9 }, new[] { false })]
    [InlineData(new[] { 180.0 }, new[] { true })]
    [InlineData(new[] { 200.0, 100.0, 79.0, 2.0 }, new[] { true, false, false, true })]
    [InlineData(new[] { 60.0, 60.0, 60.0, 60.0, 120.0 }, new[] { false, false, true, false, true })]
    public void Requests_are_filled_after_three_minutes_of_play_and_then_once_per_three(double[] played, bool[] filled)
    {
        var pacing = new AdPacing();
        for (var i = 0; i < played.Length; i++)
        {
            pacing.Play(played[i]);
            Assert.Equal(filled[i], pacing.TryFill());
        }
    }

    /// <summary>
    /// A counted infinity would fill at once, NaN would spoil the sum, and -500 would leave a debt
    /// to play off.
    /// </summary>
    [Fact]
    public void Time_that_is_not_a_real_stretch_of_play_does_not_count()
    {
        var pacing = new AdPacing();
        pacing.Play(double.PositiveInfinity);
        pacing.Play(double.NaN);
        pacing.Play(-500);
        Assert.Equal(0, pacing.Played);
        Assert.False(pacing.TryFill());
    }

    [Fact]
    public void An_early_request_fails_as_no_advert_and_a_later_one_loads_and_shows_the_game_with_its_scene()
    {
        var early = Request(Interstitial());
        Assert.Equal(("failed", 1), early);

        service.Pacing.Play(AdPacing.Gap);
        var ad = Interstitial();
        var loaded = Request(ad);
        Assert.Equal(("loaded", 1), loaded);
        ad.Show();
        Assert.Equal("Game6_track", service.Card!.Game.Scene);
        Assert.Equal("Race", service.CloseCard()!.Caption);
        Assert.Null(service.Card);

        // Straight after a fill the next request is again "no advert".
        Assert.Equal(("failed", 1), Request(Interstitial()));
    }

    /// <summary>
    /// No play is recorded here, so a paced unit would fail these requests.
    /// </summary>
    [Fact]
    public void The_host_test_unit_is_filled_at_once_every_time()
    {
        for (var i = 0; i < 3; i++)
            Assert.Equal(("loaded", 1), Request(service.Create(HouseAdService.UnpacedUnit)));
    }

    private InterstitialAd Interstitial() => service.Create("gearyard-house-interstitial");

    /// <summary>Loads <paramref name="ad"/> and lets a few seconds pass; what it heard, and how often.</summary>
    private (string What, int Times) Request(InterstitialAd ad)
    {
        var heard = new List<string>();
        ad.Loaded += () => heard.Add("loaded");
        ad.FailedToLoad += _ => heard.Add("failed");
        ad.Load(AdRequest.Default);
        // 240 steps of 1/60 second make four seconds; now is a field, so time keeps rising from
        // one request to the next.
        for (var i = 0; i < 240; i++)
        {
            now += 1.0 / 60.0;
            service.Tick(now);
            queue.RunPending();
        }
        // Fails when nothing was heard or when both outcomes were; repeats of one outcome show in
        // the returned count.
        Assert.Single(heard.Distinct());
        return (heard[0], heard.Count);
    }
}
