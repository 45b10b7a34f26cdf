using System.Numerics;
using System.Text;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>A text's lines encoded for the window library once per change, with their measured widths at one size.</summary>
internal sealed unsafe class TextLayout
{
    private byte[][] lines = [];
    private float[] widths = [];
    private int version = -1;
    private float measuredSize = -1f;

    /// <summary>How many lines there are.</summary>
    public int LineCount => lines.Length;

    /// <summary>Makes the encoded lines current for <paramref name="text"/> at <paramref name="size"/> screen pixels.</summary>
    public void Update(Text text, Font font, float size)
    {
        if (version != text.Version)
        {
            Encode(text.Value);
            version = text.Version;
            measuredSize = -1f;
        }
        if (measuredSize != size)
        {
            for (var i = 0; i < lines.Length; i++)
            {
                fixed (byte* p = lines[i])
                    widths[i] = Raylib.MeasureTextEx(font, (sbyte*)p, size, Spacing(size)).X;
            }
            measuredSize = size;
        }
    }

    public static float Spacing(float size) => size * 0.02f;

    // A figure that changes in play (a count, a torque) is encoded into the buffers it had: new ones
    // only when the number of lines changes or a line outgrows its buffer.
    private void Encode(string value)
    {
        var rest = value.AsSpan();
        var count = rest.Count('\n') + 1;
        if (lines.Length != count)
        {
            Array.Resize(ref lines, count);
            widths = new float[count];
        }
        for (var i = 0; i < count; i++)
        {
            var cut = rest.IndexOf('\n');
            var part = cut < 0 ? rest : rest[..cut];
            var size = Encoding.UTF8.GetByteCount(part);
            if (lines[i] is not { } buffer || buffer.Length < size + 1)
                lines[i] = buffer = new byte[Math.Max(size + 1, 16)];
            Encoding.UTF8.GetBytes(part, buffer);
            buffer[size] = 0;
            rest = cut < 0 ? [] : rest[(cut + 1)..];
        }
    }

    /// <summary>Draws the lines inside <paramref name="box"/> (top-left pixels) as the alignment says.</summary>
    public void Draw(Font font, float size, Anchor align, Raylib_cs.Rectangle box, Raylib_cs.Color color)
    {
        var lineHeight = size * 1.15f;
        var total = lineHeight * lines.Length;
        var column = (int)align % 3;
        var row = (int)align / 3;
        var top = row switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - total) * 0.5f,
            _ => box.Y + box.Height - total,
        };
        for (var i = 0; i < lines.Length; i++)
        {
            var w = widths[i];
            var x = column switch
            {
                0 => box.X,
                1 => box.X + (box.Width - w) * 0.5f,
                _ => box.X + box.Width - w,
            };
            // Whole pixels keep small text crisp.
            var at = new Vector2(MathF.Round(x), MathF.Round(top + i * lineHeight + (lineHeight - size) * 0.5f));
            fixed (byte* p = lines[i])
                Raylib.DrawTextEx(font, (sbyte*)p, at, size, Spacing(size), color);
        }
    }
}
