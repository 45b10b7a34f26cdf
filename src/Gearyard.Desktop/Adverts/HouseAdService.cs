using System.Diagnostics.CodeAnalysis;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// The desktop's adverts: house adverts for the other games of the hub. A request is filled after a short
/// random delay, but only as often as <see cref="AdPacing"/> allows; an unfilled request fails, which the
/// game treats as "no advert". A shown advert is a full-screen card (see <see cref="HouseAdCard"/>) whose
/// "Play" opens the advertised game; nothing ever leads outside the game.
/// </summary>
[SuppressMessage("Security", "CA5394:Do not use insecure randomness", Justification = "Which house advert shows and how long it takes to arrive is a toss, not a secret.")]
internal sealed class HouseAdService : InterstitialService
{
    /// <summary>Seconds after showing before the close button works (well within the five allowed).</summary>
    public const double CloseDelay = 2.0;

    /// <summary>The ad unit of the host's own test scene, filled at once and every time, so the card can be tried without waiting.</summary>
    public const string UnpacedUnit = "house-test-unpaced";

    /// <summary>The games shown when the game names none: captions only, so "Play" just closes.</summary>
    private static readonly HouseAdvert[] plain =
    [
        new("Lane Drive", "", Color.FromHex("#2E86E6")), new("Fire Ball", "", Color.FromHex("#E63B2E")),
        new("Box Clear", "", Color.FromHex("#FF8A1F")), new("Workshop", "", Color.FromHex("#FFC21A")),
    ];

    private readonly List<(InterstitialAd Ad, double Due)> loading = new();
    private readonly List<HouseAdvert> others = new();
    private readonly IReadOnlyList<HouseAdvert> games;
    private readonly Func<string>? activeScene;
    private readonly Random random;
    private double now;

    /// <summary>A service showing <paramref name="games"/>; <paramref name="activeScene"/> names the scene being played, whose game is never advertised in it.</summary>
    public HouseAdService(MainThreadQueue queue, int seed, IReadOnlyList<HouseAdvert>? games = null, Func<string>? activeScene = null)
        : base(queue)
    {
        random = new Random(seed);
        this.games = games is { Count: > 0 } ? games : plain;
        this.activeScene = activeScene;
    }

    /// <summary>The card on screen, or null.</summary>
    public HouseAdCard? Card { get; private set; }

    /// <summary>How often requests are filled.</summary>
    public AdPacing Pacing { get; } = new();

    /// <summary>Moves the service's clock on (real seconds) and answers loads that are due; the host calls it once per frame.</summary>
    public void Tick(double seconds)
    {
        now = seconds;
        for (var i = loading.Count - 1; i >= 0; i--)
        {
            if (loading[i].Due <= now)
            {
                var ad = loading[i].Ad;
                loading.RemoveAt(i);
                ReportLoaded(ad);
            }
        }
    }

    /// <summary>Closes the card (its close or play button); the ad hears of it on the game thread. Returns the card's game.</summary>
    public HouseAdvert? CloseCard()
    {
        if (Card is not { } card || Showing is not { } ad)
            return null;
        Card = null;
        card.Dispose();
        ReportClosed(ad);
        return card.Game;
    }

    protected override void StartLoading(InterstitialAd ad, AdRequest request)
    {
        if (ad.AdUnitId != UnpacedUnit && !Pacing.TryFill())
        {
            // The ordinary "no advert this time": the game's level flow goes on.
            ReportFailedToLoad(ad, "no fill");
            return;
        }
        // Soon, so that after "Next" the card stands over the new level before the child starts playing it.
        loading.Add((ad, now + 0.05 + random.NextDouble() * 0.15));
    }

    /// <summary>Shows a card for one of the other games: never the one being played.</summary>
    protected override void Present(InterstitialAd ad)
    {
        var scene = activeScene?.Invoke() ?? "";
        others.Clear();
        foreach (var g in games)
        {
            if (!g.IsPlayedIn(scene))
                others.Add(g);
        }
        if (others.Count == 0)
        {
            // Nothing else to show: the advert closes as it opens.
            ReportClosed(ad);
            return;
        }
        var game = others[random.Next(others.Count)];
        Card = new HouseAdCard(game, now + CloseDelay, game.Model?.Prototype);
    }

    protected override void OnDestroyed(InterstitialAd ad) => loading.RemoveAll(x => x.Ad == ad);
}
