using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Where one piece of the interface stands, pinned to a corner or an edge of the screen: its
/// placement for the canvas, and the rectangle it covers on a screen of the reference size (1280×720),
/// which the camera keeps the pile out of.
/// </summary>
public readonly record struct HudSpot(Anchor Anchor, float X, float Y, float Width, float Height)
{
    /// <summary>The placement on the canvas.</summary>
    public Place Place => Place.At(Anchor, X, Y, Width, Height);

    /// <summary>The rectangle covered at the reference size, in pixels from the bottom-left.</summary>
    public Rect OnReference
    {
        get
        {
            var a = Place.PointOf(Anchor);
            var min = a * new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) + new Vector2(X, Y) - a * new Vector2(Width, Height);
            return new Rect(min.X, min.Y, Width, Height);
        }
    }
}
