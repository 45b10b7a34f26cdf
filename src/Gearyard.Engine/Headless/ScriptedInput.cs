using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Input a test gives a <see cref="HeadlessGame"/>, as a person would: holding and releasing the
/// pointer (finger 0), taps, drags, other fingers, keys and axes. Screen points are pixels from the
/// bottom-left.
/// </summary>
public sealed partial class ScriptedInput
{
    private readonly HeadlessGame game;
    private readonly Dictionary<int, Vector2> fingers = new();

    internal ScriptedInput(HeadlessGame game) => this.game = game;

    private RawInput Raw => game.Process.RawInput;

    /// <summary>Screen centre.</summary>
    public Vector2 Centre => new(Raw.ScreenWidth / 2f, Raw.ScreenHeight / 2f);

    /// <summary>
    /// Holds the primary pointer down at <paramref name="screenPoint"/> (it stays down until released).
    /// With a child's hands the finger comes down a reaction later, a little off.
    /// </summary>
    public void HoldPointer(Vector2 screenPoint)
    {
        if (Hands.IsChild)
        {
            LaterHold(screenPoint);
            return;
        }
        PutPointerDown(screenPoint);
    }

    private void PutPointerDown(Vector2 screenPoint)
    {
        Raw.PointerDown = true;
        Raw.PointerPosition = screenPoint;
        fingers[0] = screenPoint;
    }

    /// <summary>Holds the pointer at the screen centre.</summary>
    public void HoldPointer() => HoldPointer(Centre);

    /// <summary>Moves the pointer (held or not); with a child's hands, a reaction later.</summary>
    public void MovePointer(Vector2 screenPoint)
    {
        if (Hands.IsChild)
        {
            Later(() => PutPointerAt(screenPoint), 0.0);
            return;
        }
        PutPointerAt(screenPoint);
    }

    private void PutPointerAt(Vector2 screenPoint)
    {
        Raw.PointerPosition = screenPoint;
        if (Raw.PointerDown)
            fingers[0] = screenPoint;
    }

    /// <summary>Lifts the primary pointer; with a child's hands, a reaction and a little more later.</summary>
    public void ReleasePointer()
    {
        if (Hands.IsChild)
        {
            pointerMeant = false;
            Later(LiftPointer, Hands.Overrun());
            return;
        }
        LiftPointer();
    }

    private void LiftPointer()
    {
        Raw.PointerDown = false;
        fingers.Remove(0);
    }

    /// <summary>
    /// Presses the pointer for one frame at <paramref name="screenPoint"/>, then releases it for one frame.
    /// With a child's hands the tap comes a reaction later and lands a little off.
    /// </summary>
    public void Tap(Vector2 screenPoint) => TapAt(Landing(screenPoint));

    private void TapAt(Vector2 point)
    {
        PutPointerDown(point);
        game.Step();
        LiftPointer();
        game.Step();
    }

    /// <summary>Where an object's world position lands on the screen through the main camera.</summary>
    public Vector2 ScreenPointOf(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        using var _ = game.Process.Enter();
        var cam = game.Process.MainCamera ?? throw new InvalidOperationException("no main camera to aim through");
        var s = cam.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Taps an object where the main camera shows it (where it was seen, for a child who taps a reaction later).</summary>
    public void TapObject(SceneObject target) => Tap(ScreenPointOf(target));

    /// <summary>
    /// Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="seconds"/>, releases.
    /// With a child's hands the drag starts a reaction later, both ends land a little off, the hand
    /// moves no faster than a child's and wobbles on the way.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        var phase = 0f;
        if (Hands.IsChild)
        {
            from = Landing(from);
            to = Hands.Aim(to, Scale);
            seconds = Math.Max(seconds, Vector2.Distance(from, to) / (Hands.DragSpeed * Scale));
            phase = Hands.Phase();
        }
        PutPointerDown(from);
        game.Step();
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / game.Options.FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            PutPointerAt(Vector2.Lerp(from, to, t) + Hands.WobbleAt(t, to - from, phase, Scale));
            game.Step();
        }
        LiftPointer();
        game.Step();
    }

    /// <summary>Puts another finger down (or moves it) at <paramref name="screenPoint"/>.</summary>
    public void HoldTouch(int fingerId, Vector2 screenPoint) => fingers[fingerId] = screenPoint;

    /// <summary>Lifts a finger.</summary>
    public void ReleaseTouch(int fingerId) => fingers.Remove(fingerId);

    /// <summary>Holds a key down until it is released (a child's finger comes down a reaction later).</summary>
    public void HoldKey(Key key)
    {
        if (Hands.IsChild && !Raw.KeysDown[(int)key])
            LaterGesture(() => Raw.KeysDown[(int)key] = true);
        else if (Hands.IsChild)
            Later(() => Raw.KeysDown[(int)key] = true, 0.0);
        else
            Raw.KeysDown[(int)key] = true;
    }

    /// <summary>Releases a held key (a child lets go a reaction and a little more later).</summary>
    public void ReleaseKey(Key key)
    {
        if (Hands.IsChild)
            Later(() => Raw.KeysDown[(int)key] = false, Hands.Overrun());
        else
            Raw.KeysDown[(int)key] = false;
    }

    /// <summary>Presses a key for one frame, then releases it for one frame (a child presses a reaction later).</summary>
    public void PressKey(Key key)
    {
        React();
        Raw.KeysDown[(int)key] = true;
        game.Step();
        Raw.KeysDown[(int)key] = false;
        game.Step();
    }

    /// <summary>Fixes a named axis to <paramref name="value"/> until cleared with <see cref="ClearAxis"/> (a child's a reaction later).</summary>
    public void SetAxis(string name, float value)
    {
        if (Hands.IsChild)
            Later(() => Raw.AxisOverrides[name] = value, 0.0);
        else
            Raw.AxisOverrides[name] = value;
    }

    /// <summary>Gives an axis back to the keys and the stick (a child's a reaction and a little more later).</summary>
    public void ClearAxis(string name)
    {
        if (Hands.IsChild)
            Later(() => Raw.AxisOverrides.Remove(name), Hands.Overrun());
        else
            Raw.AxisOverrides.Remove(name);
    }

    /// <summary>Sets the first gamepad's stick.</summary>
    public void SetStick(Vector2 value) => Raw.Stick = value;

    internal void BeforeFrame()
    {
        ApplyDue();
        Raw.Touches.Clear();
        foreach (var (id, pos) in fingers)
            Raw.Touches.Add((id, pos));
        Raw.Touches.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    internal void AfterFrame()
    {
        Raw.Wheel = 0f;
        elapsed += game.Options.FrameTime;
    }
}
