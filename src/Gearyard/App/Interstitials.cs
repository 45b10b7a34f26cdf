using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The game's interstitial requests: every requester asks for the same ad unit, and shows the advert
/// when it has loaded unless the requester's suppression flag is set. The handler uses only the
/// handle and the preference store, so it still works after the requesting scene has gone; the
/// advert then shows over whatever scene is active.
/// </summary>
public static class Interstitials
{
    /// <summary>The ad unit every requester uses.</summary>
    public const string AdUnitId = "gearyard-house-interstitial";

    /// <summary>Creates and requests an interstitial; <paramref name="onLoaded"/> hears its loaded notification on the game thread.</summary>
    public static InterstitialAd Request(GameProcess process, Action<object?, EventArgs> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(process);
        var ad = process.Ads.Create(AdUnitId);
        ad.Load(AdRequest.Default);
        ad.Loaded += () => onLoaded(ad, EventArgs.Empty);
        return ad;
    }

    /// <summary>Seconds a win panel stands, stars and all, before an advert asked for at the win may cover it.</summary>
    public const float WinSeenSeconds = 1.5f;

    /// <summary>
    /// For an advert asked for at the moment of winning (a house advert loads at once): waits until the
    /// win panel is up and has stood <see cref="WinSeenSeconds"/>, then shows it as
    /// <see cref="ShowUnlessSuppressed"/> does. Run it as a routine of the scene's level behaviour.
    /// </summary>
    public static System.Collections.IEnumerator ShowOnceTheWinIsSeen(GameProcess process, LevelPanels? panels, InterstitialAd? ad, string? flagKey)
    {
        while (panels is { IsOpen: false })
            yield return null;
        yield return Wait.RealSeconds(WinSeenSeconds);
        ShowUnlessSuppressed(process, ad, flagKey);
    }

    /// <summary>Shows <paramref name="ad"/> unless the flag key (if any) reads non-zero.</summary>
    public static void ShowUnlessSuppressed(GameProcess process, InterstitialAd? ad, string? flagKey)
    {
        ArgumentNullException.ThrowIfNull(process);
        if (ad is null)
            return;
        if (flagKey is not null && process.Prefs.GetInt(flagKey) != 0)
            return;
        ad.Show();
    }
}
