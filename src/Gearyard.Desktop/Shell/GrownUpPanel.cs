using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Stands before anything that would leave the game (a web page, a store page): "Ask a grown-up",
/// and a big button to hold for three seconds while a ring fills around it. Only a full hold that
/// began on the button and stayed on it goes on; letting go or sliding off starts over, and the close
/// button or Esc turns back without going anywhere.
/// </summary>
internal sealed partial class GrownUpPanel
{
    private readonly GrownUpCheck check = new();
    private Action? then;
    private bool holding;

    /// <summary>Whether the check is on screen.</summary>
    public bool IsOpen => then is not null;

    /// <summary>How far the current hold has come, 0..1.</summary>
    public float Progress => check.Progress;

    /// <summary>Puts the check up; <paramref name="onPassed"/> runs once if a grown-up holds the button through.</summary>
    public void Open(Action onPassed)
    {
        ArgumentNullException.ThrowIfNull(onPassed);
        then = onPassed;
        holding = false;
        check.Reset();
    }

    public void Close()
    {
        then = null;
        holding = false;
    }

    /// <summary>One frame of <paramref name="seconds"/> real time while the check is up.</summary>
    public void Update(double seconds, PanelPointer pointer, bool escape, int width, int height)
    {
        if (then is not { } next)
            return;
        var l = GrownUpLayout.For(width, height);
        if (escape || (pointer.Released && SettingsLayout.Contains(l.Close, pointer.Position)))
        {
            Close();
            return;
        }
        var onButton = Vector2.Distance(pointer.Position, l.Button) <= l.ButtonRadius;
        if (pointer.Pressed)
            holding = onButton;
        holding &= pointer.Down && onButton;
        if (!check.Step(seconds, holding))
            return;
        Close();
        next();
    }

    /// <summary>Where the parts sit, in top-left pixels.</summary>
    internal readonly record struct GrownUpLayout(float Scale, Rectangle Card, Rectangle Close, Vector2 Button, float ButtonRadius)
    {
        public static GrownUpLayout For(int width, int height)
        {
            var s = height / 720f;
            var card = new Rectangle(width * 0.5f - 360f * s, height * 0.5f - 250f * s, 720f * s, 500f * s);
            return new GrownUpLayout(s, card, new Rectangle(card.X + card.Width - 108f * s, card.Y + 24f * s, 84f * s, 84f * s), new Vector2(card.X + card.Width * 0.5f, card.Y + 320f * s), 90f * s);
        }
    }
}
