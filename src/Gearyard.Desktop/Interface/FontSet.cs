using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The interface's fonts, regular and bold, loaded once at a large size and scaled down smoothly; the built-in font if none is found.</summary>
internal sealed unsafe class FontSet : IDisposable
{
    /// <summary>The pixel size the glyphs are rasterised at.</summary>
    public const int BaseSize = 64;

    /// <summary>Empty pixels around each glyph in the atlas, as the window library leaves them.</summary>
    private const int Padding = 4;

    private readonly bool ownsRegular;
    private readonly bool ownsBold;

    /// <summary>Takes fonts rasterised by <see cref="Prepare"/> (waiting for them) and puts their atlases on the card.</summary>
    public FontSet(PreparedFonts prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        var regular = prepared.Regular.Result;
        var bold = prepared.Bold.Result;
        (Regular, ownsRegular) = Load(regular);
        if (ownsRegular)
        {
            (BoldFont, ownsBold) = Load(bold);
        }
        else
        {
            bold?.Free();
            BoldFont = Regular;
        }
        if (!ownsBold)
            BoldFont = Regular;
    }

    public Font Regular { get; }

    public Font BoldFont { get; }

    /// <summary>Whether a system font was found (else the built-in one is used).</summary>
    public bool IsSystemFont => ownsRegular;

    /// <summary>
    /// Starts finding and rasterising both fonts on worker threads. None of it touches the graphics card,
    /// so it may run while the window opens.
    /// </summary>
    public static PreparedFonts Prepare() => new(
        Task.Run(() => GlyphAtlas.Rasterise(FontFinder.Find(false), BaseSize, Padding, Codepoints())),
        Task.Run(() => GlyphAtlas.Rasterise(FontFinder.Find(true), BaseSize, Padding, Codepoints())));

    private static (Font Font, bool Owned) Load(GlyphAtlas? atlas)
    {
        if (atlas is null)
            return (Raylib.GetFontDefault(), false);
        var font = atlas.Upload(BaseSize, Padding);
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            return (Raylib.GetFontDefault(), false);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return (font, true);
    }

    /// <summary>
    /// Western Latin with its accents and a few signs: every text the game shows. Each further block
    /// doubles the atlas, and the card keeps the atlas of both fonts with all their levels (on software
    /// OpenGL four bytes a pixel in main memory: about 11 MB more per doubling).
    /// </summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 0xFF; c++)
        {
            if (c is < 0x7F or >= 0xA0)
                list.Add(c);
        }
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

/// <summary>The regular and bold fonts on their way: rasterised glyphs, or null where no font file was found or read.</summary>
internal sealed record PreparedFonts(Task<GlyphAtlas?> Regular, Task<GlyphAtlas?> Bold);

/// <summary>
/// A font's glyphs and their atlas image with its smaller levels, made in main memory only. The levels are
/// made here because the card's own mipmap pass costs a noticeable part of start-up on software OpenGL.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    private Image image;
    private Rectangle* recs;
    private GlyphInfo* glyphs;
    private int count;

    private GlyphAtlas()
    {
    }

    /// <summary>Reads and rasterises the font file at <paramref name="path"/>; null when there is none or it holds no glyphs.</summary>
    public static GlyphAtlas? Rasterise(string? path, int size, int padding, int[] codepoints)
    {
        if (path is null)
            return null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cp = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, size, cp, codepoints.Length, FontType.Default);
        if (glyphs is null)
            return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, padding, 0);
        if (image.Data is null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.MemFree(recs);
            return null;
        }
        Raylib.ImageMipmaps(&image);
        return new GlyphAtlas { image = image, recs = recs, glyphs = glyphs, count = codepoints.Length };
    }

    /// <summary>Puts the atlas on the card and hands the glyphs to the returned font (which owns them from now on).</summary>
    public Font Upload(int size, int padding)
    {
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = padding,
            Texture = Raylib.LoadTextureFromImage(image),
            Recs = recs,
            Glyphs = glyphs,
        };
        Raylib.UnloadImage(image);
        image = default;
        recs = null;
        glyphs = null;
        count = 0;
        return font;
    }

    /// <summary>Frees an atlas that will not be used.</summary>
    public void Free()
    {
        if (glyphs is not null)
            Raylib.UnloadFontData(glyphs, count);
        if (recs is not null)
            Raylib.MemFree(recs);
        if (image.Data is not null)
            Raylib.UnloadImage(image);
        glyphs = null;
        recs = null;
        image = default;
    }
}
