using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>The pixel recipes of the generated textures: (shade r, g, b, second-colour mask).</summary>
internal static class TexturePatterns
{
    public static (float R, float G, float B, float A) Pixel(TextureKind kind, int x, int y, int size)
    {
        var u = (x + 0.5f) / size;
        var v = (y + 0.5f) / size;
        switch (kind)
        {
            case TextureKind.Stripes:
                return Mask(Soft(MathF.Sin((u + v) * MathF.Tau * 2f) * 4f));
            case TextureKind.Checks:
                return Mask((x / (size / 2) + y / (size / 2)) % 2 == 0 ? 1f : 0f);
            case TextureKind.Dots:
                {
                    var dx = (u * 2f % 1f) - 0.5f;
                    var dy = (v * 2f % 1f) - 0.5f;
                    return Mask(Soft((0.3f - MathF.Sqrt(dx * dx + dy * dy)) * 40f));
                }
            case TextureKind.Gradient:
                return Mask(v);
            case TextureKind.Wood:
                {
                    var grain = 0.88f + 0.12f * MathF.Sin(v * MathF.Tau * 6f + Smooth(u, v, 4) * 3f);
                    return Shade(grain);
                }
            case TextureKind.Grass:
                {
                    // A meadow: broad patches of darker and lighter green, clumps, and single blades. The
                    // mask stays between its bounds everywhere, so from afar (the averaged small levels) it is
                    // an even green, never the pale base alone.
                    var n = 0.9f + 0.06f * Smooth(u, v, 4) + 0.04f * Smooth(u, v, 16);
                    var clumps = 0.2f + 0.35f * Smooth(u, v, 6) + 0.2f * Smooth(u, v, 24);
                    var blade = 0.25f * Hash(x, y / 2);
                    return (n, n, n, MathEx.Clamp01(clumps + blade));
                }
            case TextureKind.Asphalt:
                return Shade(0.8f + 0.12f * Hash(x, y) + 0.08f * Smooth(u, v, 8));
            case TextureKind.Noise:
                return Shade(0.78f + 0.22f * Smooth(u, v, 8));
            default:
                return (1f, 1f, 1f, 0f);
        }
    }

    private static (float, float, float, float) Mask(float a) => (1f, 1f, 1f, a);

    private static (float, float, float, float) Shade(float s) => (s, s, s, 0f);

    private static float Soft(float v) => MathEx.Clamp01(v * 0.5f + 0.5f);

    /// <summary>A value from 0 to 1 fixed by the cell, so the textures look the same on every run.</summary>
    private static float Hash(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>Smooth value noise over a grid of <paramref name="cells"/> cells that wraps at the texture's edge.</summary>
    private static float Smooth(float u, float v, int cells)
    {
        var x = u * cells;
        var y = v * cells;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float H(int i, int j) => Hash(((i % cells) + cells) % cells, ((j % cells) + cells) % cells);
        var a = H(x0, y0) + (H(x0 + 1, y0) - H(x0, y0)) * fx;
        var b = H(x0, y0 + 1) + (H(x0 + 1, y0 + 1) - H(x0, y0 + 1)) * fx;
        return a + (b - a) * fy;
    }
}
