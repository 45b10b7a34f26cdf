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

    /// <summary>Takes the font files read by <see cref="Prepare"/> (waiting for them), rasterises them and puts their atlases on the card.</summary>
    public FontSet(PreparedFonts prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        var regular = GlyphAtlas.Rasterise(prepared.Regular.Result, BaseSize, Padding, Codepoints());
        var bold = GlyphAtlas.Rasterise(prepared.Bold.Result, BaseSize, Padding, Codepoints());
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
    /// Starts finding and reading both font files on worker threads while the window opens. Nothing of the
    /// window library runs there: it is not made to be called from two threads at once (its font
    /// rasteriser, run beside the window's opening, is where a rare start-up crash was suspected).
    /// </summary>
    public static PreparedFonts Prepare() => new(
        Task.Run(() => ReadFile(FontFinder.Find(false))),
        Task.Run(() => ReadFile(FontFinder.Find(true))));

    private static byte[]? ReadFile(string? path)
    {
        if (path is null)
            return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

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

/// <summary>The regular and bold font files on their way: their bytes, or null where no font file was found or read.</summary>
internal sealed record PreparedFonts(Task<byte[]?> Regular, Task<byte[]?> Bold);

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

    /// <summary>Rasterises a font file's bytes on the game's thread; null when there are none or they hold no glyphs.</summary>
    public static GlyphAtlas? Rasterise(byte[]? data, int size, int padding, int[] codepoints)
    {
        if (data is null)
            return null;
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
        DropGlyphImages();
        image = default;
        recs = null;
        glyphs = null;
        count = 0;
        return font;
    }

    /// <summary>
    /// Frees each glyph's own picture once the atlas is on the card: text is drawn from the atlas alone,
    /// and the pictures are only for drawing text into images, which the game never does.
    /// </summary>
    private void DropGlyphImages()
    {
        for (var i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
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
