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
    /// Taps the centre of an on-screen button as a person would (down for one frame, up for one);
    /// returns whether the tap landed on it. Fails if the button is hidden, not interactable, off the
    /// screen, or (for an expert) covered there by another control. A child taps a reaction later, a
    /// little off: a tap that misses a small button is a miss, not a failure, and the child may try again.
    /// </summary>
    public bool Press(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var point = Hands.IsChild ? VisibleCentre(button, "button") : ReachableCentre(button, "button");
        using (game.Process.Enter())
        {
            if (!button.IsInteractable)
                throw new InvalidOperationException($"button {button.Name} is not interactable");
        }
        if (!Hands.IsChild)
        {
            TapAt(point);
            return true;
        }
        var landed = Landing(point);
        bool onIt;
        using (game.Process.Enter())
        {
            var hit = game.Process.Controls.HitTest(landed);
            onIt = hit is not null && ScreenControls.Receiver<Button>(hit.Owner) == button;
        }
        TapAt(landed);
        return onIt;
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
        if (Hands.IsChild)
        {
            WishStick(joystick, horizontal, vertical);
            return;
        }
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
        var point = VisibleCentre(control, kind);
        using var _ = game.Process.Enter();
        var controls = game.Process.Controls;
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

    /// <summary>The centre of <paramref name="control"/>'s ring or rectangle, checked to be shown and on the screen.</summary>
    private Vector2 VisibleCentre(Component control, string kind)
    {
        using var _ = game.Process.Enter();
        game.Process.Controls.Refresh();
        if (!SceneObject.Exists(control) || !control.IsActiveAndEnabled)
            throw new InvalidOperationException($"{kind} {control.Name} is hidden (inactive, disabled or destroyed)");
        var point = control is Joystick j ? j.ScreenGeometry().Centre : ScreenPointOf(control);
        var input = game.Process.Input;
        if (point.X < 0f || point.Y < 0f || point.X >= input.ScreenWidth || point.Y >= input.ScreenHeight)
            throw new InvalidOperationException($"{kind} {control.Name} is off the screen at {point}");
        return point;
    }
}
