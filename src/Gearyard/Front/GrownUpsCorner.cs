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

    protected override void Start()
    {
        if (Asking is null)
            Dialog?.SetActive(false);
        Refresh();
    }

    /// <summary>Shows every progress line and switch as the store holds them.</summary>
    public void Refresh()
    {
        for (var i = 0; i < Progress.Count && i < CornerGames.All.Count; i++)
            Progress[i].Value = CornerGames.All[i].Progress(Process.Prefs);
        var on = CornerSwitches.AdvertsOn(Process);
        Show(Adverts, on ? "On" : "Off", on ? Content.Palette.Progress : GrownUpsScene.OffGrey);
        var minutes = CornerSwitches.BreakMinutes(Process);
        Show(Break, minutes == 0 ? "Off" : minutes + " min", minutes == 0 ? GrownUpsScene.OffGrey : Content.Palette.ButtonAlt);
    }

    /// <summary>The first press of a reset: the card asks about game <paramref name="index"/> (-1: every game).</summary>
    public void AskReset(int index)
    {
        AudioManager.Play("clik");
        Asking = index;
        var name = index < 0 ? "every game" : CornerGames.All[index].Caption;
        if (Question is not null)
            Question.Value = index < 0 ? "Reset every game?" : $"Reset {name}?";
        if (Detail is not null)
            Detail.Value = index < 0 ? "Every game starts again from the beginning." : "It starts again from the beginning.";
        Dialog?.SetActive(true);
        Log.Info($"reset asked: {name}");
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
        Refresh();
    }

    /// <summary>The break reminder's button: off, 15, 30, 45 minutes, and round again; the count of play starts from now.</summary>
    public void NextBreak()
    {
        AudioManager.Play("clik");
        CornerSwitches.SetBreakMinutes(Process, CornerSwitches.NextBreakChoice(CornerSwitches.BreakMinutes(Process)));
        BreakClock.Restart(Process);
        Refresh();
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
