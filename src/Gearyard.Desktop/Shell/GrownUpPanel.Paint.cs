/*
 * Draws the grown-up check while it is open, reading the panel's state that Update and AskNew
 * change. AskNew replaces the question text and the digits together, so the two on screen belong
 * to each other. Positions come from the same GrownUpLayout.For that Update tests taps against, so
 * both need the same width and height.
 */
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class GrownUpPanel
{
    private static readonly Color button = new(46, 134, 230, 255);
    /// <summary>
    /// Indexed by the digit itself, hence the entry for 0, though the check offers 1 to 9.
    /// </summary>
    private static readonly FixedText[] numerals = [.. Enumerable.Range(0, 10).Select(n => new FixedText(n.ToString(System.Globalization.CultureInfo.InvariantCulture)))];

    private static readonly Color warm = new(214, 96, 40, 255);
    private readonly FixedText title = new("Ask a grown-up");
    private readonly FixedText retry = new(Retry);

    public void Paint(int width, int height, Font bold, Font regular)
    {
        if (!IsOpen)
            return;
        var l = GrownUpLayout.For(width, height);
        var s = l.Scale;
        ShellColors.Backdrop(width, height, 190, l.Card);
        title.DrawCentred(bold, l.Card with { Y = l.Card.Y + 30f * s, Height = 70f * s }, 56f * s, ShellColors.Ink);
        // The retry line pushes the question down to 134..184 (times the scale), still clear of
        // the upper digit circles, whose tops are at 255 - 62 = 193.
        if (Wrong > 0)
        {
            retry.DrawCentred(regular, l.Card with { Y = l.Card.Y + 100f * s, Height = 36f * s }, 30f * s, warm);
            question.DrawCentred(regular, l.Card with { Y = l.Card.Y + 134f * s, Height = 50f * s }, 40f * s, ShellColors.Ink);
        }
        else
        {
            question.DrawCentred(regular, l.Card with { Y = l.Card.Y + 100f * s, Height = 60f * s }, 40f * s, ShellColors.Ink);
        }
        var c = SettingsLayout.Centre(l.Close);
        Raylib.DrawCircleV(c, l.Close.Width * 0.5f, ShellColors.Teal);
        Sprites.TryPaint("close", new Rectangle(c.X - 24f * s, c.Y - 24f * s, 48f * s, 48f * s), Color.White);
        for (var i = 0; i < GrownUpCheck.Choices; i++)
        {
            var at = l.Digit(i);
            var digit = check.Digits[i];
            Raylib.DrawCircleV(at + new System.Numerics.Vector2(0f, 5f * s), l.DigitRadius, new Color(0, 0, 0, 50));
            // FirstTapped is 0 until the first right tap and matches no offered digit; after it,
            // one button turns green, as the six digits differ.
            Raylib.DrawCircleV(at, l.DigitRadius, digit == check.FirstTapped ? ShellColors.Green : button);
            numerals[digit].DrawCentred(bold, new Rectangle(at.X - l.DigitRadius, at.Y - l.DigitRadius, 2f * l.DigitRadius, 2f * l.DigitRadius), 64f * s, Color.White);
        }
    }
}
