using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// An on-screen stick. It reports <see cref="Horizontal"/> and <see cref="Vertical"/>, each −1..1
/// (right and up positive, the pair at most 1 long) while a pointer holds it, and 0 when released.
/// While no pointer holds it, the arrow keys and WASD (and the gamepad stick) drive it, each axis
/// −1, 0 or 1. The object's rectangle is the area that takes the finger (it needs a graphic that
/// takes the pointer, such as a clear image); <see cref="Background"/> is the ring and
/// <see cref="Handle"/> the knob, which the joystick moves for the painter.
/// </summary>
public sealed class Joystick : Component, IControlPointerHandler, IControlDragHandler
{
    private Vector2 value;
    private int holder = -1;
    private Vector2 home;
    private bool homeKnown;

    /// <summary>Whether the ring stays put or comes to where the finger lands.</summary>
    public JoystickKind Kind { get; set; } = JoystickKind.Fixed;

    /// <summary>The ring: its centre is the stick's rest point, half its width the full deflection.</summary>
    public RectControl? Background { get; set; }

    /// <summary>The knob, anchored at the ring's centre.</summary>
    public RectControl? Handle { get; set; }

    /// <summary>Full deflection as a share of the ring's radius.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>Deflections shorter than this (0..1) read as 0.</summary>
    public float DeadZone { get; set; }

    /// <summary>Whether arrows, WASD and the gamepad stick drive the joystick while no pointer holds it.</summary>
    public bool KeysDrive { get; set; } = true;

    /// <summary>Whether a pointer holds the joystick.</summary>
    public bool IsHeld => holder >= 0;

    /// <summary>Horizontal deflection −1..1 (right positive), 0 when released.</summary>
    public float Horizontal => Direction.X;

    /// <summary>Vertical deflection −1..1 (up positive), 0 when released.</summary>
    public float Vertical => Direction.Y;

    /// <summary>Both deflections together.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!IsActiveAndEnabled)
                return Vector2.Zero;
            if (IsHeld || !KeysDrive)
                return value;
            var input = Process.Input;
            return new Vector2(Math.Clamp(input.GetAxisRaw("Horizontal"), -1f, 1f), Math.Clamp(input.GetAxisRaw("Vertical"), -1f, 1f));
        }
    }

    /// <summary>The screen point where the stick rests (the ring's centre) and the screen radius of full deflection.</summary>
    public (Vector2 Centre, float Radius) ScreenGeometry()
    {
        var ring = (Background ?? Owner.GetComponent<RectControl>())?.ScreenRect ?? default;
        return (ring.Center, ring.Width * 0.5f * HandleRange);
    }

    void IControlPointerHandler.OnControlDown(PointerInfo pointer)
    {
        if (IsHeld)
            return;
        holder = pointer.PointerId;
        if (Kind != JoystickKind.Fixed && Background is not null)
        {
            RememberHome();
            MoveRing(pointer.Position - Background.ScreenRect.Center);
        }
        Track(pointer.Position);
    }

    void IControlDragHandler.OnDrag(PointerInfo pointer)
    {
        if (pointer.PointerId == holder)
            Track(pointer.Position);
    }

    void IControlPointerHandler.OnControlUp(PointerInfo pointer)
    {
        if (pointer.PointerId == holder)
            Release();
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (IsHeld || Handle is null || Background is null)
            return;
        // Keys show on the knob too.
        PlaceHandle(Direction);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Release();

    private void Track(Vector2 screen)
    {
        var (centre, radius) = ScreenGeometry();
        var d = radius > 0f ? (screen - centre) / radius : Vector2.Zero;
        var length = d.Length();
        if (length > 1f)
        {
            if (Kind == JoystickKind.Dynamic && Background is not null)
                MoveRing((screen - centre) * (1f - 1f / length));
            d /= length;
            length = 1f;
        }
        value = length < DeadZone ? Vector2.Zero : d;
        PlaceHandle(value);
    }

    private void Release()
    {
        holder = -1;
        value = Vector2.Zero;
        if (homeKnown && Background is not null)
            Background.AnchoredPosition = home;
        PlaceHandle(Vector2.Zero);
    }

    private void RememberHome()
    {
        if (homeKnown || Background is null)
            return;
        home = Background.AnchoredPosition;
        homeKnown = true;
    }

    /// <summary>Moves the ring by <paramref name="screenDelta"/> pixels.</summary>
    private void MoveRing(Vector2 screenDelta)
    {
        var parent = Background!.Transform.Parent?.Owner;
        var unit = parent is null ? Vector2.One : ParentUnit(parent);
        Background.AnchoredPosition += screenDelta / unit;
    }

    private void PlaceHandle(Vector2 deflection)
    {
        if (Handle is null || Background is null)
            return;
        // The knob sits in the ring's own reference pixels: the ring's half width there is full deflection.
        Handle.AnchoredPosition = deflection * (Background.SizeDelta.X * 0.5f * HandleRange);
    }

    private static Vector2 ParentUnit(SceneObject parent)
    {
        RectControl.Resolve(parent, out _, out var unit);
        return unit;
    }
}
