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

    /// <summary>Holds the primary pointer down at <paramref name="screenPoint"/> (it stays down until released).</summary>
    public void HoldPointer(Vector2 screenPoint)
    {
        Raw.PointerDown = true;
        Raw.PointerPosition = screenPoint;
        fingers[0] = screenPoint;
    }

    /// <summary>Holds the pointer at the screen centre.</summary>
    public void HoldPointer() => HoldPointer(Centre);

    /// <summary>Moves the pointer (held or not).</summary>
    public void MovePointer(Vector2 screenPoint)
    {
        Raw.PointerPosition = screenPoint;
        if (Raw.PointerDown)
            fingers[0] = screenPoint;
    }

    /// <summary>Lifts the primary pointer.</summary>
    public void ReleasePointer()
    {
        Raw.PointerDown = false;
        fingers.Remove(0);
    }

    /// <summary>Presses the pointer for one frame at <paramref name="screenPoint"/>, then releases it for one frame.</summary>
    public void Tap(Vector2 screenPoint)
    {
        HoldPointer(screenPoint);
        game.Step();
        ReleasePointer();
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

    /// <summary>Taps an object where the main camera shows it.</summary>
    public void TapObject(SceneObject target) => Tap(ScreenPointOf(target));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="seconds"/>, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        HoldPointer(from);
        game.Step();
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / game.Options.FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            game.Step();
        }
        ReleasePointer();
        game.Step();
    }

    /// <summary>Puts another finger down (or moves it) at <paramref name="screenPoint"/>.</summary>
    public void HoldTouch(int fingerId, Vector2 screenPoint) => fingers[fingerId] = screenPoint;

    /// <summary>Lifts a finger.</summary>
    public void ReleaseTouch(int fingerId) => fingers.Remove(fingerId);

    /// <summary>Holds a key down until it is released.</summary>
    public void HoldKey(Key key) => Raw.KeysDown[(int)key] = true;

    /// <summary>Releases a held key.</summary>
    public void ReleaseKey(Key key) => Raw.KeysDown[(int)key] = false;

    /// <summary>Presses a key for one frame, then releases it for one frame.</summary>
    public void PressKey(Key key)
    {
        HoldKey(key);
        game.Step();
        ReleaseKey(key);
        game.Step();
    }

    /// <summary>Fixes a named axis to <paramref name="value"/> until cleared with <see cref="ClearAxis"/>.</summary>
    public void SetAxis(string name, float value) => Raw.AxisOverrides[name] = value;

    /// <summary>Gives an axis back to the keys and the stick.</summary>
    public void ClearAxis(string name) => Raw.AxisOverrides.Remove(name);

    /// <summary>Sets the first gamepad's stick.</summary>
    public void SetStick(Vector2 value) => Raw.Stick = value;

    internal void BeforeFrame()
    {
        Raw.Touches.Clear();
        foreach (var (id, pos) in fingers)
            Raw.Touches.Add((id, pos));
        Raw.Touches.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    internal void AfterFrame() => Raw.Wheel = 0f;
}
