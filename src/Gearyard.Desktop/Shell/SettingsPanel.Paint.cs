/*
 * Paints the open settings panel each frame with Raylib calls, where whatever is drawn later
 * covers what came before. Paint works out the layout from the window size, lays down the backdrop
 * and card, then the two volume rows, the fullscreen switch and the buttons. The helpers receive
 * rectangles or centres already in window pixels, plus the scale for their own small offsets. The
 * painting here only reads the held part and the settings; Update changes them, so a press shows
 * in the next Paint.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class SettingsPanel
{
    private static readonly Color orange = new(255, 159, 28, 255);
    /// <summary>
    /// Black at alpha 50 of 255, so shadows darken what lies beneath instead of hiding it.
    /// </summary>
    private static readonly Color drop = new(0, 0, 0, 50);

    private readonly FixedText title = new("Settings");
    private readonly FixedText sounds = new("Sounds");
    private readonly FixedText music = new("Music");
    private readonly FixedText fullscreen = new("Full screen");
    private readonly FixedText ok = new("OK");
    private readonly FixedText grownUps = new("For grown-ups");

    /// <summary>Draws the open panel over the frame.</summary>
    public void Paint(int width, int height, Font font)
    {
        if (!IsOpen)
            return;
        // Update hit-tests against the same layout, so both need the same width and height or
        // presses miss the drawn parts.
        var l = SettingsLayout.For(width, height);
        var s = l.Scale;
        ShellColors.Backdrop(width, height, 170, l.Card);
        Sprites.TryPaint("gear", new Rectangle(l.Card.X + 36 * s, l.Card.Y + 34 * s, 64 * s, 64 * s), ShellColors.Teal);
        title.DrawLeft(font, l.Card.X + 120 * s, l.Card.Y + 66 * s, 52 * s, ShellColors.Ink);
        RoundButton(l.Close, ShellColors.Teal, "close", s, held == Part.Close);

        Row(l.Effects, sounds, settings.EffectsVolume, font, s, held is Part.EffectsMinus, held is Part.EffectsPlus, orange);
        Speaker(new Vector2(l.Card.X + 56 * s, l.Effects.Y), s);
        Row(l.Music, music, settings.MusicVolume, font, s, held is Part.MusicMinus, held is Part.MusicPlus, ShellColors.Teal);
        Note(new Vector2(l.Card.X + 56 * s, l.Music.Y), s);

        fullscreen.DrawLeft(font, l.Card.X + 40 * s, l.FullscreenRowY, 36 * s, ShellColors.Ink);
        var on = settings.Fullscreen;
        Raylib.DrawRectangleRounded(l.Switch, 1f, 16, on ? ShellColors.Green : ShellColors.Track);
        // The knob's centre sits half the switch's height in from either end. With X 100, width 80
        // and height 40 it is at 160 when on and 120 when off.
        var knobX = on ? l.Switch.X + l.Switch.Width - l.Switch.Height * 0.5f : l.Switch.X + l.Switch.Height * 0.5f;
        Raylib.DrawCircleV(new Vector2(knobX, l.FullscreenRowY + 3 * s), l.Switch.Height * 0.42f, drop);
        Raylib.DrawCircleV(new Vector2(knobX, l.FullscreenRowY), l.Switch.Height * 0.42f, Color.White);

        var lift = (held == Part.Done ? 1.5f : 5f) * s;
        Raylib.DrawRectangleRounded(l.Done with { Y = l.Done.Y + lift }, 0.5f, 10, drop);
        // While held, face and label both sink by 3.5 scaled units and must keep the same offset;
        // PartAt still tests the unmoved rectangle.
        Raylib.DrawRectangleRounded(l.Done with { Y = l.Done.Y + (held == Part.Done ? 3.5f * s : 0f) }, 0.5f, 10, ShellColors.Green);
        ok.DrawCentred(font, l.Done with { Y = l.Done.Y + (held == Part.Done ? 3.5f * s : 0f) }, 48 * s, Color.White);
        // PartAt checks the same flag, so the button takes pointer presses only while it is drawn.
        if (OffersGrownUps)
            GrownUpsButton(l.GrownUps, font, s);
        PaintRing(l, s);
    }

    /// <summary>A quiet outlined button: it is for the grown-up, not a bright thing for the child to press.</summary>
    private void GrownUpsButton(Rectangle r, Font font, float s)
    {
        var at = held == Part.GrownUps ? r with { Y = r.Y + 2f * s } : r;
        Raylib.DrawRectangleRounded(at, 0.5f, 10, ShellColors.Card);
        Raylib.DrawRectangleRoundedLinesEx(at, 0.5f, 10, 3f * s, ShellColors.Ink);
        // The label keeps clear of the outline: where the font runs wide it shrinks to fit.
        var size = 28 * s;
        var room = at.Width - 40 * s;
        var wide = grownUps.Measure(font, size).X;
        // Scales by the ratio of room to measured width, and never enlarges: with room 200 and a
        // label 250 wide, 28 becomes 22.4.
        if (wide > room)
            size *= room / wide;
        grownUps.DrawCentred(font, at, size, ShellColors.Ink);
    }

    private static void Row(in SliderRow row, FixedText label, int value, Font font, float s, bool minusHeld, bool plusHeld, Color fill)
    {
        label.DrawLeft(font, row.Minus.X - 138 * s, row.Y, 34 * s, ShellColors.Ink);
        RoundButton(row.Minus, fill, "minus", s, minusHeld);
        RoundButton(row.Plus, fill, "plus", s, plusHeld);
        var t = row.Track;
        Raylib.DrawRectangleRounded(t, 1f, 8, ShellColors.Track);
        // KnobAt is the inverse of the ValueAt that dragging uses, so the knob stays under the
        // finger. On a track at X 100, 300 wide, value 40 puts it at 220 and the fill is 120 wide.
        var knob = row.KnobAt(value);
        // At zero the fill would have no width, so only the bare track is drawn.
        if (value > 0)
            Raylib.DrawRectangleRounded(t with { Width = knob.X - t.X }, 1f, 8, fill);
        Raylib.DrawCircleV(knob + new Vector2(0f, 4f * s), row.KnobRadius, drop);
        Raylib.DrawCircleV(knob, row.KnobRadius, Color.White);
        Raylib.DrawCircleV(knob, row.KnobRadius * 0.55f, fill);
    }

    private static void RoundButton(Rectangle r, Color color, string sprite, float s, bool pressed)
    {
        var c = SettingsLayout.Centre(r);
        var radius = r.Width * 0.5f;
        // Drawn before the centre moves: the shadow stays put while a pressed face sinks towards
        // it, cutting the gap from 5 to 1.5 scaled units.
        Raylib.DrawCircleV(c + new Vector2(0f, 5f * s), radius, drop);
        if (pressed)
            c.Y += 3.5f * s;
        Raylib.DrawCircleV(c, radius, color);
        // Built from the shifted centre so the icon sinks with the face.
        var inner = new Rectangle(c.X - radius * 0.55f, c.Y - radius * 0.55f, radius * 1.1f, radius * 1.1f);
        var thick = radius * 0.22f;
        switch (sprite)
        {
            case "minus":
                Raylib.DrawRectangleRounded(new Rectangle(inner.X, c.Y - thick * 0.5f, inner.Width, thick), 1f, 6, Color.White);
                break;
            case "plus":
                Raylib.DrawRectangleRounded(new Rectangle(inner.X, c.Y - thick * 0.5f, inner.Width, thick), 1f, 6, Color.White);
                Raylib.DrawRectangleRounded(new Rectangle(c.X - thick * 0.5f, inner.Y, thick, inner.Height), 1f, 6, Color.White);
                break;
            default:
                Sprites.TryPaint(sprite, inner, Color.White);
                break;
        }
    }

    private static void Speaker(Vector2 c, float s)
    {
        Raylib.DrawRectangleRec(new Rectangle(c.X - 22 * s, c.Y - 10 * s, 14 * s, 20 * s), ShellColors.Ink);
        // The cone is a four-cornered shape split along its diagonal into two triangles. Raylib
        // wants corners counter-clockwise on screen; reversed ones would not show.
        Raylib.DrawTriangle(new Vector2(c.X - 8 * s, c.Y - 10 * s), new Vector2(c.X - 8 * s, c.Y + 10 * s), new Vector2(c.X + 8 * s, c.Y + 22 * s), ShellColors.Ink);
        Raylib.DrawTriangle(new Vector2(c.X - 8 * s, c.Y - 10 * s), new Vector2(c.X + 8 * s, c.Y + 22 * s), new Vector2(c.X + 8 * s, c.Y - 22 * s), ShellColors.Ink);
        Raylib.DrawRing(new Vector2(c.X + 10 * s, c.Y), 12 * s, 16 * s, -50f, 50f, 8, ShellColors.Ink);
        Raylib.DrawRing(new Vector2(c.X + 10 * s, c.Y), 21 * s, 25 * s, -50f, 50f, 8, ShellColors.Ink);
    }

    private static void Note(Vector2 c, float s)
    {
        // DrawEllipse takes a whole-pixel centre, hence the casts. The head reaches 3 scaled units
        // right of the centre and so overlaps the stem.
        Raylib.DrawEllipse((int)(c.X - 8 * s), (int)(c.Y + 14 * s), 11 * s, 8 * s, ShellColors.Ink);
        Raylib.DrawRectangleRec(new Rectangle(c.X + 0 * s, c.Y - 22 * s, 5 * s, 37 * s), ShellColors.Ink);
        Raylib.DrawTriangle(new Vector2(c.X + 5 * s, c.Y - 22 * s), new Vector2(c.X + 5 * s, c.Y - 8 * s), new Vector2(c.X + 20 * s, c.Y - 6 * s), ShellColors.Ink);
    }
}
