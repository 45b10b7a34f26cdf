namespace Gearyard.Engine;

/// <summary>The edge a filled image grows from (for a radial fill, the edge the sweep starts at).</summary>
public enum FillOrigin
{
    /// <summary>Fills from the left edge.</summary>
    Left,
    /// <summary>Fills from the right edge.</summary>
    Right,
    /// <summary>Fills from the bottom edge.</summary>
    Bottom,
    /// <summary>Fills from the top edge.</summary>
    Top,
}
