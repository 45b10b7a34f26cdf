using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>
/// Requests an interstitial at start, shows it when it loads and says in the log when it closes. It asks
/// for the house adverts' unpaced test unit: the game's own unit is filled only after minutes of play.
/// </summary>
public sealed class AdvertOnStart : Behaviour
{
    /// <summary>The desktop's ad unit that is filled at once, every time.</summary>
    public const string UnpacedUnit = "house-test-unpaced";

    private InterstitialAd? ad;

    protected override void Start()
    {
        ad = Process.Ads.Create(UnpacedUnit);
        ad.Load(AdRequest.Default);
        ad.Loaded += () =>
        {
            Log.Info("advert loaded");
            Interstitials.ShowUnlessSuppressed(Process, ad, null);
        };
        ad.Closed += () => Log.Info("advert closed");
    }
}
