namespace Gearyard.Engine;

/// <summary>
/// Something the interface painter draws: an <see cref="Image"/> or a <see cref="Text"/>. Its
/// rectangle is that of the <see cref="RectControl"/> on its object (or of the parent when there
/// is none). The layout fields below are filled in each time the controls are laid out.
/// </summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    /// <summary>The colour the control is given.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops on this control (and so does not reach what is below it or the 3D scene).</summary>
    public abstract bool RaycastTarget { get; set; }

    /// <summary>The look a button gives its target graphic (normal, hover, pressed, disabled); white otherwise.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The product of the alphas of the canvas groups above, at the last layout.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    /// <summary>The colour to draw with: <see cref="Color"/> × <see cref="Tint"/>, alpha times <see cref="GroupAlpha"/>.</summary>
    public Color DrawColor => new(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A * GroupAlpha);

    /// <summary>The screen rectangle at the last layout (pixels, bottom-left origin, y up).</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>Screen pixels per reference pixel at the last layout: multiply font sizes and corner radii by it.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The canvas this control was last laid out under.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>Whether the pointer can stop here: a raycast target under groups that block the pointer.</summary>
    internal bool TakesPointer { get; set; }
}
