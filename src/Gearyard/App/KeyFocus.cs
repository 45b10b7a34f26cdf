using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The keyboard's way through a set of buttons laid out in a grid: the arrow keys move a clear
/// ring from button to button, Enter (or Space) presses the ringed one. On a panel the big button
/// holds the focus from the start, so Enter or Space presses it at once; elsewhere (the hub) the
/// first key shows the ring and the next Enter opens what it rings. Keys are ignored while
/// something else covers the focused button (a dialog over the hub). The keys it acts on are taken
/// (it runs before the games' own behaviours), so the game under a panel never reads them too.
/// </summary>
[RunOrder(-500)]
public sealed class KeyFocus : Behaviour
{
    /// <summary>The buttons in reading order, row by row.</summary>
    public IReadOnlyList<Button> Buttons { get; set; } = [];

    /// <summary>How many buttons stand in a row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The button focused first.</summary>
    public int Main { get; set; }

    /// <summary>Whether Enter presses the focused button before the ring has been shown (panels).</summary>
    public bool PressWithoutRing { get; set; }

    private SceneObject? ring;
    private int focused;

    /// <summary>The focused button's place in <see cref="Buttons"/>.</summary>
    public int Focused => focused;

    /// <summary>Whether the ring is showing.</summary>
    public bool RingShown => ring is not null && ring.ActiveSelf;

    protected override void OnEnable()
    {
        focused = Math.Clamp(Main, 0, Math.Max(Buttons.Count - 1, 0));
        ring?.SetActive(PressWithoutRing);
        if (PressWithoutRing)
            Ring();
    }

    protected override void Update()
    {
        if (Buttons.Count == 0 || !Reachable(Buttons[focused]))
            return;
        var move = Input.GetKeyDown(Key.Left) ? -1 : Input.GetKeyDown(Key.Right) ? 1 : Input.GetKeyDown(Key.Up) ? -Columns : Input.GetKeyDown(Key.Down) ? Columns : 0;
        if (move != 0)
        {
            TakeArrows();
            var next = focused + move;
            // A step off the grid, or across a row's end, stays where it is.
            if (next >= 0 && next < Buttons.Count && (Math.Abs(move) == Columns || next / Columns == focused / Columns))
                focused = next;
            AudioManager.Play("clik");
            Ring();
            return;
        }
        var alt = Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt);
        if (!alt && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)))
        {
            Input.TakeKey(Key.Enter);
            Input.TakeKey(Key.Space);
            if (RingShown || PressWithoutRing)
                Press(Buttons[focused]);
            else
                Ring();
        }
    }

    private void TakeArrows()
    {
        Input.TakeKey(Key.Left);
        Input.TakeKey(Key.Right);
        Input.TakeKey(Key.Up);
        Input.TakeKey(Key.Down);
    }

    private void Ring()
    {
        var button = Buttons[focused];
        if (ring is null)
        {
            var image = Ui.Image(button, "FocusRing", Place.Fill(-14f), Palette.Gold, "ring");
            image.RaycastTarget = false;
            ring = image.Owner;
        }
        ring.Transform.SetParent(button.Transform, false);
        ring.SetActive(true);
    }

    private static void Press(Button button)
    {
        if (!button.IsInteractable)
            return;
        button.Transform.PunchScale(new Vector3(0.12f), 0.3f);
        button.OnClick.Invoke();
    }

    // The button takes the pointer at its own middle: nothing (a dialog, a panel) lies over it.
    private bool Reachable(Button button)
    {
        var hit = Process.Controls.HitTest(button.GetComponent<RectControl>()!.LaidOutRect.Center);
        return hit is not null && hit.Owner == button.Owner;
    }
}
