using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// A component that is dragged: the pointer went down on its control (or a child) and then moved.
/// Implement only what is needed.
/// </summary>
/// <remarks>
/// In the frame the held pointer first moves farther than <see cref="ScreenControls.DragThreshold"/>
/// from where it went down: <see cref="OnDragBegin"/>, then <see cref="OnDrag"/>. Then
/// <see cref="OnDrag"/> in every frame it moves, with that frame's movement in
/// <see cref="PointerInfo.Delta"/>, and <see cref="OnDragEnd"/> when it comes up (after the
/// pointer-up and click events), wherever it is then.
/// </remarks>
[SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The argument is the pointer; the games' handlers name it so (a rename would break their CA1725).")]
public interface IControlDragHandler
{
    /// <summary>The pointer that went down on this control started to move.</summary>
    void OnDragBegin(PointerInfo pointer) { }

    /// <summary>The dragging pointer moved this frame.</summary>
    void OnDrag(PointerInfo pointer) { }

    /// <summary>The dragging pointer came up.</summary>
    void OnDragEnd(PointerInfo pointer) { }
}
