namespace Gearyard.Engine;

/// <summary>The nine points of a rectangle: where a control hangs from its parent, or where a text sits in its box.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
