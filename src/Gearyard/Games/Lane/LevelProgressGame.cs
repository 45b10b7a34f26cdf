using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// The lane drive's level: the bar fills as the car nears the end line; at the gate the stored level
/// goes up by one (no wrap), the celebration starts and an interstitial is requested, and the
/// success panel follows a moment later; on a barrier the level stays and the failure panel
/// follows the bump.
/// </summary>
public sealed class LevelProgressGame : Behaviour
{
    /// <summary>The interstitial ad unit identifier.</summary>
    public const string gameOverAD = Interstitials.AdUnitId;

    /// <summary>The ad suppression flag of this game.</summary>
    public const string AdsFlag = "GameAds2";

    public Image? uiFillImage;
    public Text? uiStartText;
    public Text? uiEndText;

    /// <summary>Title of the success panel.</summary>
    public Text? levelCauntText;

    public Transform? playerTransform;

    /// <summary>The object named "End Line", found before the first frame.</summary>
    public SceneObject? endLineTransform;

    /// <summary>Celebration effect, spawned at the gate and at the car.</summary>
    public Template? _victoriEffect;

    /// <summary>The object named "Gate", found before the first frame.</summary>
    public SceneObject? _gate;

    /// <summary>The win and lose panels of the kit.</summary>
    public LevelPanels? Panels;

    /// <summary>The lose card's pictures of what was hit, one per <see cref="ObstacleKind"/>.</summary>
    public SceneObject[] LossPictures = [];

    public SceneObject? _levelComplete;
    public SceneObject? _levelRestart;
    public CarController? _car;

    /// <summary>World position of the end line, taken at start.</summary>
    public Vector3 endLinePosition;

    /// <summary>Squared distance from the car to the end line at start.</summary>
    public float fullDistance;

    /// <summary>The advert requested at the last completion.</summary>
    public InterstitialAd? ad;

    protected override void OnEnable()
    {
        if (_car is null)
            return;
        _car.CarGate += OnCarGate;
        _car.CarBarrier += OnCarBarrier;
    }

    protected override void OnDisable()
    {
        if (_car is null)
            return;
        _car.CarGate -= OnCarGate;
        _car.CarBarrier -= OnCarBarrier;
    }

    protected override void Start()
    {
        ProgressKeys.ReadLevel(Prefs, ProgressKeys.LaneLevel, ProgressKeys.LaneLevelCap, capped: true);
        SetLevelTexts();
        endLineTransform = Find("End Line");
        _gate = Find("Gate");
        fullDistance = LevelBar.Begin(endLineTransform?.Transform, playerTransform, ref endLinePosition);
        _levelComplete?.SetActive(false);
        _levelRestart?.SetActive(false);
    }

    // The bar goes by plain distance: by squared distance it looked full a car-length short of
    // the line, and a child who let go then stopped before it with nothing happening.
    protected override void Update() =>
        LevelBar.Follow(uiFillImage, playerTransform, endLinePosition, fullDistance, byPlainDistance: true);

    public void OnCarGate()
    {
        var n = ProgressKeys.ReadLevel(Prefs, ProgressKeys.LaneLevel, ProgressKeys.LaneLevelCap, capped: true);
        ProgressKeys.Advance(Prefs, ProgressKeys.LaneLevel, ProgressKeys.LaneLevelCap, capped: true);
        SetLevelTexts();
        Celebration.AtGateAndPlayer(Process, _victoriEffect, _gate, playerTransform);
        ad = Interstitials.Request(Process, OnAdLoaded);
        // The child sees the gate sink, the car turn and the confetti before the panel.
        Panels?.ShowWin(LevelAdvance.CompletionTitle(n));
    }

    /// <summary>
    /// Shows the advert that has loaded unless "GameAds2" is set, once the win has been seen: asked for
    /// as the car reaches the gate, a house advert loads at once and would cover the gate sinking,
    /// the confetti and the stars.
    /// </summary>
    public void OnAdLoaded(object? sender, EventArgs args) =>
        StartRoutine(Interstitials.ShowOnceTheWinIsSeen(Process, Panels, sender as InterstitialAd ?? ad, AdsFlag));

    public void OnCarBarrier()
    {
        AudioManager.Play("Nepopal");
        // The obstacle has often moved on when the card comes: the card shows what the car hit.
        var kind = _car?.Hit ?? ObstacleKind.Slide;
        for (var i = 0; i < LossPictures.Length; i++)
            LossPictures[i].SetActive(i == (int)kind);
        Panels?.ShowLose(kind switch
        {
            ObstacleKind.Slide => "The car hit a sliding block.",
            ObstacleKind.Spin => "The car hit a spinning bar.",
            _ => "The car hit a sliding spinner.",
        });
    }

    /// <summary>The bar's ends read the stored level and the next one (the finish at the cap).</summary>
    public void SetLevelTexts() =>
        LevelBar.SetLabels(uiStartText, uiEndText, Prefs.GetInt(ProgressKeys.LaneLevel), ProgressKeys.LaneLevelCap);

    /// <summary>The squared distance from the car to the end line.</summary>
    public float GetDistance() => LevelBar.Measure(playerTransform, endLinePosition);

    public void UpdateProgressFill(float value) => LevelBar.SetFill(uiFillImage, value);
}
