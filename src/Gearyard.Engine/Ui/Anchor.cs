namespace Gearyard.Engine;

/// <summary>The nine points of a rectangle: where a control hangs from its parent, or where a text sits in its box.</summary>
public enum Anchor
{
    /// <summary>The top-left corner.</summary>
    TopLeft,
    /// <summary>The middle of the top edge.</summary>
    Top,
    /// <summary>The top-right corner.</summary>
    TopRight,
    /// <summary>The middle of the left edge.</summary>
    Left,
    /// <summary>The centre.</summary>
    Centre,
    /// <summary>The middle of the right edge.</summary>
    Right,
    /// <summary>The bottom-left corner.</summary>
    BottomLeft,
    /// <summary>The middle of the bottom edge.</summary>
    Bottom,
    /// <summary>The bottom-right corner.</summary>
    BottomRight,
}
