using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class InterfacePainter
{
    private static readonly Engine.Color drop = new(0f, 0f, 0f, 0.22f);
    private readonly PictureTexture pictures = new();

    private void PaintImage(Engine.Image image, int height)
    {
        var c = image.DrawColor;
        if (c.A <= 0.003f)
            return;
        var radius = image.CornerRadius * image.Scale;
        var button = image.Owner.GetComponent<Button>();
        var whole = ToTopLeft(image.ScreenRect, height);
        if (button is not null && button.TargetGraphic == image)
        {
            // A button sits a little above its shadow and sinks into it while pressed.
            var lift = (button.IsPressed ? 1.5f : 5f) * image.Scale;
            var shadow = whole with { Y = whole.Y + lift };
            RoundedRect(shadow, radius, Rl(drop.WithAlpha(drop.A * c.A)));
        }
        if (image.Fill == ImageFill.Radial)
        {
            PaintRadial(image, whole, c);
            return;
        }
        var area = image.Fill is ImageFill.Horizontal or ImageFill.Vertical ? ToTopLeft(image.FilledRect, height) : whole;
        if (area.Width <= 0.5f || area.Height <= 0.5f)
            return;
        if (image.Picture is { } picture)
        {
            pictures.Draw(picture, area, Rl(c));
            return;
        }
        if (image.Sprite is { } sprite && Sprites.TryPaint(sprite, area, Rl(c)))
            return;
        if (image.Texture != TextureKind.None)
        {
            var tex = textures[image.Texture];
            // Whole tiles only, about 128 reference pixels each and never fewer than one, so that a small
            // swatch shows its pattern whole at every window size instead of a corner of it.
            var unit = 128f * MathF.Max(image.Scale, 0.01f);
            var src = new Rectangle(0, 0, tex.Width * MathF.Max(1f, MathF.Round(area.Width / unit)), tex.Height * MathF.Max(1f, MathF.Round(area.Height / unit)));
            Raylib.DrawTexturePro(tex, src, area, default, 0f, Rl(c));
            return;
        }
        RoundedRect(area, MathF.Min(radius, MathF.Min(area.Width, area.Height) * 0.5f), Rl(c));
    }

    private static void PaintRadial(Engine.Image image, Rectangle r, Engine.Color c)
    {
        var amount = image.FillAmount;
        if (amount <= 0f)
            return;
        var start = image.FillOrigin switch
        {
            FillOrigin.Top => -90f,
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => 90f,
            _ => 180f,
        };
        // The angles above grow clockwise on the screen; the library's sector runs the mirror way
        // round (a clockwise fill came out anticlockwise), so the range is handed over mirrored.
        var sweep = 360f * amount * (image.FillClockwise ? 1f : -1f);
        var radius = MathF.Min(r.Width, r.Height) * 0.5f;
        var (from, to) = (180f - start - sweep, 180f - start);
        Raylib.DrawCircleSector(Centre(r), radius, MathF.Min(from, to), MathF.Max(from, to), Math.Clamp((int)(36 * amount), 4, 36), Rl(c));
    }
}
