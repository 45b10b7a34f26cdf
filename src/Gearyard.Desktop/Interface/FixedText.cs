using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>A label of the host's own panels, encoded for the window library once, so drawing it every frame allocates nothing.</summary>
internal sealed unsafe class FixedText(string value)
{
    private readonly byte[] bytes = Encoding.UTF8.GetBytes(value + "\0");

    public string Value { get; } = value;

    public Vector2 Measure(Font font, float size)
    {
        fixed (byte* p = bytes)
            return Raylib.MeasureTextEx(font, (sbyte*)p, size, TextLayout.Spacing(size));
    }

    /// <summary>Draws the label with its left edge at <paramref name="x"/>, centred on the line <paramref name="centreY"/>.</summary>
    public void DrawLeft(Font font, float x, float centreY, float size, Color color)
    {
        fixed (byte* p = bytes)
            Raylib.DrawTextEx(font, (sbyte*)p, new Vector2(MathF.Round(x), MathF.Round(centreY - size * 0.5f)), size, TextLayout.Spacing(size), color);
    }

    /// <summary>Draws the label centred in a rectangle.</summary>
    public void DrawCentred(Font font, Rectangle box, float size, Color color)
    {
        var w = Measure(font, size).X;
        DrawLeft(font, box.X + (box.Width - w) * 0.5f, box.Y + box.Height * 0.5f, size, color);
    }
}
