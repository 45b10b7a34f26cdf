namespace Gearyard.Engine;

/// <summary>
/// A coloured rectangle, optionally textured, rounded and partly filled: backgrounds, panels, icons,
/// progress bars (<see cref="FillAmount"/>), joystick rings.
/// </summary>
public sealed class Image : Graphic
{
    private bool raycastTarget = true;
    private float fillAmount = 1f;

    /// <inheritdoc/>
    /// <remarks>On by default for images.</remarks>
    public override bool RaycastTarget
    {
        get => raycastTarget;
        set => ScreenControls.Set(this, ref raycastTarget, value);
    }

    /// <summary>A generated texture drawn under the colour, or none.</summary>
    public TextureKind Texture { get; set; }

    /// <summary>A picture drawn over the whole rectangle (a screenshot), or null.</summary>
    public ScreenPicture? Picture { get; set; }

    /// <summary>The name of a picture the painter knows (an icon), or null for a plain shape.</summary>
    public string? Sprite { get; set; }

    /// <summary>How much of the image shows, 0..1 (clamped); see <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How <see cref="FillAmount"/> cuts the image; <see cref="ImageFill.None"/> shows it whole.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>The edge the fill grows from.</summary>
    public FillOrigin FillOrigin { get; set; }

    /// <summary>For a radial fill: whether the sweep runs clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Corner radius in reference pixels; half the height makes a pill, half the size of a square a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>
    /// The part of <see cref="Graphic.ScreenRect"/> a horizontal or vertical fill shows; the whole
    /// rectangle for the other kinds.
    /// </summary>
    public Rect FilledRect
    {
        get
        {
            var r = ScreenRect;
            return Fill switch
            {
                ImageFill.Horizontal when FillOrigin == FillOrigin.Right => new Rect(r.X + r.Width * (1f - fillAmount), r.Y, r.Width * fillAmount, r.Height),
                ImageFill.Horizontal => r with { Width = r.Width * fillAmount },
                ImageFill.Vertical when FillOrigin == FillOrigin.Top => new Rect(r.X, r.Y + r.Height * (1f - fillAmount), r.Width, r.Height * fillAmount),
                ImageFill.Vertical => r with { Height = r.Height * fillAmount },
                _ => r,
            };
        }
    }
}
