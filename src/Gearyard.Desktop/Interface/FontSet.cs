using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The interface's fonts, regular and bold, loaded once at a large size and scaled down smoothly; the built-in font if none is found.</summary>
internal sealed unsafe class FontSet : IDisposable
{
    /// <summary>The pixel size the glyphs are rasterised at.</summary>
    public const int BaseSize = 64;

    private readonly bool ownsRegular;
    private readonly bool ownsBold;

    public FontSet()
    {
        (Regular, ownsRegular) = Load(FontFinder.Find(false));
        (BoldFont, ownsBold) = ownsRegular ? Load(FontFinder.Find(true)) : (Regular, false);
        if (!ownsBold)
            BoldFont = Regular;
    }

    public Font Regular { get; }

    public Font BoldFont { get; }

    /// <summary>Whether a system font was found (else the built-in one is used).</summary>
    public bool IsSystemFont => ownsRegular;

    private static (Font Font, bool Owned) Load(string? path)
    {
        if (path is null)
            return (Raylib.GetFontDefault(), false);
        var codepoints = Codepoints();
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
            return (Raylib.GetFontDefault(), false);
        var tex = font.Texture;
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        font.Texture = tex;
        return (font, true);
    }

    /// <summary>Latin with its accents, and Cyrillic.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 0x17F; c++)
        {
            if (c is < 0x7F or >= 0xA0)
                list.Add(c);
        }
        for (var c = 0x400; c <= 0x45F; c++)
            list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713, 0x2715]);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (ownsRegular)
            Raylib.UnloadFont(Regular);
        if (ownsBold)
            Raylib.UnloadFont(BoldFont);
    }
}
