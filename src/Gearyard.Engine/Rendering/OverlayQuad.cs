namespace Gearyard.Engine;

/// <summary>One rectangle of the overlay: screen pixels from the bottom-left, a colour and an optional generated texture.</summary>
public readonly record struct OverlayQuad(Rect ScreenRect, Color Color, TextureKind Texture);
