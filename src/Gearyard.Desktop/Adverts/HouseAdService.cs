using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// The desktop's adverts: house adverts for the other games of the hub. A load answers after a short
/// random delay; a shown advert is a full-screen card (see <see cref="HouseAdCard"/>) that only closes,
/// and never opens anything outside the game.
/// </summary>
internal sealed class HouseAdService : InterstitialService
{
    /// <summary>Seconds after showing before the close button works (well within the five allowed).</summary>
    public const double CloseDelay = 2.0;

    private static readonly string[] Games = ["Lane Drive", "Fire Ball", "Box Clear", "Bridge", "Race", "Tractor Snake", "Road Puzzle", "Workshop"];

    private readonly List<(InterstitialAd Ad, double Due)> loading = new();
    private readonly Random random;
    private double now;

    public HouseAdService(MainThreadQueue queue, int seed)
        : base(queue) => random = new Random(seed);

    /// <summary>The card on screen, or null.</summary>
    public HouseAdCard? Card { get; private set; }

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

    /// <summary>Closes the card (its close or play button); the ad hears of it on the game thread.</summary>
    public void CloseCard()
    {
        if (Card is null || Showing is not { } ad)
            return;
        Card = null;
        ReportClosed(ad);
    }

    protected override void StartLoading(InterstitialAd ad, AdRequest request) =>
        loading.Add((ad, now + 0.5 + random.NextDouble() * 1.5));

    protected override void Present(InterstitialAd ad)
    {
        var game = Games[random.Next(Games.Length)];
        Card = new HouseAdCard(game, random.Next(5), now + CloseDelay);
    }

    protected override void OnDestroyed(InterstitialAd ad) => loading.RemoveAll(x => x.Ad == ad);
}
