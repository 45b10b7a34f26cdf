using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Short ways to build the game's on-screen controls in scene builders: canvases, panels, labels, buttons, bars.</summary>
public static class Hud
{
    /// <summary>A canvas covering the window (reference size 1280×720), drawn above canvases of lower order.</summary>
    public static SceneObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var o = new SceneObject(name) { Layer = Layers.Ui };
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        return o;
    }

    /// <summary>A plain rounded panel.</summary>
    public static Image Panel(SceneObject parent, string name, Place place, Color color, float cornerRadius = 24f, bool blocksPointer = true)
    {
        var o = Node(parent, name, place);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.RaycastTarget = blocksPointer;
        return image;
    }

    /// <summary>A text label.</summary>
    public static Text Label(SceneObject parent, string name, Place place, string value, float fontSize, Color color, TextAlign align = TextAlign.Centre, bool bold = true)
    {
        var o = Node(parent, name, place);
        var text = o.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = align;
        text.Bold = bold;
        return text;
    }

    /// <summary>A large rounded button with an optional caption; <paramref name="onClick"/> runs when it is tapped.</summary>
    public static Button Button(SceneObject parent, string name, Place place, Color color, string caption, Action? onClick, float fontSize = 34f)
    {
        var image = Panel(parent, name, place, color, 28f);
        var button = image.Owner.AddComponent<Button>();
        if (onClick is not null)
            button.OnClick.Add(onClick);
        if (caption.Length > 0)
            Label(image.Owner, "Caption", Place.Fill(8f), caption, fontSize, Color.White);
        return button;
    }

    /// <summary>A bar whose fill runs left to right, on a darker track; returns the fill image.</summary>
    public static Image Bar(SceneObject parent, string name, Place place, Color track, Color fill)
    {
        var back = Panel(parent, name, place, track, 14f, blocksPointer: false);
        var bar = Panel(back.Owner, "Fill", Place.Fill(5f), fill, 10f, blocksPointer: false);
        bar.Fill = ImageFill.Horizontal;
        bar.FillAmount = 0f;
        return bar;
    }

    /// <summary>A child control object placed in its parent's rectangle.</summary>
    public static SceneObject Node(SceneObject parent, string name, Place place)
    {
        var o = new SceneObject(name, parent) { Layer = Layers.Ui };
        o.AddComponent<RectControl>().Set(place);
        return o;
    }

    /// <summary>A square button in the top-left corner that goes back (to the hub unless told otherwise).</summary>
    public static Button BackButton(SceneObject canvas, Action onClick) =>
        Button(canvas, "Back", Place.At(Anchor.TopLeft, 24f, -24f, 110f, 110f), new Color(0.96f, 0.42f, 0.26f), "<", onClick, 56f);
}
