using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>
/// The corner's behaviour: shows what each game has reached and the switches as they stand, works
/// the switches, and asks again on a card of its own before any reset. Esc closes that card, or else
/// goes back to the hub.
/// </summary>
public sealed class GrownUpsCorner : Behaviour
{
    /// <summary>Each game's progress line, in the order of <see cref="CornerGames.All"/>.</summary>
    public IList<Text> Progress { get; } = new List<Text>();

    /// <summary>The house adverts switch.</summary>
    public Button? Adverts { get; set; }

    /// <summary>The break reminder's button, naming its minutes.</summary>
    public Button? Break { get; set; }

    /// <summary>The card that asks again before a reset (hidden until asked).</summary>
    public SceneObject? Dialog { get; set; }

    /// <summary>The card's question and what a reset does.</summary>
    public Text? Question { get; set; }

    /// <summary>What a reset takes away, under the question.</summary>
    public Text? Detail { get; set; }

    /// <summary>The game the card asks about: its place in <see cref="CornerGames.All"/>, -1 for every game, null when no card is up.</summary>
    public int? Asking { get; private set; }

    // The card's texts and the log line of each ask, by game (the last for every game), made as the
    // corner opens so that a press builds no text.
    private string[] questions = [];
    private string[] askedLines = [];

    protected override void Start()
    {
        if (Asking is null)
            Dialog?.SetActive(false);
        MakeTexts();
        Refresh();
    }

    private void MakeTexts()
    {
        var n = CornerGames.All.Count;
        (questions, askedLines) = (new string[n + 1], new string[n + 1]);
        for (var i = 0; i <= n; i++)
        {
            var name = i == n ? "every game" : CornerGames.All[i].Caption;
            questions[i] = i == n ? "Reset every game?" : $"Reset {name}?";
            askedLines[i] = $"reset asked: {name}";
        }
    }

    /// <summary>Shows every progress line and switch as the store holds them.</summary>
    public void Refresh()
    {
        for (var i = 0; i < Progress.Count && i < CornerGames.All.Count; i++)
            Progress[i].Value = CornerGames.All[i].Progress(Process.Prefs);
        RefreshSwitches();
    }

    // A switch changes no game's progress: only the switches are shown again.
    private void RefreshSwitches()
    {
        var on = CornerSwitches.AdvertsOn(Process);
        Show(Adverts, on ? "On" : "Off", on ? Content.Palette.Progress : GrownUpsScene.OffGrey);
        var minutes = CornerSwitches.BreakMinutes(Process);
        Show(Break, BreakCaption(minutes), minutes == 0 ? GrownUpsScene.OffGrey : Content.Palette.ButtonAlt);
    }

    private static readonly string[] breakCaptions = [.. CornerSwitches.BreakChoices.Select(m => m == 0 ? "Off" : m + " min")];

    private static string BreakCaption(int minutes)
    {
        for (var i = 0; i < CornerSwitches.BreakChoices.Count; i++)
        {
            if (CornerSwitches.BreakChoices[i] == minutes)
                return breakCaptions[i];
        }
        return minutes == 0 ? "Off" : minutes + " min";
    }

    /// <summary>The first press of a reset: the card asks about game <paramref name="index"/> (-1: every game).</summary>
    public void AskReset(int index)
    {
        AudioManager.Play("clik");
        Asking = index;
        if (questions.Length == 0)
            MakeTexts();
        var at = index < 0 ? CornerGames.All.Count : index;
        if (Question is not null)
            Question.Value = questions[at];
        if (Detail is not null)
            Detail.Value = index < 0 ? "Every game starts again from the beginning." : "It starts again from the beginning.";
        Dialog?.SetActive(true);
        Log.Info(askedLines[at]);
    }

    /// <summary>The card's "Reset": the second, different press that resets.</summary>
    public void ConfirmReset()
    {
        if (Asking is not { } index)
            return;
        AudioManager.Play("clik");
        if (index < 0)
            GameReset.ResetEverything(Process);
        else
            GameReset.Reset(Process, CornerGames.All[index]);
        Close();
        Refresh();
    }

    /// <summary>The card's "Keep": nothing changes.</summary>
    public void Keep()
    {
        AudioManager.Play("clik");
        Close();
    }

    /// <summary>The house adverts switch.</summary>
    public void ToggleAdverts()
    {
        AudioManager.Play("clik");
        CornerSwitches.SetAdverts(Process, !CornerSwitches.AdvertsOn(Process));
        RefreshSwitches();
    }

    /// <summary>The break reminder's button: off, 15, 30, 45 minutes, and round again; the count of play starts from now.</summary>
    public void NextBreak()
    {
        AudioManager.Play("clik");
        CornerSwitches.SetBreakMinutes(Process, CornerSwitches.NextBreakChoice(CornerSwitches.BreakMinutes(Process)));
        BreakClock.Restart(Process);
        RefreshSwitches();
    }

    /// <summary>Esc and the back button: the card closes first; otherwise back to the hub.</summary>
    public void Back()
    {
        if (Asking is not null)
        {
            Keep();
            return;
        }
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.BigMenu);
    }

    private void Close()
    {
        Asking = null;
        Dialog?.SetActive(false);
    }

    private static void Show(Button? button, string caption, Color color)
    {
        if (button is null)
            return;
        button.Owner.GetComponent<Image>()!.Color = Contrast.DeepenFor(color, Color.White);
        if (button.Transform.Find("Caption")?.Owner.GetComponent<Text>() is { } text)
            text.Value = caption;
    }
}
