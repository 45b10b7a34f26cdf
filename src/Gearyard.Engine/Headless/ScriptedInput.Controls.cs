using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class ScriptedInput
{
    /// <summary>The centre of an on-screen control's rectangle (of the object <paramref name="control"/> is on), in screen pixels.</summary>
    public Vector2 ScreenPointOf(Component control)
    {
        ArgumentNullException.ThrowIfNull(control);
        using var scope = game.Process.Enter();
        RectControl.Resolve(control.Owner, out var rect, out _);
        return rect.Center;
    }

    /// <summary>
    /// Taps the centre of an on-screen button as a person would (down for one frame, up for one).
    /// Fails if the button is hidden, not interactable, off the screen, or covered there by another control.
    /// </summary>
    public void Press(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var point = ReachableCentre(button, "button");
        using (game.Process.Enter())
        {
            if (!button.IsInteractable)
                throw new InvalidOperationException($"button {button.Name} is not interactable");
        }
        Tap(point);
    }

    /// <summary>
    /// Holds the joystick at deflection (<paramref name="horizontal"/>, <paramref name="vertical"/>)
    /// with the primary pointer: presses its ring's centre (if not already holding it), moves the
    /// pointer to the matching point and runs a frame, so the joystick reports the deflection on
    /// return (a pair longer than 1 comes out shortened to 1). (0, 0) lets go of it. The pointer stays
    /// held until then.
    /// </summary>
    public void SetJoystick(Joystick joystick, float horizontal, float vertical)
    {
        ArgumentNullException.ThrowIfNull(joystick);
        if (horizontal == 0f && vertical == 0f)
        {
            if (joystick.IsHeld)
            {
                ReleasePointer();
                game.Step();
            }
            return;
        }
        if (!joystick.IsHeld)
        {
            HoldPointer(ReachableCentre(joystick, "joystick"));
            game.Step();
            if (!joystick.IsHeld)
                throw new InvalidOperationException($"joystick {joystick.Name} did not take the pointer");
        }
        Vector2 target;
        using (game.Process.Enter())
        {
            var (centre, radius) = joystick.ScreenGeometry();
            target = centre + new Vector2(horizontal, vertical) * radius;
        }
        MovePointer(target);
        game.Step();
    }

    /// <summary>Where a person would put a finger on <paramref name="control"/>: its ring or rectangle's centre, checked to be visible and on top.</summary>
    private Vector2 ReachableCentre(Component control, string kind)
    {
        using var _ = game.Process.Enter();
        var controls = game.Process.Controls;
        controls.Refresh();
        if (!SceneObject.Exists(control) || !control.IsActiveAndEnabled)
            throw new InvalidOperationException($"{kind} {control.Name} is hidden (inactive, disabled or destroyed)");
        var point = control is Joystick j ? j.ScreenGeometry().Centre : ScreenPointOf(control);
        var input = game.Process.Input;
        if (point.X < 0f || point.Y < 0f || point.X >= input.ScreenWidth || point.Y >= input.ScreenHeight)
            throw new InvalidOperationException($"{kind} {control.Name} is off the screen at {point}");
        var hit = controls.HitTest(point);
        if (hit is null)
            throw new InvalidOperationException($"{kind} {control.Name} has nothing visible that takes the pointer at {point}");
        var receiver = control is Joystick
            ? ScreenControls.Receiver<Joystick>(hit.Owner)
            : ScreenControls.Receiver<Button>(hit.Owner);
        if (receiver != control)
            throw new InvalidOperationException($"{kind} {control.Name} is covered at {point} by {hit.Name}");
        return point;
    }
}
