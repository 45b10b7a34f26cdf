using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The one screen picture on show (the share screen's), kept on the graphics card until another replaces it.</summary>
internal sealed unsafe class PictureTexture : IDisposable
{
    private ScreenPicture? shown;
    private Texture2D texture;

    /// <summary>Draws <paramref name="picture"/> over <paramref name="area"/> (top-left pixels), tinted by <paramref name="tint"/>.</summary>
    public void Draw(ScreenPicture picture, Rectangle area, Raylib_cs.Color tint)
    {
        if (!ReferenceEquals(picture, shown))
            Upload(picture);
        var source = new Rectangle(0, 0, picture.Width, picture.Height);
        Raylib.DrawTexturePro(texture, source, area, default, 0f, tint);
    }

    private void Upload(ScreenPicture picture)
    {
        Dispose();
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
        shown = picture;
    }

    public void Dispose()
    {
        if (shown is null)
            return;
        Raylib.UnloadTexture(texture);
        shown = null;
    }
}
