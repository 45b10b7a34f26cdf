namespace Gearyard.Engine;

/// <summary>
/// A control that runs its <see cref="OnClick"/> operations when a pointer goes down on it and comes
/// up over it again, while it is interactable. It tints its <see cref="TargetGraphic"/> (by default
/// the image on its object) with the colour of its state for the painter.
/// </summary>
public sealed class Button : Component, IControlPointerHandler
{
    private Graphic? target;
    private int pressCount;
    private bool interactable = true;
    private Color normalTint = Color.White;
    private Color hoverTint = new(0.94f, 0.94f, 0.94f);
    private Color pressedTint = new(0.78f, 0.78f, 0.78f);
    private Color disabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The operations a click runs, in the order they were added.</summary>
    public SceneEvent OnClick { get; } = new();

    /// <summary>Whether the button can be used; a non-interactable button shows <see cref="DisabledTint"/> and ignores presses.</summary>
    public bool Interactable
    {
        get => interactable;
        set => ScreenControls.Set(this, ref interactable, value);
    }

    /// <summary>Interactable itself and under no canvas group that says otherwise (as of the last layout).</summary>
    public bool IsInteractable => Interactable && GroupsInteractable;

    /// <summary>Whether the primary pointer is over this button (as the topmost control) this frame.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a pointer went down on this button and is still held.</summary>
    public bool IsPressed => pressCount > 0 && IsInteractable;

    /// <summary>Tint while the button rests.</summary>
    public Color NormalTint
    {
        get => normalTint;
        set => ScreenControls.Set(this, ref normalTint, value);
    }

    /// <summary>Tint while the pointer is over the button.</summary>
    public Color HoverTint
    {
        get => hoverTint;
        set => ScreenControls.Set(this, ref hoverTint, value);
    }

    /// <summary>Tint while the button is held.</summary>
    public Color PressedTint
    {
        get => pressedTint;
        set => ScreenControls.Set(this, ref pressedTint, value);
    }

    /// <summary>Tint while the button cannot be pressed.</summary>
    public Color DisabledTint
    {
        get => disabledTint;
        set => ScreenControls.Set(this, ref disabledTint, value);
    }

    /// <summary>The graphic the state tint goes to; the first graphic on this object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => SceneObject.Exists(target) ? target : target = GetComponent<Graphic>();
        set => ScreenControls.Set(this, ref target, value);
    }

    /// <summary>The tint of the current state.</summary>
    public Color CurrentTint => !IsInteractable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : NormalTint;

    internal bool GroupsInteractable { get; set; } = true;

    void IControlPointerHandler.OnControlDown(PointerInfo pointer)
    {
        pressCount++;
        ScreenControls.Changed(this);
    }

    void IControlPointerHandler.OnControlUp(PointerInfo pointer)
    {
        pressCount = Math.Max(0, pressCount - 1);
        ScreenControls.Changed(this);
    }

    void IControlPointerHandler.OnControlClick(PointerInfo pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        pressCount = 0;
        IsHovered = false;
        ScreenControls.Changed(this);
    }
}
