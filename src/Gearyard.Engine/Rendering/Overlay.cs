namespace Gearyard.Engine;

/// <summary>
/// Immediate-mode drawing over the finished frame (a full-screen fade, a flash): behaviours add
/// rectangles from OnOverlay, the host paints them on top of everything, in order, and the list starts
/// empty again the next frame.
/// </summary>
public sealed class Overlay
{
    private readonly List<OverlayQuad> quads = new();

    /// <summary>What was asked for this frame, in drawing order.</summary>
    public IReadOnlyList<OverlayQuad> Quads => quads;

    /// <summary>Draws a rectangle of screen pixels (bottom-left origin) in <paramref name="color"/>, textured if asked.</summary>
    public void Draw(Rect screenRect, Color color, TextureKind texture = TextureKind.None) =>
        quads.Add(new OverlayQuad(screenRect, color, texture));

    internal void Clear() => quads.Clear();
}
