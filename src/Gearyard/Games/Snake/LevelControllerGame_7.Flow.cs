using System.Collections;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

// The level as it is played: the countdown, each crop eaten, the door, the win and the restart.
public sealed partial class LevelControllerGame_7
{
    /// <summary>The error logged when the level should count down but has no text to count on.</summary>
    public const string CountDownMissing = "You have not set up Vorn Countdown correctly";

    protected override void Start()
    {
        _fxConfeti = Find("ConfettiFX");
        // The exit's arrows are built hidden (they show once the crops are in), so they are looked up in this level's own layout.
        _strelkaVP = newlevelGame?.Transform.Find("FX_Arrows")?.Owner;
        _levelPobedaSnake = false;
        _levelStartSnake = false;
        if (uiStartText is not null)
            uiStartText.Value = CountText(_foodCauntPlayer);
        _levelRestart?.SetActive(false);
        _levelComplete?.SetActive(false);
        _joystickDed?.SetActive(false);
        _fxConfeti?.SetActive(false);
        _strelkaVP?.SetActive(false);
        MovableDoor.speedDoor = 0f;
        if (!CountDown)
            return;
        if (CountDownText is null)
        {
            Log.Error(CountDownMissing);
            return;
        }
        StartRoutine(CountDownRoutine());
    }

    private IEnumerator CountDownRoutine()
    {
        var text = CountDownText!;
        text.Owner.SetActive(true);
        text.Value = "3";
        yield return Wait.RealSeconds(1f);
        text.Value = "2";
        yield return Wait.RealSeconds(1f);
        text.Value = "1";
        yield return Wait.RealSeconds(1f);
        _levelStartSnake = true;
        _joystickDed?.SetActive(true);
        text.Value = "GO!";
        yield return Wait.RealSeconds(1f);
        text.Owner.SetActive(false);
    }

    /// <summary>Counts one crop eaten; after the last one the confetti and the arrows come and the door rises.</summary>
    public void ZborFoodPlayer()
    {
        if (_foodCauntPlayer != _foodCaunt)
        {
            _foodCauntPlayer += 1;
            if (uiStartText is not null)
                uiStartText.Value = CountText(_foodCauntPlayer);
            _coeficBox = 1f / _foodCaunt;
            if (uiFillImage is not null)
                uiFillImage.FillAmount = _coeficBox * _foodCauntPlayer;
            if (_foodCauntPlayer != _foodCaunt)
                return;
        }
        _fxConfeti?.SetActive(true);
        _strelkaVP?.SetActive(true);
        MovableDoor.speedDoor = 2f;
    }

    /// <summary>The tractor went through the gate: chime, title, the win panel, and the trailers stop.</summary>
    public void LevelComplete()
    {
        AudioManager.Play("Level_complete");
        var caption = LevelAdvance.CompletionTitle(Prefs.GetInt(ProgressKeys.SnakeLevel));
        if (levelCompleteText is not null)
            levelCompleteText.Value = caption;
        LevelPanels.ShowWinOr(Panels, _levelComplete, caption);
        _joystickDed?.SetActive(false);
        _levelPobedaSnake = true;
    }

    /// <summary>The tractor hit a fence: buzz and the lose panel, saying what it ran into.</summary>
    public void LevelRestart()
    {
        AudioManager.Play("Nepopal");
        if (Panels is not null)
        {
            Panels.ShowLose(WreckCaption(Tractor?.Wreck ?? ""));
        }
        else
        {
            _levelRestart?.SetActive(true);
            _levelComplete?.SetActive(false);
        }
        _joystickDed?.SetActive(false);
    }

    /// <summary>
    /// The lose card's caption for what wrecked the tractor: the shut door says what opens it, an
    /// obstacle is named by its kind, anything else is the fence.
    /// </summary>
    public static string WreckCaption(string wreck) => wreck switch
    {
        "Door" => "Pick every crop to open the door.",
        nameof(BlockKind.Hay) => "The tractor bumped into the hay.",
        nameof(BlockKind.Rock) => "The tractor hit a rock.",
        nameof(BlockKind.Pond) => "The tractor drove into the pond.",
        _ => "The tractor hit the fence.",
    };

    /// <summary>Opens the exit doors.</summary>
    public void MoveDoor() => MovableDoor.speedDoor = 2f;
}
