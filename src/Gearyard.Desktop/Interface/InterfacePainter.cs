using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Gearyard.Desktop;

/// <summary>
/// Paints the on-screen controls over the 3D frame in their draw order: rounded panels and buttons
/// (with a soft drop and a pressed look), images cut by their fill, texts, joysticks (their rings
/// and knobs are images). Sizes come scaled from 1280×720 by the window height.
/// </summary>
internal sealed partial class InterfacePainter : IDisposable
{
    private readonly FontSet fonts;
    private readonly Dictionary<Text, TextLayout> layouts = new();
    private readonly List<Text> stale = new();
    private readonly TextureLibrary textures;
    private int sceneLoads = -1;

    public InterfacePainter(TextureLibrary textures)
        : this(textures, FontSet.Prepare())
    {
    }

    /// <summary>A painter whose fonts were started early (see <see cref="FontSet.Prepare"/>).</summary>
    public InterfacePainter(TextureLibrary textures, PreparedFonts fonts)
    {
        this.textures = textures;
        this.fonts = new FontSet(fonts);
    }

    /// <summary>Whether texts use a font found on the system.</summary>
    public bool HasSystemFont => fonts.IsSystemFont;

    internal FontSet Fonts => fonts;

    public void Paint(GameProcess process, int height)
    {
        if (process.Scenes.LoadCount != sceneLoads)
        {
            sceneLoads = process.Scenes.LoadCount;
            ForgetDestroyedTexts();
        }
        foreach (var g in process.View.Controls.Drawn)
        {
            if (g is Engine.Image image)
                PaintImage(image, height);
            else if (g is Text text)
                PaintText(text, height);
        }
    }

    /// <summary>A screen rectangle of the engine (bottom-left origin) as the window library's (top-left).</summary>
    internal static Rectangle ToTopLeft(Rect r, int height) => new(r.X, height - r.Y - r.Height, r.Width, r.Height);

    internal static RlColor Rl(Engine.Color c) => SceneRenderer.ToRl(c);

    private void PaintText(Text text, int height)
    {
        var c = text.DrawColor;
        if (c.A <= 0.003f || text.Value.Length == 0)
            return;
        if (!layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(text, layout);
        }
        var font = text.Bold ? fonts.BoldFont : fonts.Regular;
        var size = MathF.Max(6f, text.FontSize * text.Scale);
        layout.Update(text, font, size);
        layout.Draw(font, size, text.Alignment, ToTopLeft(text.ScreenRect, height), Rl(c));
    }

    private void ForgetDestroyedTexts()
    {
        stale.Clear();
        foreach (var t in layouts.Keys)
        {
            if (t.IsDestroyed || t.Owner.IsDestroyed)
                stale.Add(t);
        }
        foreach (var t in stale)
            layouts.Remove(t);
    }

    /// <summary>Raylib's roundness for a corner radius in pixels on a rectangle.</summary>
    internal static float Roundness(float radius, Rectangle r)
    {
        var side = MathF.Min(r.Width, r.Height);
        return side <= 0f ? 0f : Math.Clamp(radius * 2f / side, 0f, 1f);
    }

    internal static int Segments(float radius) => Math.Clamp((int)(radius / 3f), 4, 16);

    internal static void RoundedRect(Rectangle r, float radius, RlColor color)
    {
        if (radius <= 0.5f)
            Raylib.DrawRectangleRec(r, color);
        else
            Raylib.DrawRectangleRounded(r, Roundness(radius, r), Segments(radius), color);
    }

    internal static Vector2 Centre(Rectangle r) => new(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);

    public void Dispose()
    {
        fonts.Dispose();
        pictures.Dispose();
    }
}
