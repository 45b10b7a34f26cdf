using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The break reminder's card: once the minutes of play a grown-up chose have passed, the next win or
/// lose panel (a finished machine in the workshop, a game over in the arcade) comes with a sleeping
/// tractor under the moon over it, never in the middle of play.
/// Its one button asks for the grown-up check; a grown-up who passes it sends the card away and the
/// count starts again. Until then the card comes back at every panel, in every game.
/// </summary>
public sealed class BreakCard : Behaviour
{
    /// <summary>The card's canvas order: above the win and lose panels.</summary>
    public const int CanvasOrder = LevelPanels.CanvasOrder + 10;

    /// <summary>The full-window shade carrying the card (hidden until shown).</summary>
    public SceneObject? Card { get; set; }

    /// <summary>The panels whose opening is the pause the card waits for.</summary>
    public LevelPanels? Panels { get; set; }

    private bool shown;

    /// <summary>Whether the card is on the screen.</summary>
    public bool IsShowing => Card is { ActiveSelf: true };

    /// <summary>Builds the hidden card on a canvas of its own, listening to <paramref name="panels"/>.</summary>
    public static BreakCard Add(LevelPanels panels)
    {
        var kit = Build();
        kit.Panels = panels;
        return kit;
    }

    /// <summary>
    /// Builds the hidden card on a canvas of its own, for a scene whose natural pause is not a level
    /// panel (a machine finished, the arcade's game over): the scene calls <see cref="AtPause"/> then.
    /// </summary>
    public static BreakCard Build()
    {
        var canvas = Hud.Canvas("BreakCanvas", CanvasOrder);
        var shade = Hud.Panel(canvas, "BreakCard", Place.Fill(), Palette.Shade.WithAlpha(0.7f), 0f);
        shade.Owner.AddComponent<CanvasGroup>();
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(680f, 440f), Palette.Panel, 40f);
        shade.Owner.AddComponent<PanelEase>().Card = card.GetComponent<RectControl>();
        var frame = Hud.Panel(card.Owner, "Picture", Place.At(Anchor.Top, 0f, -24f, SleepingTractor.Width, SleepingTractor.Height), SleepingTractor.Night, 24f, blocksPointer: false);
        SleepingTractor.Draw(frame.Owner);
        var kit = canvas.AddComponent<BreakCard>();
        var dismiss = Hud.IconButton(card.Owner, "Dismiss", Place.At(Anchor.Bottom, 0f, 24f, 160f, 84f), Palette.ButtonAlt, "close", kit.AskGrownUp);
        var keys = shade.Owner.AddComponent<KeyFocus>();
        (keys.Buttons, keys.PressWithoutRing) = ([dismiss], true);
        kit.Card = shade.Owner;
        return kit;
    }

    /// <summary>The card's button: the grown-up check, then the card goes.</summary>
    public void AskGrownUp()
    {
        AudioManager.Play("clik");
        Process.Shell.AskGrownUp(Dismiss);
    }

    protected override void OnEnable()
    {
        if (Panels is not null)
            Panels.Opened += OnPanelOpened;
    }

    protected override void OnDisable()
    {
        if (Panels is not null)
            Panels.Opened -= OnPanelOpened;
    }

    protected override void Start()
    {
        if (!shown)
            Card?.SetActive(false);
    }

    // While a level plays on, its minutes go into the store every few seconds.
    protected override void Update() => BreakClock.KeepNow(Process);

    private void OnPanelOpened() => AtPause();

    /// <summary>
    /// The scene has come to a natural pause (a panel opened, a machine finished, a game over): the
    /// card comes now if the break is due, or after <paramref name="delay"/> seconds, so that what
    /// just happened is seen first.
    /// </summary>
    public void AtPause(float delay = 0f)
    {
        if (delay > 0f)
        {
            StartRoutine(PauseLater(delay));
            return;
        }
        BreakClock.Keep(Process);
        if (Card is null || IsShowing || !BreakClock.Due(Process))
            return;
        shown = true;
        Card.SetActive(true);
        Log.Info($"break card shown after {BreakClock.Played(Process) / 60.0:0} minutes of play");
    }

    private System.Collections.IEnumerator PauseLater(float delay)
    {
        yield return Wait.Seconds(delay);
        AtPause();
    }

    // The check may be passed after the scene has gone; the count starts again all the same.
    private void Dismiss()
    {
        BreakClock.Restart(Process);
        shown = false;
        if (Card is not null && SceneObject.Exists(Card))
            Card.SetActive(false);
        Log.Info("break card sent away by a grown-up");
    }
}
