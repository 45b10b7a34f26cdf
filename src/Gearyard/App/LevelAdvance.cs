using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The level-complete panel's next-level control of games 4 to 8: click, raise the level key with
/// its wrap, request an interstitial and reload the scene, which then builds the next level.
/// </summary>
public abstract class LevelAdvance : Behaviour
{
    /// <summary>The interstitial ad unit identifier.</summary>
    public const string gameOverAD = Interstitials.AdUnitId;

    /// <summary>The interstitial most recently requested by this control.</summary>
    public InterstitialAd? ad;

    /// <summary>The completion title of the panel, set before the first frame where the game has one.</summary>
    public Text? levelCauntText;

    private readonly string key;
    private readonly int last;
    private readonly string? adsFlag;
    private readonly bool setsTitle;

    private protected LevelAdvance(string key, int last, string? adsFlag, bool setsTitle)
    {
        this.key = key;
        this.last = last;
        this.adsFlag = adsFlag;
        this.setsTitle = setsTitle;
    }

    /// <summary>The completion title for a level: "Level " + n + " Complete".</summary>
    public static string CompletionTitle(int level) => "Level " + level + " Complete";

    protected override void Start()
    {
        if (setsTitle && levelCauntText is not null)
            levelCauntText.Value = CompletionTitle(Prefs.GetInt(key));
    }

    /// <summary>Bound to the next-level button.</summary>
    public void NextLevevel()
    {
        AudioManager.Play("clik");
        ProgressKeys.Advance(Prefs, key, last);
        ad = Interstitials.Request(Process, OnAdLoaded);
        Scenes.LoadScene(Scenes.ActiveSceneIndex);
    }

    /// <summary>Shows the advert that has loaded, unless this game's suppression flag is set.</summary>
    public void OnAdLoaded(object? sender, EventArgs args) => Interstitials.ShowUnlessSuppressed(Process, sender as InterstitialAd ?? ad, adsFlag);
}
