using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The game's look for on-screen controls, on top of the engine's <see cref="Ui"/> builders:
/// canvases on the interface layer, soft rounded panels, bold white captions, big buttons and bars.
/// </summary>
public static class Hud
{
    /// <summary>A canvas covering the window (reference size 1280×720), drawn above canvases of lower order.</summary>
    public static SceneObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var o = Ui.Canvas(name, sortOrder).Owner;
        o.Layer = Layers.Ui;
        return o;
    }

    /// <summary>A plain rounded panel; with <paramref name="blocksPointer"/> off, taps pass through it.</summary>
    public static Image Panel(SceneObject parent, string name, Place place, Color color, float cornerRadius = 24f, bool blocksPointer = true)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var image = Ui.Panel(Anchor(parent), name, place, color, cornerRadius);
        image.RaycastTarget = blocksPointer;
        return image;
    }

    /// <summary>A text label, bold unless told otherwise.</summary>
    public static Text Label(SceneObject parent, string name, Place place, string value, float fontSize, Color color, Engine.Anchor align = Engine.Anchor.Centre, bool bold = true)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Ui.Text(Anchor(parent), name, place, value, fontSize, color, align, bold);
    }

    /// <summary>
    /// A large rounded button with an optional white caption; <paramref name="onClick"/> runs when it is tapped.
    /// A button with a caption is deepened as far as its caption needs to read clearly.
    /// </summary>
    public static Button Button(SceneObject parent, string name, Place place, Color color, string caption, Action? onClick, float fontSize = 34f)
    {
        ArgumentNullException.ThrowIfNull(caption);
        ArgumentNullException.ThrowIfNull(parent);
        if (caption.Length > 0)
            color = Contrast.DeepenFor(color, Color.White);
        var button = Ui.Button(Anchor(parent), name, place, "", onClick, color, 28f);
        if (caption.Length > 0)
            Label(button.Owner, "Caption", Place.Fill(8f), caption, fontSize, Color.White);
        return button;
    }

    /// <summary>A bar whose fill runs left to right, on a darker track; returns the fill image.</summary>
    public static Image Bar(SceneObject parent, string name, Place place, Color track, Color fill)
    {
        var back = Panel(parent, name, place, track, 14f, blocksPointer: false);
        var bar = Ui.FillImage(back, "Fill", Place.Fill(5f), fill);
        bar.CornerRadius = 10f;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>An empty control object placed in its parent's rectangle, for grouping.</summary>
    public static SceneObject Node(SceneObject parent, string name, Place place)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Ui.Rect(Anchor(parent), name, place).Owner;
    }

    /// <summary>
    /// A round level number beside the progress bar, <paramref name="x"/> from the top centre, its ink
    /// chosen to read on <paramref name="color"/>; returns the number's text.
    /// </summary>
    public static Text LevelBadge(SceneObject canvas, string name, float x, Color color)
    {
        var (back, ink) = Contrast.PairFor(color);
        var badge = Panel(canvas, name, Place.At(Engine.Anchor.Top, x, -24f, 96f, 80f), back, 40f, blocksPointer: false);
        return Label(badge.Owner, "Number", Place.Fill(4f), "1", 46f, ink);
    }

    /// <summary>A square button in the top-left corner with a back arrow.</summary>
    public static Button BackButton(SceneObject canvas, Action onClick) =>
        IconButton(canvas, "Back", Place.At(Engine.Anchor.TopLeft, 24f, -24f, 110f, 110f), new Color(0.96f, 0.42f, 0.26f), "back", onClick);

    /// <summary>A round gear button in the top-right corner that opens the settings (volumes, fullscreen).</summary>
    public static Button SettingsButton(SceneObject canvas, GameProcess process, float right = 24f) =>
        IconButton(canvas, "Settings", Place.At(Engine.Anchor.TopRight, -right, -24f, 96f, 96f), Palette.ButtonAlt, "gear", () =>
        {
            AudioManager.Play("clik");
            process.OpenSettings();
        }, 48f);

    /// <summary>A button with one of the painter's pictures at its left and a caption beside it (the picture says it to a child who does not read).</summary>
    public static Button PictureButton(SceneObject parent, string name, Place place, Color color, string sprite, string caption, Action onClick, float fontSize = 34f)
    {
        var button = Button(parent, name, place, Contrast.DeepenFor(color, Color.White), "", onClick);
        var side = place.SizeDelta.Y - 16f;
        Ui.Image(button, "Picture", Place.At(Engine.Anchor.Left, 10f, 0f, side, side), Color.White, sprite).RaycastTarget = false;
        Label(button.Owner, "Caption", Place.Stretch(side + 14f, 4f, 8f, 4f), caption, fontSize, Color.White);
        return button;
    }

    /// <summary>A button showing one of the painter's pictures ("back", "gear", "close", "play", "pause", "star").</summary>
    public static Button IconButton(SceneObject parent, string name, Place place, Color color, string sprite, Action onClick, float cornerRadius = 28f)
    {
        var button = Button(parent, name, place, color, "", onClick);
        button.Owner.GetComponent<Image>()!.CornerRadius = cornerRadius;
        Ui.Image(button, "Icon", Place.Fill(20f), Color.White, sprite).RaycastTarget = false;
        return button;
    }

    // The engine's builders take any component of the parent object; every control object has its rectangle.
    private static Component Anchor(SceneObject parent) => parent.GetComponent<RectControl>() ?? (Component)parent.GetComponent<Canvas>()!;
}
