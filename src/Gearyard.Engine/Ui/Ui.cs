namespace Gearyard.Engine;

/// <summary>
/// Short ways for scene builders to make on-screen controls: each call creates the object under
/// the parent given (any component of the parent object, such as its canvas or image),
/// places it and adds its components. Sizes and positions are reference pixels of 1280×720.
/// </summary>
/// <example><code>
/// var canvas = Ui.Canvas();
/// var panel = Ui.Panel(canvas, "WinPanel", Place.Centre(600, 400), Color.White, cornerRadius: 32);
/// Ui.Text(panel, "Title", Place.TopBar(120), "LEVEL 4", 56, bold: true);
/// Ui.Button(panel, "Next", Place.At(Anchor.Bottom, 0, 40, 280, 100), "NEXT", NextLevevel);
/// </code></example>
public static partial class Ui
{
    /// <summary>A root object with a canvas that covers the screen.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var o = new SceneObject(name);
        o.AddComponent<RectControl>();
        var canvas = o.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty placed rectangle, for grouping controls.</summary>
    public static RectControl Rect(Component parent, string name, Place place)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return new SceneObject(name, parent.Owner).AddComponent<RectControl>().Set(place);
    }

    /// <summary>A plain coloured rectangle, rounded by <paramref name="cornerRadius"/>: a background or a panel.</summary>
    public static Image Panel(Component parent, string name, Place place, Color color, float cornerRadius = 0f)
    {
        var image = Image(parent, name, place, color);
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>An image; <paramref name="sprite"/> names a picture the painter knows, or null for a plain shape.</summary>
    public static Image Image(Component parent, string name, Place place, Color color, string? sprite = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = new SceneObject(name, parent.Owner);
        o.AddComponent<RectControl>().Set(place);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>An image cut by its fill amount (a progress bar), starting at <paramref name="amount"/>.</summary>
    public static Image FillImage(Component parent, string name, Place place, Color color, ImageFill fill = ImageFill.Horizontal, float amount = 0f)
    {
        var image = Image(parent, name, place, color);
        image.Fill = fill;
        image.FillAmount = amount;
        return image;
    }

    /// <summary>A text; it does not take the pointer.</summary>
    public static Text Text(Component parent, string name, Place place, string value, float fontSize = 32f, Color? color = null, Anchor alignment = Anchor.Centre, bool bold = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = new SceneObject(name, parent.Owner);
        o.AddComponent<RectControl>().Set(place);
        var text = o.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color ?? Color.White;
        text.Alignment = alignment;
        text.Bold = bold;
        return text;
    }

    /// <summary>
    /// A rounded button: an image of <paramref name="color"/> (white if not given) with a centred bold
    /// label (none if <paramref name="label"/> is empty), running <paramref name="onClick"/> when clicked.
    /// </summary>
    public static Button Button(Component parent, string name, Place place, string label = "", Action? onClick = null, Color? color = null, float cornerRadius = 24f)
    {
        ArgumentNullException.ThrowIfNull(label);
        var image = Panel(parent, name, place, color ?? Color.White, cornerRadius);
        var button = image.Owner.AddComponent<Button>();
        if (onClick is not null)
            button.OnClick.Add(onClick);
        if (label.Length > 0)
            Text(image, "Label", Place.Fill(), label, 40f, new Color(0.15f, 0.15f, 0.2f), bold: true);
        return button;
    }
}
