using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// The rectangle of an on-screen control, placed in its parent's rectangle like a UI rect
/// transform: anchors (normalised points of the parent), a pivot (normalised point of itself), an
/// anchored position of the pivot from the anchors' reference point and a size delta added to the
/// anchors' span, both in reference pixels. The object's local scale (x, y) scales the rectangle
/// about its pivot, and everything below it, so a punch-scale tween works on buttons.
/// </summary>
public sealed class RectControl : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f);

    /// <summary>The parent's point (normalised) where the lower-left anchor sits.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => ScreenControls.Set(this, ref anchorMin, value);
    }

    /// <summary>The parent's point (normalised) where the upper-right anchor sits.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => ScreenControls.Set(this, ref anchorMax, value);
    }

    /// <summary>The point of this rectangle (normalised) that <see cref="AnchoredPosition"/> places.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => ScreenControls.Set(this, ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point, in reference pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => ScreenControls.Set(this, ref anchoredPosition, value);
    }

    /// <summary>Added to the span between the anchors, in reference pixels; with both anchors at one point it is the size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => ScreenControls.Set(this, ref sizeDelta, value);
    }

    /// <summary>Where the rectangle was at the last layout of the controls (the painter's and the hit-tester's copy).</summary>
    public Rect LaidOutRect { get; internal set; }

    /// <summary>Sets anchors, pivot, position and size at once.</summary>
    public RectControl Set(Place place)
    {
        AnchorMin = place.AnchorMin;
        AnchorMax = place.AnchorMax;
        Pivot = place.Pivot;
        AnchoredPosition = place.Position;
        SizeDelta = place.SizeDelta;
        return this;
    }

    /// <summary>The rectangle on the screen now (pixels, bottom-left origin, y up), worked out from the parents.</summary>
    public Rect ScreenRect
    {
        get
        {
            Resolve(Owner, out var rect, out _);
            return rect;
        }
    }

    /// <summary>Screen pixels per reference pixel inside this rectangle (the canvas scale times the local scales).</summary>
    public Vector2 Unit
    {
        get
        {
            Resolve(Owner, out _, out var unit);
            return unit;
        }
    }

    /// <summary>Places this rectangle in a parent rectangle whose reference pixels are <paramref name="parentUnit"/> screen pixels.</summary>
    internal void Layout(Rect parent, Vector2 parentUnit, out Rect rect, out Vector2 unit)
    {
        var lo = parent.PointAt(AnchorMin);
        var hi = parent.PointAt(AnchorMax);
        var span = hi - lo;
        var size = span + SizeDelta * parentUnit;
        var pivotAt = lo + span * Pivot + AnchoredPosition * parentUnit;
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        size *= scale;
        var min = pivotAt - size * Pivot;
        rect = new Rect(min.X, min.Y, size.X, size.Y);
        unit = parentUnit * scale;
    }

    /// <summary>
    /// The rectangle and unit of any object: a canvas covers the screen; an object with a rectangle is
    /// placed in its parent's; an object without one takes its parent's (outside a canvas: the screen).
    /// </summary>
    internal static void Resolve(SceneObject o, out Rect rect, out Vector2 unit)
    {
        var canvas = o.GetComponent<Canvas>();
        if (canvas is not null)
        {
            rect = canvas.ScreenArea;
            unit = new Vector2(canvas.ScaleFactor);
            return;
        }
        var parent = o.Transform.Parent;
        if (parent is null)
        {
            var input = o.Process.Input;
            rect = new Rect(0f, 0f, input.ScreenWidth, input.ScreenHeight);
            unit = Vector2.One;
        }
        else
        {
            Resolve(parent.Owner, out rect, out unit);
        }
        var own = o.GetComponent<RectControl>();
        if (own is not null)
            own.Layout(rect, unit, out rect, out unit);
    }
}
