using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// Shows a stop button as held while its kind of deck stands still: the button sinks to a darker
/// shade with a ring round it, and its motion arrows go, leaving the barrier. It rises again when
/// the decks run again (a new crossing).
/// </summary>
public sealed class StopButtonLook : Behaviour
{
    private static readonly Color HeldTint = new(0.62f, 0.62f, 0.62f);

    /// <summary>The kind of deck the button stops.</summary>
    public Span Kind;

    /// <summary>The button's motion arrows, hidden while held.</summary>
    public SceneObject?[] Arrows = [];

    /// <summary>The ring shown round the button while held.</summary>
    public SceneObject? Ring;

    private Button? button;

    /// <summary>Whether the button shows as held.</summary>
    public bool Held { get; private set; }

    protected override void Awake()
    {
        button = GetComponent<Button>();
        Show(false);
    }

    protected override void Update()
    {
        var held = Stopped(Kind);
        if (held != Held)
            Show(held);
    }

    /// <summary>Whether every deck of <paramref name="kind"/> stands still.</summary>
    public static bool Stopped(Span kind) => kind switch
    {
        Span.LiftDown => MoveDown.speed.Value == 0f,
        Span.LiftTop => MoveTop.speed.Value == 0f,
        Span.SlideLeft => MoveGorizontLeft.speed.Value == 0f,
        Span.SlideRight => MoveGorizontRight.speed.Value == 0f,
        _ => false,
    };

    private void Show(bool held)
    {
        Held = held;
        if (button is not null)
        {
            var tint = held ? HeldTint : Color.White;
            button.NormalTint = tint;
            button.HoverTint = held ? HeldTint : new Color(0.94f, 0.94f, 0.94f);
        }
        foreach (var arrow in Arrows)
            arrow?.SetActive(!held);
        Ring?.SetActive(held);
    }
}
