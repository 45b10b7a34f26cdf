using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>Requests the game's interstitial at start, shows it when it loads and says in the log when it closes.</summary>
public sealed class AdvertOnStart : Behaviour
{
    private InterstitialAd? ad;

    protected override void Start()
    {
        ad = Interstitials.Request(Process, (_, _) =>
        {
            Log.Info("advert loaded");
            Interstitials.ShowUnlessSuppressed(Process, ad, null);
        });
        ad.Closed += () => Log.Info("advert closed");
    }
}
