namespace Gearyard.Engine;

public static partial class Ui
{
    /// <summary>
    /// An on-screen joystick: a clear area at <paramref name="area"/> that takes the finger, a ring of
    /// <paramref name="ringSize"/> reference pixels at its centre and a knob on the ring. For a fixed
    /// joystick make the area the ring's size; for a floating one, a large part of the screen.
    /// </summary>
    public static Joystick Joystick(Component parent, string name, Place area, float ringSize = 220f, JoystickKind kind = JoystickKind.Fixed)
    {
        var zone = Image(parent, name, area, Color.Clear);
        var ring = Image(zone, "Background", Place.Centre(ringSize, ringSize), new Color(1f, 1f, 1f, 0.35f));
        ring.CornerRadius = ringSize * 0.5f;
        ring.RaycastTarget = false;
        var knobSize = ringSize * 0.45f;
        var knob = Image(ring, "Handle", Place.Centre(knobSize, knobSize), new Color(1f, 1f, 1f, 0.9f));
        knob.CornerRadius = knobSize * 0.5f;
        knob.RaycastTarget = false;
        var joystick = zone.Owner.AddComponent<Joystick>();
        joystick.Kind = kind;
        joystick.Background = ring.Owner.GetComponent<RectControl>();
        joystick.Handle = knob.Owner.GetComponent<RectControl>();
        return joystick;
    }
}
