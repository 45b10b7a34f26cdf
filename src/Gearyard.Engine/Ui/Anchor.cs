namespace Gearyard.Engine;

/// <summary>The nine points of a parent rectangle a control can hang from.</summary>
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
