namespace Gearyard.Engine;

/// <summary>
/// Switches for a whole subtree of controls, for panels: a transparency that multiplies into every
/// control below, whether buttons below can be used, and whether the subtree takes the pointer at all.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;
    private bool blocksPointer = true;

    /// <summary>Opacity 0..1 multiplied into the controls below. Transparent controls still take the pointer.</summary>
    public float Alpha
    {
        get => alpha;
        set => ScreenControls.Set(this, ref alpha, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>When false, buttons and other controls below ignore presses (they still block the pointer).</summary>
    public bool Interactable
    {
        get => interactable;
        set => ScreenControls.Set(this, ref interactable, value);
    }

    /// <summary>When false, the pointer passes through the controls below as if they were not there.</summary>
    public bool BlocksPointer
    {
        get => blocksPointer;
        set => ScreenControls.Set(this, ref blocksPointer, value);
    }
}
