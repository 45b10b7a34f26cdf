namespace Gearyard.Engine;

/// <summary>
/// The root of a set of on-screen controls. It covers the whole screen and lays its controls out
/// in reference pixels of a 1280×720 screen, scaled by the smaller of width/1280 and height/720, so
/// the interface grows with the window and the reference screen always fits inside it; controls
/// anchored to a corner or an edge stay there, whatever the window's shape. Canvases stack by <see cref="SortOrder"/> (higher on top), then by creation.
/// </summary>
public sealed class Canvas : Component
{
    private int sortOrder;

    /// <summary>The reference screen width the controls are laid out for.</summary>
    public const float ReferenceWidth = 1280f;

    /// <summary>The reference screen height the controls are laid out for.</summary>
    public const float ReferenceHeight = 720f;

    /// <summary>Canvases with a higher sort order are drawn later, on top, and take the pointer first.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set => ScreenControls.Set(this, ref sortOrder, value);
    }

    /// <summary>Screen pixels per reference pixel: the smaller of the screen width over 1280 and its height over 720.</summary>
    public float ScaleFactor => MathF.Min(Process.Input.ScreenWidth / ReferenceWidth, Process.Input.ScreenHeight / ReferenceHeight);

    /// <summary>The whole screen, in pixels.</summary>
    public Rect ScreenArea => new(0f, 0f, Process.Input.ScreenWidth, Process.Input.ScreenHeight);

    /// <inheritdoc/>
    protected internal override void OnEnable() => Process.Controls.AddCanvas(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Process.Controls.RemoveCanvas(this);
}
