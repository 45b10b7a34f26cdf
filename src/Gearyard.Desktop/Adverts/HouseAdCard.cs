using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using MeshRenderer = Gearyard.Engine.MeshRenderer;

namespace Gearyard.Desktop;

/// <summary>
/// The full-screen card of a house advert: marked "Advert", a little picture of the game's yard with
/// the game's own model (as its hub button shows it) turning gently in it, its name, a "Play" button
/// that opens the game and a close button that works after a short wait.
/// </summary>
internal sealed class HouseAdCard : IDisposable
{
    private readonly List<MeshRenderer> parts = new();
    private readonly Engine.Bounds bounds;
    private RenderTexture2D picture;
    private bool hasPicture;

    /// <summary>A card for <paramref name="game"/>, closable from <paramref name="closableAt"/>, drawing <paramref name="model"/> (an object tree in no scene) if given.</summary>
    public HouseAdCard(HouseAdvert game, double closableAt, SceneObject? model = null)
    {
        Game = game;
        ClosableAt = closableAt;
        if (model is null)
            return;
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!r.Enabled)
                continue;
            bounds = parts.Count == 0 ? r.WorldBounds : bounds.Encapsulate(r.WorldBounds);
            parts.Add(r);
        }
    }

    public HouseAdvert Game { get; }

    /// <summary>When (host seconds) the close button starts to work.</summary>
    public double ClosableAt { get; }

    /// <summary>Whether the card draws the game's own model (rather than a plain machine of its colour).</summary>
    public bool HasModel => parts.Count > 0;

    /// <summary>The game's model parts the card draws.</summary>
    public IReadOnlyList<MeshRenderer> Parts => parts;

    /// <summary>Before the card is painted: draws the model into the card's picture, sized for a window <paramref name="height"/> tall.</summary>
    public void DrawModel(SceneRenderer renderer, int height, double now)
    {
        if (!HasModel)
            return;
        var s = height / 720f;
        var w = Math.Max(16, (int)(ModelWidth * s));
        var h = Math.Max(16, (int)(ModelHeight * s));
        if (!hasPicture || picture.Texture.Width != w || picture.Texture.Height != h)
        {
            Dispose();
            picture = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(picture.Texture, TextureFilter.Bilinear);
            hasPicture = true;
        }
        // Seen from the front and its left, turning a little to and fro.
        renderer.DrawModel(parts, bounds, picture, 215f + 14f * MathF.Sin((float)now * 0.9f));
    }

    public void Dispose()
    {
        if (!hasPicture)
            return;
        Raylib.UnloadRenderTexture(picture);
        hasPicture = false;
    }

    // The model's picture, in pixels of a 720-high window.
    private const float ModelWidth = 560f, ModelHeight = 246f;

    /// <summary>Draws the card and tells what the player pressed this frame: play, close (once it works) or nothing.</summary>
    public HouseAdAnswer PaintAndAsk(int width, int height, double now, Font font)
    {
        var s = height / 720f;
        Raylib.DrawRectangle(0, 0, width, height, new Color(13, 20, 38, 235));
        var card = new Rectangle(width * 0.5f - 420 * s, height * 0.5f - 280 * s, 840 * s, 560 * s);
        Raylib.DrawRectangleRounded(card, 0.08f, 12, new Color(255, 248, 236, 255));
        var badge = new Rectangle(card.X + 24 * s, card.Y + 24 * s, 150 * s, 44 * s);
        Raylib.DrawRectangleRounded(badge, 0.5f, 8, new Color(45, 49, 66, 255));
        Raylib.DrawTextEx(font, "Advert", new Vector2(badge.X + 24 * s, badge.Y + 8 * s), 28 * s, 0.5f, Color.White);

        // The picture: sky, meadow, and a machine of the game's colour.
        var pic = new Rectangle(card.X + 60 * s, card.Y + 90 * s, card.Width - 120 * s, 250 * s);
        Raylib.DrawRectangleGradientV((int)pic.X, (int)pic.Y, (int)pic.Width, (int)pic.Height, new Color(90, 160, 235, 255), new Color(200, 230, 250, 255));
        Raylib.DrawRectangleRec(pic with { Y = pic.Y + pic.Height * 0.65f, Height = pic.Height * 0.35f }, new Color(124, 203, 91, 255));
        var cx = pic.X + pic.Width * 0.5f;
        if (hasPicture)
        {
            // A render texture is stored bottom-up: read it upside down.
            var t = picture.Texture;
            var at = new Rectangle(cx - ModelWidth * s * 0.5f, pic.Y + (pic.Height - ModelHeight * s) * 0.5f, ModelWidth * s, ModelHeight * s);
            Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), at, default, 0f, Color.White);
        }
        else
        {
            PlainMachine(pic, cx, s);
        }

        var size = Raylib.MeasureTextEx(font, Game.Caption, 54 * s, 1f);
        Raylib.DrawTextEx(font, Game.Caption, new Vector2(cx - size.X * 0.5f, pic.Y + pic.Height + 20 * s), 54 * s, 1f, new Color(45, 49, 66, 255));
        var play = new Rectangle(cx - 140 * s, card.Y + card.Height - 120 * s, 280 * s, 90 * s);
        var close = new Rectangle(card.X + card.Width - 84 * s, card.Y + 20 * s, 64 * s, 64 * s);
        var mouse = Raylib.GetMousePosition();
        var closable = now >= ClosableAt;
        Raylib.DrawRectangleRounded(play, 0.5f, 10, Raylib.CheckCollisionPointRec(mouse, play) ? new Color(255, 176, 60, 255) : new Color(255, 159, 28, 255));
        var ps = Raylib.MeasureTextEx(font, "Play", 44 * s, 1f);
        Raylib.DrawTextEx(font, "Play", new Vector2(play.X + (play.Width - ps.X) * 0.5f, play.Y + (play.Height - ps.Y) * 0.5f), 44 * s, 1f, Color.White);
        Raylib.DrawCircleV(new Vector2(close.X + close.Width * 0.5f, close.Y + close.Height * 0.5f), close.Width * 0.5f, closable ? new Color(46, 196, 182, 255) : new Color(180, 186, 196, 255));
        Sprites.TryPaint("close", close, Color.White);
        if (!Raylib.IsMouseButtonReleased(MouseButton.Left))
            return HouseAdAnswer.None;
        if (Raylib.CheckCollisionPointRec(mouse, play))
            return HouseAdAnswer.Play;
        return closable && Raylib.CheckCollisionPointRec(mouse, close) ? HouseAdAnswer.Close : HouseAdAnswer.None;
    }

    // A machine of the game's colour, for a game that comes without a model.
    private void PlainMachine(Rectangle pic, float cx, float s)
    {
        var paint = SceneRenderer.ToRl(Game.Paint);
        var baseY = pic.Y + pic.Height * 0.72f;
        Raylib.DrawRectangleRounded(new Rectangle(cx - 150 * s, baseY - 90 * s, 200 * s, 80 * s), 0.3f, 8, paint);
        Raylib.DrawRectangleRounded(new Rectangle(cx + 40 * s, baseY - 140 * s, 110 * s, 130 * s), 0.3f, 8, paint);
        Raylib.DrawRectangleRounded(new Rectangle(cx + 60 * s, baseY - 125 * s, 70 * s, 50 * s), 0.3f, 6, new Color(159, 216, 245, 255));
        for (var i = -1; i <= 1; i += 2)
        {
            Raylib.DrawCircleV(new Vector2(cx + i * 100f * s, baseY), 34 * s, new Color(43, 45, 51, 255));
            Raylib.DrawCircleV(new Vector2(cx + i * 100f * s, baseY), 14 * s, new Color(169, 180, 194, 255));
        }
    }
}
