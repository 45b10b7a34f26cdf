using System.Numerics;
using System.Runtime.InteropServices;

namespace Gearyard.Engine;

/// <summary>
/// The on-screen controls of one process: the canvases, the layout of their controls, hit-testing and
/// the pointer events. Reached as <see cref="GameProcess.Controls"/>.
/// </summary>
/// <remarks>
/// For the painter: after <see cref="GameProcess.RunFrame"/> the layout is current (at the end of
/// every frame, after destructions, it is redone if anything it reads has changed, the screen size
/// included), and <see cref="Drawn"/> holds every visible graphic
/// of every enabled canvas in draw order: canvases by sort order (then creation), each object after
/// its parent, later siblings after earlier ones, components on one object in the order they were
/// added. Each <see cref="Graphic"/> carries its <see cref="Graphic.ScreenRect"/> (pixels, bottom-left
/// origin, y up), its <see cref="Graphic.Scale"/> (screen pixels per reference pixel) and its
/// <see cref="Graphic.DrawColor"/>. Iterate it with <c>foreach</c> over the span; nothing allocates.
/// Call <see cref="Refresh"/> to lay out again after changing controls outside a frame.
/// </remarks>
public sealed partial class ScreenControls
{
    private readonly GameProcess process;
    private readonly List<Canvas> canvases = new();
    private readonly List<Graphic> drawn = new();

    // The frame lays out again only after something the layout reads has changed: a control's
    // rectangle, group or look, a scale, the hierarchy, activation, a component, or the screen size.
    private bool stale = true;
    private int laidOutWidth;
    private int laidOutHeight;

    internal ScreenControls(GameProcess process) => this.process = process;

    /// <summary>The visible graphics in draw order (first drawn first) as of the last layout.</summary>
    public ReadOnlySpan<Graphic> Drawn => CollectionsMarshal.AsSpan(drawn);

    /// <summary>The enabled canvases in draw order as of the last layout.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>How far (screen pixels) a held pointer moves from where it went down before a drag begins.</summary>
    public float DragThreshold { get; set; }

    internal void AddCanvas(Canvas canvas)
    {
        canvases.Add(canvas);
        stale = true;
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        canvases.Remove(canvas);
        stale = true;
    }

    /// <summary>Something the layout reads has changed; the next frame lays the controls out again.</summary>
    internal void MarkStale() => stale = true;

    /// <summary>A control's own setting changed (a component not yet on an object is laid out when it is added).</summary>
    internal static void Changed(Component control) => control.Owner?.Process.Controls.MarkStale();

    /// <summary>Sets a control's setting and marks the layout changed: the one body of the controls' setters.</summary>
    internal static void Set<T>(Component control, ref T field, T value)
    {
        field = value;
        Changed(control);
    }

    /// <summary>Lays out again if anything changed since the last layout.</summary>
    internal void RefreshIfStale()
    {
        var input = process.Input;
        if (stale || input.ScreenWidth != laidOutWidth || input.ScreenHeight != laidOutHeight)
            Refresh();
    }

    /// <summary>Lays every canvas out again and rebuilds <see cref="Drawn"/>.</summary>
    public void Refresh()
    {
        stale = false;
        laidOutWidth = process.Input.ScreenWidth;
        laidOutHeight = process.Input.ScreenHeight;
        drawn.Clear();
        SortCanvases();
        foreach (var canvas in canvases)
        {
            // A canvas inside another is laid out as part of the outer one.
            var parent = canvas.Transform.Parent;
            if (parent is not null && parent.Owner.GetComponentInParent<Canvas>() is not null)
                continue;
            var unit = canvas.ScaleFactor;
            Visit(canvas.Owner, canvas, canvas.ScreenArea, new Vector2(unit), 1f, true, true);
        }
    }

    /// <summary>The topmost visible control that takes the pointer at <paramref name="screenPoint"/>, as of the last layout, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            var g = drawn[i];
            if (g.TakesPointer && g.ScreenRect.Contains(screenPoint))
                return g;
        }
        return null;
    }

    /// <summary>Whether <paramref name="screenPoint"/> is over a visible control that takes the pointer (so it does not reach the 3D scene).</summary>
    public bool IsOverControl(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>Whether <paramref name="graphic"/> was visible at the last layout.</summary>
    public bool IsDrawn(Graphic graphic) => drawn.Contains(graphic);

    private void Visit(SceneObject o, Canvas canvas, Rect parentRect, Vector2 parentUnit, float alpha, bool interactable, bool blocks)
    {
        if (!o.ActiveInHierarchy)
            return;
        var rect = parentRect;
        var unit = parentUnit;
        var own = o.GetComponent<RectControl>();
        if (o.GetComponent<Canvas>() is { } inner)
        {
            rect = inner.ScreenArea;
            unit = new Vector2(inner.ScaleFactor);
        }
        else
        {
            own?.Layout(parentRect, parentUnit, out rect, out unit);
        }
        if (own is not null)
            own.LaidOutRect = rect;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group && group.IsActiveAndEnabled)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksPointer;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            if (c is Graphic g)
            {
                g.ScreenRect = rect;
                g.Scale = unit.Y;
                g.GroupAlpha = alpha;
                g.Canvas = canvas;
                g.TakesPointer = g.RaycastTarget && blocks;
                drawn.Add(g);
            }
            else if (c is Button b)
            {
                b.GroupsInteractable = interactable;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Button b && b.IsActiveAndEnabled && b.TargetGraphic is { } target)
                target.Tint = b.CurrentTint;
        }
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            Visit(t.GetChild(i).Owner, canvas, rect, unit, alpha, interactable, blocks);
    }

    private void SortCanvases()
    {
        // Insertion sort: stable, allocation-free, and the list is almost always already in order.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    private static bool Before(Canvas a, Canvas b) => a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Sequence < b.Sequence);
}
