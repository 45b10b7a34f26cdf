using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// Drives the arcade's screens: the start screen, the in-game header with the score, the game-over
/// screen with its menu, the settings and store screens, the daily reward button with its
/// countdown, the reward screen and the share screen. It follows the manager's game state and the score.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    /// <summary>Seconds from the game over to its screen, so the fall is seen first.</summary>
    public const float GameOverDelay = 0.5f;

    /// <summary>Seconds from the game-over screen to the share screen.</summary>
    public const float ShareDelay = 0.4f;

    public GameManager? gameManager;
    public DailyRewardController? dailyRewardController;

    /// <summary>The break reminder's card, which the game-over screen is the pause for.</summary>
    public Gearyard.App.BreakCard? breakCard;
    public SceneObject? mainCanvas;
    public SceneObject? settingsCanvas;
    public SceneObject? storeCanvas;
    public SceneObject? blackPanel;
    public SceneObject? header;
    public Text? score;
    public Text? bestScore;
    public Text? gold;
    public Text? title;
    public SceneObject? tapToStart;
    public SceneObject? characterSelectBtn;

    /// <summary>The shop and settings buttons beside the character button on the start screen.</summary>
    public SceneObject? startButtons;

    public SceneObject? menuButtons;
    public Text? dailyRewardBtnText;
    public SceneObject? dailyRewardBtn;

    /// <summary>The wait drawn for a child who cannot read the countdown: a clock face filling as the reward nears (shown instead of the coin while waiting).</summary>
    public Image? dailyRewardClock;

    /// <summary>The daily reward button's coin, shown once the reward is due.</summary>
    public SceneObject? dailyRewardCoin;
    public SceneObject? rewardUI;
    public RewardUIController? rewardUIController;
    public SceneObject? soundOnBtn;
    public SceneObject? soundOffBtn;
    public SceneObject? musicOnBtn;
    public SceneObject? musicOffBtn;
    public SceneObject? watchForCoinsBtn;
    public SceneObject? leaderboardBtn;
    public SceneObject? shareUI;
    public ShareUIController? shareUIController;
    public Animator? scoreAnimator;
    public Animator? dailyRewardAnimator;

    private ArcadeKit Kit => ArcadeKit.Of(Process);

    protected override void OnEnable()
    {
        GameManager.GameStateChanged += GameManager_GameStateChanged;
        Kit.Score.ScoreUpdated += OnScoreUpdated;
    }

    protected override void OnDisable()
    {
        GameManager.GameStateChanged -= GameManager_GameStateChanged;
        Kit.Score.ScoreUpdated -= OnScoreUpdated;
    }

    protected override void Start()
    {
        scoreAnimator = score?.Owner.GetComponent<Animator>();
        dailyRewardAnimator = dailyRewardBtn?.GetComponent<Animator>();
        Reset();
        ShowStartUI();
    }

    public void GameManager_GameStateChanged(GameState newState, GameState oldState)
    {
        if (newState == GameState.GameOver)
        {
            // The picture is of the fall itself, before the game-over screen covers it.
            Kit.Sharer.CaptureScreenshot();
            StartRoutine(GameOverLater());
        }
        else if (newState == GameState.Playing)
        {
            ShowGameUI();
        }
    }

    public void OnScoreUpdated(int newScore) => scoreAnimator?.Play("NewScore");

    private System.Collections.IEnumerator GameOverLater()
    {
        yield return Wait.Seconds(GameOverDelay);
        ShowGameOverUI();
        breakCard?.AtPause();
    }

    public void StartGame()
    {
        if (gameManager is not null)
            gameManager.GameState = GameState.Playing;
    }

    public void EndGame() => gameManager?.GameOver();

    public void RestartGame() => gameManager?.RestartGame(0.2f);

    public void SelectCharacter() => Scenes.LoadScene(SceneNames.CharacterSelection);

    public void ToggleSound() => Kit.Sounds.ToggleMute();

    public void ToggleMusic() => Kit.Sounds.ToggleMusic();

    public void RateApp() => Kit.Utilities.RateApp();

    public void OpenTwitterPage() => Kit.Utilities.OpenTwitterPage();

    public void OpenFacebookPage() => Kit.Utilities.OpenFacebookPage();

    public void ButtonClickSound() => Kit.Utilities.ButtonClickSound();

    // The rewarded advert and the leaderboard are not part of this game.
    public void WatchRewardedAdForCoins()
    {
    }

    public void OnCompleteRewardedAdToEarnCoins()
    {
    }

    public void ShowLeaderboardUI()
    {
    }
}
