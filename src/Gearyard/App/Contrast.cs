using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>How well text reads on a colour: the usual contrast ratio of relative luminances, from 1 to 21.</summary>
public static class Contrast
{
    /// <summary>The contrast every caption keeps with what it is written on.</summary>
    public const float Readable = 4.5f;

    /// <summary>The contrast ratio of two opaque colours (order does not matter).</summary>
    public static float Ratio(Color a, Color b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>Relative luminance of a colour whose channels are sRGB values from 0 to 1.</summary>
    public static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>
    /// <paramref name="background"/> darkened just enough (keeping its hue) for <paramref name="text"/> to read on it
    /// at <see cref="Readable"/> contrast; unchanged if it already does.
    /// </summary>
    public static Color DeepenFor(Color background, Color text)
    {
        var c = background;
        for (var i = 0; i < 40 && Ratio(c, text) < Readable; i++)
            c = new Color(c.R * 0.95f, c.G * 0.95f, c.B * 0.95f, c.A);
        return c;
    }

    /// <summary>
    /// A readable pair for a coloured tile: the panels' ink on it if that reads, else white on the tile
    /// deepened as far as white needs.
    /// </summary>
    public static (Color Back, Color Text) PairFor(Color background) =>
        Ratio(background, Content.Palette.Ink) >= Readable ? (background, Content.Palette.Ink) : (DeepenFor(background, Color.White), Color.White);

    private static float Linear(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }
}
