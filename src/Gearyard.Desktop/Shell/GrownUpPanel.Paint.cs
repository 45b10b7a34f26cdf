/*
 * Draws the open check over the frame from back to front: a dimming sheet, the card with its texts
 * and close button, then the ring and the hold button. It reads what Open and Update leave behind
 * (IsOpen, holding, Progress) and sets none of it. Positions come from GrownUpLayout.For, which
 * Update also uses for its hit tests, so both need the same width and height.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class GrownUpPanel
{
    private static readonly Color shade = new(13, 20, 38, 190);
    private static readonly Color card = ShellColors.Card;
    private static readonly Color ink = ShellColors.Ink;
    private static readonly Color ring = ShellColors.Track;
    private static readonly Color fill = ShellColors.Green;
    private static readonly Color button = new(46, 134, 230, 255);
    private static readonly Color teal = ShellColors.Teal;

    private readonly FixedText title = new("Ask a grown-up");
    private readonly FixedText hint = new("Hold the button for 3 seconds");

    public void Paint(int width, int height, Font bold, Font regular)
    {
        if (!IsOpen)
            return;
        var l = GrownUpLayout.For(width, height);
        var s = l.Scale;
        Raylib.DrawRectangle(0, 0, width, height, shade);
        Raylib.DrawRectangleRounded(l.Card, 0.08f, 12, card);
        title.DrawCentred(bold, l.Card with { Y = l.Card.Y + 40f * s, Height = 70f * s }, 56f * s, ink);
        hint.DrawCentred(regular, l.Card with { Y = l.Card.Y + 110f * s, Height = 50f * s }, 34f * s, ink);
        var c = SettingsLayout.Centre(l.Close);
        Raylib.DrawCircleV(c, l.Close.Width * 0.5f, teal);
        Sprites.TryPaint("close", new Rectangle(c.X - 24f * s, c.Y - 24f * s, 48f * s, 48f * s), Color.White);

        var outer = l.ButtonRadius + 22f * s;
        Raylib.DrawRing(l.Button, l.ButtonRadius + 6f * s, outer, 0f, 360f, 48, ring);
        // Angles start at -90, the top, and grow clockwise on screen: a Progress of 0.5 fills from
        // -90 to 90, the right half.
        if (Progress > 0f)
            Raylib.DrawRing(l.Button, l.ButtonRadius + 6f * s, outer, -90f, -90f + 360f * Progress, 48, fill);
        // The shadow keeps its place 5 units down while a held button sinks by 3.5, so the gap
        // shrinks to 1.5.
        Raylib.DrawCircleV(l.Button + new Vector2(0f, 5f * s), l.ButtonRadius, new Color(0, 0, 0, 50));
        Raylib.DrawCircleV(l.Button + (holding ? new Vector2(0f, 3.5f * s) : Vector2.Zero), l.ButtonRadius, button);
        // A hand on the button says "press here" without words.
        var h = l.Button + (holding ? new Vector2(0f, 3.5f * s) : Vector2.Zero);
        Raylib.DrawCircleV(h + new Vector2(0f, 12f * s), 30f * s, Color.White);
        Raylib.DrawRectangleRounded(new Rectangle(h.X - 9f * s, h.Y - 44f * s, 18f * s, 56f * s), 1f, 6, Color.White);
    }
}
