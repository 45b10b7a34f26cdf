using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The cab's control panel: engine, horn, day light or headlights, and the ways out of the machine scene.</summary>
public sealed class ButtonManager : Behaviour
{
    public SceneObject? _faraOnButton;
    public SceneObject? _faraOffButton;
    public SceneObject? _fara;
    public SceneObject? _globalSvet;
    public SceneObject? _smoke;
    public string _levelToLoad = "";
    public const string gameOverAD = Interstitials.AdUnitId;
    public InterstitialAd? ad;

    /// <summary>The horn's rings over the machine, so the horn shows as well as sounds.</summary>
    public HornCue? _horn;

    protected override void Start()
    {
        FaraOn();
        _smoke?.SetActive(false);
    }

    /// <summary>
    /// The smoke stays on afterwards, since only Start hides it.
    /// </summary>
    public void SoundMotor()
    {
        AudioManager.Play("motor");
        _smoke?.SetActive(true);
    }

    public void SoundSignal()
    {
        AudioManager.Play("signal");
        _horn?.Play();
    }

    public void FaraOn() => Light(day: true);

    public void FaraOff() => Light(day: false);

    public void MoveMenuLevel()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.LevelMenu);
    }

    public void MoveMenu()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.Menu);
    }

    public void MoveGame()
    {
        // The request goes out before the scene change, and the load below does not wait for
        // OnAdLoaded.
        ad = Interstitials.Request(Process, OnAdLoaded);
        AudioManager.Play("clik");
        Scenes.LoadScene(_levelToLoad);
    }

    // No suppression flag: the advert of a machine scene's way out always shows.
    public void OnAdLoaded(object? sender, EventArgs args) => Interstitials.ShowUnlessSuppressed(Process, sender as InterstitialAd, null);

    /// <summary>
    /// Day shows _faraOnButton and _globalSvet and hides _faraOffButton and _fara; false swaps all
    /// four.
    /// </summary>
    private void Light(bool day)
    {
        _faraOnButton?.SetActive(day);
        _faraOffButton?.SetActive(!day);
        _globalSvet?.SetActive(day);
        _fara?.SetActive(!day);
    }
}
