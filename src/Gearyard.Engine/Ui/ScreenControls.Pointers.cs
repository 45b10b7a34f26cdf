using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class ScreenControls
{
    /// <summary>
    /// Slots are made on first use of a pointer id and stay in the list for reuse; Slot finds them
    /// by linear search.
    /// </summary>
    private readonly List<PointerSlot> slots = new();
    private Button? hovered;

    /// <summary>Where one pointer (the primary pointer, or a finger other than 0) went down and what it holds.</summary>
    private sealed class PointerSlot(int id)
    {
        public readonly int Id = id;
        public bool Down;
        public Vector2 PressPosition;
        public Component? Press;
        public Component? Drag;
        public bool Dragging;
    }

    private enum Call
    {
        Down,
        Up,
        Click,
        DragBegin,
        Drag,
        DragEnd,
    }

    /// <summary>
    /// Lays the controls out, sends this frame's pointer events and sets
    /// <see cref="InputState.PointerOverControl"/>. The primary pointer is pointer 0; fingers other
    /// than 0 are pointers of their own (finger 0 is the primary pointer again on the desktop).
    /// </summary>
    internal void ProcessPointers()
    {
        var input = process.Input;
        RefreshIfStale();
        var primary = Slot(0);
        if (input.PointerPressed)
            Down(primary, input.PointerPosition);
        else if (input.PointerHeld && primary.Down)
            Move(primary, input.PointerPosition, input.PointerDelta);
        else if (!input.PointerHeld && primary.Down)
            Release(primary, input.PointerPosition, input.PointerDelta);

        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == 0)
                continue;
            var slot = Slot(touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Down(slot, touch.Position);
                    break;
                // The guard covers both phases: a finger whose start was not handled here has Down
                // false and is ignored until it begins again.
                case TouchPhase.Moved or TouchPhase.Stationary when slot.Down:
                    Move(slot, touch.Position, touch.DeltaPosition);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled when slot.Down:
                    Release(slot, touch.Position, touch.DeltaPosition);
                    break;
            }
        }

        input.PointerOverControl = IsOverControl(input.PointerPosition);
        Hover(input.PointerPosition);
    }

    /// <summary>Drops every held target: the scene they belong to is going away.</summary>
    internal void Forget()
    {
        // Down and PressPosition stay as they are, so a pointer still held runs on through Move
        // and Release, which find null targets and send nothing.
        foreach (var s in slots)
        {
            s.Press = null;
            s.Drag = null;
            s.Dragging = false;
        }
        hovered = null;
    }

    private PointerSlot Slot(int id)
    {
        foreach (var s in slots)
        {
            if (s.Id == id)
                return s;
        }
        var slot = new PointerSlot(id);
        slots.Add(slot);
        return slot;
    }

    private void Down(PointerSlot slot, Vector2 position)
    {
        slot.Down = true;
        slot.PressPosition = position;
        slot.Dragging = false;
        var hit = HitTest(position);
        // The two targets are looked up separately and may differ: pressing a button inside a
        // draggable panel can give the button the press and the panel the drag.
        slot.Press = hit is null ? null : Receiver<IControlPointerHandler>(hit.Owner);
        slot.Drag = hit is null ? null : Receiver<IControlDragHandler>(hit.Owner);
        Send(slot.Press, Call.Down, new PointerInfo(slot.Id, position, Vector2.Zero, position));
    }

    private void Move(PointerSlot slot, Vector2 position, Vector2 delta)
    {
        if (!Holds(slot.Press) && !Holds(slot.Drag))
        {
            TakeUp(slot, position);
            return;
        }
        if (slot.Drag is null)
            return;
        if (!Alive(slot.Drag))
        {
            slot.Drag = null;
            return;
        }
        var info = new PointerInfo(slot.Id, position, delta, slot.PressPosition);
        if (!slot.Dragging)
        {
            if (position == slot.PressPosition || Vector2.Distance(position, slot.PressPosition) < DragThreshold)
                return;
            slot.Dragging = true;
            Send(slot.Drag, Call.DragBegin, info);
            Send(slot.Drag, Call.Drag, info);
        }
        else if (delta != Vector2.Zero)
        {
            Send(slot.Drag, Call.Drag, info);
        }
    }

    /// <summary>
    /// A pointer held over nothing (or over a control that has gone since) is taken by a joystick that has come up under it since it went
    /// down, as if it had just gone down there: a finger already on the screen when the stick
    /// appears steers at once, instead of having to be lifted and put down again.
    /// </summary>
    private void TakeUp(PointerSlot slot, Vector2 position)
    {
        var hit = HitTest(position);
        if (hit is null || Receiver<Joystick>(hit.Owner) is not { } stick)
            return;
        slot.PressPosition = position;
        slot.Press = stick;
        slot.Drag = stick;
        Send(stick, Call.Down, new PointerInfo(slot.Id, position, Vector2.Zero, position));
    }

    private void Release(PointerSlot slot, Vector2 position, Vector2 delta)
    {
        // The last movement is delivered before Up, and it can even begin a drag if the threshold
        // is first crossed on the release frame.
        Move(slot, position, delta);
        slot.Down = false;
        var info = new PointerInfo(slot.Id, position, delta, slot.PressPosition);
        var press = slot.Press;
        if (press is not null && Alive(press))
        {
            Send(press, Call.Up, info);
            var hit = HitTest(position);
            // Alive is asked again because the Up handler may have destroyed or disabled the
            // target. A click needs the release point to lead to the same handler as the press;
            // having dragged in between does not cancel it.
            if (hit is not null && Alive(press) && Receiver<IControlPointerHandler>(hit.Owner) == press)
                Send(press, Call.Click, info);
        }
        if (slot.Dragging && slot.Drag is not null && Alive(slot.Drag))
            Send(slot.Drag, Call.DragEnd, info);
        slot.Press = null;
        slot.Drag = null;
        slot.Dragging = false;
    }

    private void Hover(Vector2 position)
    {
        var hit = HitTest(position);
        var now = hit is null ? null : Receiver<Button>(hit.Owner) as Button;
        // Leaving early while the hovered button is unchanged avoids marking the layout stale
        // every frame.
        if (now == hovered)
            return;
        // The hover look shows at the end-of-frame layout.
        stale = true;
        if (hovered is not null)
            hovered.IsHovered = false;
        hovered = now;
        if (now is not null)
            now.IsHovered = true;
    }

    /// <summary>The nearest live <typeparamref name="T"/> on the object or above it, up to its canvas.</summary>
    internal static Component? Receiver<T>(SceneObject from) where T : class
    {
        for (var t = from.Transform; t is not null; t = t.Parent)
        {
            var components = t.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return components[i];
            }
            // The canvas's own components are searched before the climb stops, so a handler on the
            // canvas object can still receive events.
            if (t.Owner.GetComponent<Canvas>() is not null)
                break;
        }
        return null;
    }

    private static bool Alive(Component c) => SceneObject.Exists(c) && c.IsActiveAndEnabled;

    private static bool Holds(Component? c) => c is not null && Alive(c);

    /// <summary>
    /// The casts hold because Press and Drag are filled only from Receiver calls for the matching
    /// interface. An exception is reported against the target and the remaining events of the frame
    /// still go out.
    /// </summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A pointer handler's exception is logged and must never end the frame loop.")]
    private void Send(Component? target, Call call, PointerInfo info)
    {
        if (target is null)
            return;
        try
        {
            switch (call)
            {
                case Call.Down:
                    ((IControlPointerHandler)target).OnControlDown(info);
                    break;
                case Call.Up:
                    ((IControlPointerHandler)target).OnControlUp(info);
                    break;
                case Call.Click:
                    ((IControlPointerHandler)target).OnControlClick(info);
                    break;
                case Call.DragBegin:
                    ((IControlDragHandler)target).OnDragBegin(info);
                    break;
                case Call.Drag:
                    ((IControlDragHandler)target).OnDrag(info);
                    break;
                // DragEnd lands here, and so would any new Call value without a case of its own.
                default:
                    ((IControlDragHandler)target).OnDragEnd(info);
                    break;
            }
        }
        catch (Exception e)
        {
            process.ReportException(target, e);
        }
    }
}
