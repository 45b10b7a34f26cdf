namespace Gearyard.Engine;

/// <summary>
/// A line (or lines, split by '\n') of text in its rectangle. <see cref="Version"/> moves on whenever
/// something that changes the shape of the text changes, so the painter lays the text out again only then.
/// </summary>
public sealed class Text : Graphic
{
    private bool raycastTarget;
    private string value = "";
    private float fontSize = 32f;
    private bool bold;
    private Anchor alignment = Anchor.Centre;

    /// <inheritdoc/>
    /// <remarks>Off by default: a label over the play area does not eat taps meant for the scene; a label on a button passes them to the button either way.</remarks>
    public override bool RaycastTarget
    {
        get => raycastTarget;
        set => ScreenControls.Set(this, ref raycastTarget, value);
    }

    /// <summary>The text shown; null reads as "".</summary>
    public string Value
    {
        get => value;
        set => Change(ref this.value, value ?? "");
    }

    /// <summary>Font size in reference pixels (multiply by <see cref="Graphic.Scale"/> for screen pixels).</summary>
    public float FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, value);
    }

    /// <summary>Whether the bold face is used.</summary>
    public bool Bold
    {
        get => bold;
        set => Change(ref bold, value);
    }

    /// <summary>Where the text sits in its rectangle.</summary>
    public Anchor Alignment
    {
        get => alignment;
        set => Change(ref alignment, value);
    }

    /// <summary>Bumped on every change of the value, size, weight or alignment.</summary>
    public int Version { get; private set; }

    private void Change<T>(ref T field, T next)
    {
        if (EqualityComparer<T>.Default.Equals(field, next))
            return;
        field = next;
        Version++;
    }
}
