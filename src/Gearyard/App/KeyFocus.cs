using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The keyboard's way through a set of buttons laid out in a grid: the arrow keys (and Tab, Shift+Tab
/// in reading order) move a clear ring from button to button, Enter (or Space) presses the ringed
/// one. A click or tap puts the ring away (and the focus on the button it pressed); the ring also
/// hides while something covers its button, and comes back with it. On a panel the big button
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

    /// <summary>How far the ring stands out round its button, reference pixels (less where a label sits close).</summary>
    public float RingMargin { get; set; } = 14f;

    private SceneObject? ring;
    private int focused;
    private bool wanted;

    /// <summary>The focused button's place in <see cref="Buttons"/>.</summary>
    public int Focused => focused;

    /// <summary>Whether the ring is showing.</summary>
    public bool RingShown => ring is not null && ring.ActiveInHierarchy;

    protected override void OnEnable()
    {
        focused = Math.Clamp(Main, 0, Math.Max(Buttons.Count - 1, 0));
        wanted = false;
        ring?.SetActive(false);
        if (PressWithoutRing)
            Ring();
    }

    protected override void Update()
    {
        if (Buttons.Count == 0)
            return;
        if (Input.PointerPressed)
            Clicked();
        // Under a dialog the ring would draw bright over the card: it waits for the button to show again.
        var reachable = Reachable(Buttons[focused]);
        if (ring is not null && ring.ActiveSelf != (wanted && reachable))
            ring.SetActive(wanted && reachable);
        if (!reachable)
            return;
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        var tab = Input.GetKeyDown(Key.Tab);
        if (tab)
        {
            Input.TakeKey(Key.Tab);
            // The first Tab shows where the focus is; each next one steps on, round the end.
            if (wanted || shift)
                focused = ((focused + (shift ? -1 : 1)) % Buttons.Count + Buttons.Count) % Buttons.Count;
            AudioManager.Play("clik");
            Ring();
            return;
        }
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

    // The pointer is the player's hand now: the ring goes, and the focus follows the button pressed.
    private void Clicked()
    {
        var hit = Process.Controls.HitTest(Input.PointerPosition);
        for (var i = 0; i < Buttons.Count; i++)
        {
            if (hit is not null && hit.Owner == Buttons[i].Owner)
                focused = i;
        }
        wanted = false;
        ring?.SetActive(false);
    }

    private void Ring()
    {
        var button = Buttons[focused];
        if (ring is null)
        {
            var image = Ui.Image(button, "FocusRing", Place.Fill(-RingMargin), Palette.Gold, "ring");
            image.RaycastTarget = false;
            ring = image.Owner;
        }
        ring.Transform.SetParent(button.Transform, false);
        wanted = true;
        ring.SetActive(Reachable(button));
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
