using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A control's placement in its parent, in reference pixels (of the 1280×720 screen, y up), for
/// scene builders: <c>Place.At(Anchor.TopRight, -20, -20, 200, 80)</c> hangs a 200×80 control
/// 20 pixels in from the top-right corner; <c>Place.Fill()</c> covers the parent.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>A control of size <paramref name="width"/>×<paramref name="height"/> pinned to one of the parent's nine points, offset by (<paramref name="x"/>, <paramref name="y"/>); its pivot is the same point of itself.</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height)
    {
        var a = PointOf(anchor);
        return new Place(a, a, a, new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>A control of the given size at the parent's centre, offset by (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Place Centre(float width, float height, float x = 0f, float y = 0f) => At(Anchor.Centre, x, y, width, height);

    /// <summary>Covers the parent, less <paramref name="inset"/> on every side.</summary>
    public static Place Fill(float inset = 0f) => Stretch(inset, inset, inset, inset);

    /// <summary>Covers the parent less the given margins.</summary>
    public static Place Stretch(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f), new Vector2(-left - right, -bottom - top));

    /// <summary>A band across the top of the parent, <paramref name="height"/> tall.</summary>
    public static Place TopBar(float height) => new(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, height));

    /// <summary>A band across the bottom of the parent, <paramref name="height"/> tall.</summary>
    public static Place BottomBar(float height) => new(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, height));

    /// <summary>The normalised point (0,0 bottom-left, 1,1 top-right) of an anchor.</summary>
    public static Vector2 PointOf(Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => new Vector2(0f, 1f),
        Anchor.Top => new Vector2(0.5f, 1f),
        Anchor.TopRight => new Vector2(1f, 1f),
        Anchor.Left => new Vector2(0f, 0.5f),
        Anchor.Right => new Vector2(1f, 0.5f),
        Anchor.BottomLeft => new Vector2(0f, 0f),
        Anchor.Bottom => new Vector2(0.5f, 0f),
        Anchor.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
