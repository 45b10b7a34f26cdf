using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The pictures on show (the share screen's, the shop's machines), each kept on the graphics card
/// while it is drawn; the one drawn longest ago goes when more are on show than it keeps.
/// </summary>
internal sealed unsafe class PictureTexture : IDisposable
{
    // The shop's six machines and a share picture, with room to spare.
    private const int Kept = 10;

    private readonly List<(ScreenPicture Picture, Texture2D Texture)> shown = new();

    /// <summary>Draws <paramref name="picture"/> over <paramref name="area"/> (top-left pixels), tinted by <paramref name="tint"/>.</summary>
    public void Draw(ScreenPicture picture, Rectangle area, Raylib_cs.Color tint)
    {
        var texture = TextureOf(picture);
        var source = new Rectangle(0, 0, picture.Width, picture.Height);
        Raylib.DrawTexturePro(texture, source, area, default, 0f, tint);
    }

    // The most recently drawn picture stands last.
    private Texture2D TextureOf(ScreenPicture picture)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(shown[i].Picture, picture))
                continue;
            var entry = shown[i];
            if (i != shown.Count - 1)
            {
                shown.RemoveAt(i);
                shown.Add(entry);
            }
            return entry.Texture;
        }
        if (shown.Count >= Kept)
        {
            Raylib.UnloadTexture(shown[0].Texture);
            shown.RemoveAt(0);
        }
        var texture = Upload(picture);
        shown.Add((picture, texture));
        return texture;
    }

    private static Texture2D Upload(ScreenPicture picture)
    {
        Texture2D texture;
        fixed (byte* pixels = picture.Rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (_, texture) in shown)
            Raylib.UnloadTexture(texture);
        shown.Clear();
    }
}
