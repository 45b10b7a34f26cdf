using System.Diagnostics.CodeAnalysis;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The win and lose panels of every game, in the same places and colours, on a canvas above all
/// the game's own controls: a win card with three stars, a caption, the hub button and a big green
/// Next with an arrow; a lose card with a picture of what went wrong, a caption, the hub button and
/// a big green Retry with a circular arrow. A panel eases in a moment after the event, so the
/// child first sees what happened; Enter or Space presses its big button, the arrow keys move the
/// focus ring between its two buttons.
/// </summary>
/// <remarks>
/// A game builds the kit once in its scene builder and keeps the returned behaviour:
/// <code>
/// var panels = LevelPanels.Build(next: advance.NextLevevel, retry: restart.RestartLev, hub: nav.MenuMove,
///     lossPicture: frame => { ...shapes drawn into the frame, e.g. the car against a barrier... });
/// </code>
/// At the event it makes the level flow's changes at once (stored level, sounds, advert request),
/// then calls <see cref="ShowWin"/> or <see cref="ShowLose"/> with a short caption; a loss asked
/// for while a win is still waiting replaces it. The panels are the objects "LevelComplete" and
/// "LevelRestart" with the buttons "Next", "Retry" and "Hub" and the caption "CompleteTitle";
/// <see cref="Opened"/> lets the game tidy up (hints, arrows) when a panel comes in.
/// </remarks>
public sealed partial class LevelPanels : Behaviour
{
    /// <summary>Seconds from a win to its panel: long enough to see the gate, the turn and the confetti.</summary>
    public const float WinDelay = 1f;

    /// <summary>Seconds from a loss to its panel: long enough to see the bump or the fall.</summary>
    public const float LoseDelay = 0.8f;

    private readonly Image?[] stars = new Image?[3];
    private SceneObject? pending;
    private double showAt;

    // While a panel comes in, a clear cover over it takes the presses, and when it was shown.
    private SceneObject? guard;
    private double shownAt;

    /// <summary>
    /// Seconds after a panel comes in before its buttons answer a finger or a key (0, the default:
    /// at once). A game whose players hold the screen to play sets <see cref="ComeInTime"/>, so that
    /// a finger that was driving, or that lands on the screen just as the panel appears, presses
    /// nothing; since a button answers only a press begun on it, neither does letting go of such a
    /// press later. The keys wait too (the focus ring presses only a button it can reach).
    /// </summary>
    public float ArmDelay { get; set; }

    /// <summary>The panel's ease-in: the guard time of the games that are played by holding.</summary>
    public const float ComeInTime = PanelEase.Duration;

    /// <summary>The win panel (hidden until shown).</summary>
    public SceneObject? Won { get; private set; }

    /// <summary>The lose panel (hidden until shown).</summary>
    public SceneObject? Lost { get; private set; }

    /// <summary>The win panel's caption.</summary>
    public Text? WinCaption { get; private set; }

    /// <summary>The lose panel's caption.</summary>
    public Text? LoseCaption { get; private set; }

    /// <summary>Whether a panel has been asked for (shown or still waiting for its moment).</summary>
    public bool IsDecided => pending is not null || IsOpen;

    /// <summary>What the level came to so far: null while it is still being played, true once a win was asked for, false for a loss.</summary>
    public bool? Outcome { get; private set; }

    /// <summary>Whether a panel is on the screen.</summary>
    public bool IsOpen => (Won?.ActiveSelf ?? false) || (Lost?.ActiveSelf ?? false);

    /// <summary>Raised when a panel comes onto the screen.</summary>
    [SuppressMessage("Design", "CA1003:Use generic event handler instances", Justification = "Games subscribe a plain callback to know a panel opened; there is no data to pass.")]
    public event Action? Opened;

    /// <summary>Shows the win panel with <paramref name="caption"/> after <paramref name="delay"/> seconds.</summary>
    public void ShowWin(string caption, float delay = WinDelay)
    {
        if (WinCaption is not null)
            WinCaption.Value = caption;
        Outcome = true;
        Ask(Won, delay);
    }

    /// <summary>Shows the win panel of <paramref name="panels"/>, or, in a scene built without the panels, its own <paramref name="fallback"/> object at once.</summary>
    public static void ShowWinOr(LevelPanels? panels, SceneObject? fallback, string caption, float delay = WinDelay)
    {
        if (panels is not null)
            panels.ShowWin(caption, delay);
        else
            fallback?.SetActive(true);
    }

    /// <summary>Shows the lose panel of <paramref name="panels"/>, or, in a scene built without the panels, its own <paramref name="fallback"/> object at once.</summary>
    public static void ShowLoseOr(LevelPanels? panels, SceneObject? fallback, string caption, float delay = LoseDelay)
    {
        if (panels is not null)
            panels.ShowLose(caption, delay);
        else
            fallback?.SetActive(true);
    }

    /// <summary>Shows the lose panel with <paramref name="caption"/> after <paramref name="delay"/> seconds; a win not yet shown is dropped, a shown one hidden.</summary>
    public void ShowLose(string caption, float delay = LoseDelay)
    {
        if (LoseCaption is not null)
            LoseCaption.Value = caption;
        Outcome = false;
        Won?.SetActive(false);
        Ask(Lost, delay);
    }

    /// <summary>
    /// How many of the win card's three stars shine (a lesser win, a second place, earns fewer): the
    /// others stay as small grey stars, so that the count shows without reading.
    /// </summary>
    public void ShowStars(int lit)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            if (stars[i] is not { } star)
                continue;
            var on = i < lit;
            star.Color = on ? Content.Palette.Gold : Content.Palette.Steel;
            var s = on ? 1f : 0.6f;
            star.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
        }
    }

    protected override void Start()
    {
        if (pending is null)
        {
            Won?.SetActive(false);
            Lost?.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (guard is not null && Time.RealNow >= shownAt + ArmDelay)
        {
            guard.SetActive(false);
            guard = null;
        }
        if (pending is null || Time.Now < showAt)
            return;
        var panel = pending;
        pending = null;
        panel.SetActive(true);
        guard = ArmDelay > 0f ? panel.Transform.Find(GuardName)?.Owner : null;
        guard?.SetActive(true);
        shownAt = Time.RealNow;
        Opened?.Invoke();
    }

    private void Ask(SceneObject? panel, float delay)
    {
        if (panel is null)
            return;
        pending = panel;
        showAt = Time.Now + delay;
        if (delay <= 0f)
            Update();
    }
}
