using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Where the settings panel's parts sit on a window of a given size, in top-left pixels: a card of
/// 780×600 (scaled from 720 rows by the window height) with two volume rows (a minus button, a
/// slider and a plus button), the fullscreen switch, a close button, a big "OK" and, beside it, the
/// quieter "For grown-ups".
/// </summary>
internal readonly record struct SettingsLayout(float Scale, Rectangle Card, Rectangle Close, Rectangle Done, SliderRow Effects, SliderRow Music, Rectangle Switch, float FullscreenRowY)
{
    /// <summary>The button to the game's corner for grown-ups, right of "OK" (shown only when the game has one).</summary>
    public Rectangle GrownUps => new(Card.X + 540f * Scale, Card.Y + 496f * Scale, 214f * Scale, 70f * Scale);

    public static SettingsLayout For(int width, int height)
    {
        var s = height / 720f;
        var card = new Rectangle(width * 0.5f - 390f * s, height * 0.5f - 300f * s, 780f * s, 600f * s);
        Rectangle At(float x, float y, float w, float h) => new(card.X + x * s, card.Y + y * s, w * s, h * s);
        SliderRow Row(float y) => new(y * s + card.Y, At(240f, y - 42f, 84f, 84f), At(362f, y - 14f, 236f, 28f), At(650f, y - 42f, 84f, 84f), 36f * s);
        return new SettingsLayout(
            s,
            card,
            At(780f - 108f, 24f, 84f, 84f),
            At(270f, 486f, 240f, 90f),
            Row(185f),
            Row(295f),
            At(362f, 405f - 38f, 150f, 76f),
            card.Y + 405f * s);
    }

    public static bool Contains(Rectangle r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;

    public static Vector2 Centre(Rectangle r) => new(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
}
