using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// Ready-made drag and press events for a control, for scenes that wire handlers rather than write a
/// component: each event carries the pointer (position, this frame's movement, press position).
/// </summary>
[SuppressMessage("Design", "CA1003:Use generic event handler instances", Justification = "Games subscribe plain callbacks taking the pointer; a sender would be the handler they hold.")]
public sealed class DragHandler : Component, IControlDragHandler, IControlPointerHandler
{
    /// <summary>The pointer that went down here started to move.</summary>
    public event Action<PointerInfo>? DragBegan;

    /// <summary>The dragging pointer moved this frame.</summary>
    public event Action<PointerInfo>? Dragged;

    /// <summary>The dragging pointer came up.</summary>
    public event Action<PointerInfo>? DragEnded;

    /// <summary>A pointer went down on this control.</summary>
    public event Action<PointerInfo>? PointerDown;

    /// <summary>The pointer that went down here came up.</summary>
    public event Action<PointerInfo>? PointerUp;

    /// <summary>Whether a drag is under way.</summary>
    public bool IsDragging { get; private set; }

    void IControlDragHandler.OnDragBegin(PointerInfo pointer)
    {
        IsDragging = true;
        DragBegan?.Invoke(pointer);
    }

    void IControlDragHandler.OnDrag(PointerInfo pointer) => Dragged?.Invoke(pointer);

    void IControlDragHandler.OnDragEnd(PointerInfo pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke(pointer);
    }

    void IControlPointerHandler.OnControlDown(PointerInfo pointer) => PointerDown?.Invoke(pointer);

    void IControlPointerHandler.OnControlUp(PointerInfo pointer) => PointerUp?.Invoke(pointer);

    /// <inheritdoc/>
    protected internal override void OnDisable() => IsDragging = false;
}
