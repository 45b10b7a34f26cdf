using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The generated textures, one per <see cref="TextureKind"/>: the colour channels hold a light/shade
/// detail and alpha says where the material's second colour shows. Plus the soft patch that shadows use.
/// </summary>
internal sealed unsafe class TextureLibrary : IDisposable
{
    private const int Size = 64;
    private readonly Texture2D[] kinds;

    public TextureLibrary()
    {
        var all = Enum.GetValues<TextureKind>();
        kinds = new Texture2D[all.Length];
        foreach (var k in all)
            kinds[(int)k] = Make((x, y) => TexturePatterns.Pixel(k, x, y, Size));
        ShadowPatch = Make(static (x, y) =>
        {
            var dx = (x + 0.5f) / Size * 2f - 1f;
            var dy = (y + 0.5f) / Size * 2f - 1f;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            var a = MathEx.Clamp01(1f - r);
            return (1f, 1f, 1f, a * a * (3f - 2f * a));
        }, TextureWrap.Clamp);
    }

    /// <summary>The soft round patch drawn under objects (alpha only).</summary>
    public Texture2D ShadowPatch { get; }

    public Texture2D this[TextureKind kind] => kinds[(int)kind];

    private static Texture2D Make(Func<int, int, (float R, float G, float B, float A)> pixel, TextureWrap wrap = TextureWrap.Repeat)
    {
        var bytes = new byte[MipBytes(Size)];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (r, g, b, a) = pixel(x, y);
                var i = (y * Size + x) * 4;
                bytes[i] = (byte)(MathEx.Clamp01(r) * 255f);
                bytes[i + 1] = (byte)(MathEx.Clamp01(g) * 255f);
                bytes[i + 2] = (byte)(MathEx.Clamp01(b) * 255f);
                bytes[i + 3] = (byte)(MathEx.Clamp01(a) * 255f);
            }
        }
        var levels = BuildMipmaps(bytes, Size);
        Texture2D tex;
        fixed (byte* p = bytes)
        {
            // The smaller levels are made here rather than by the card: on software OpenGL the card's
            // first mipmap pass alone takes longer than everything else before the first frame.
            var image = new Raylib_cs.Image { Data = p, Width = Size, Height = Size, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, wrap);
        return tex;
    }

    /// <summary>Bytes of a square RGBA image of side <paramref name="size"/> with all its smaller levels after it.</summary>
    internal static int MipBytes(int size)
    {
        var total = 0;
        for (var s = size; s >= 1; s /= 2)
            total += s * s * 4;
        return total;
    }

    /// <summary>Fills the levels after the first by averaging each 2×2 block of the level above; returns how many levels there are.</summary>
    internal static int BuildMipmaps(byte[] bytes, int size)
    {
        var levels = 1;
        var from = 0;
        for (var s = size; s > 1; s /= 2)
        {
            var to = from + s * s * 4;
            var h = s / 2;
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < h; x++)
                {
                    var a = from + (2 * y * s + 2 * x) * 4;
                    var b = a + s * 4;
                    var o = to + (y * h + x) * 4;
                    for (var c = 0; c < 4; c++)
                        bytes[o + c] = (byte)((bytes[a + c] + bytes[a + 4 + c] + bytes[b + c] + bytes[b + 4 + c] + 2) >> 2);
                }
            }
            from = to;
            levels++;
        }
        return levels;
    }

    public void Dispose()
    {
        foreach (var t in kinds)
            Raylib.UnloadTexture(t);
        Raylib.UnloadTexture(ShadowPatch);
    }
}
