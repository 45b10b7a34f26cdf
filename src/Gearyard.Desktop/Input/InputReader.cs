using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Reads the devices once per frame into the engine's <see cref="RawInput"/>: the left mouse button as the
/// primary pointer and finger 0, real touch points when the system reports any, keys, the first gamepad's
/// left stick, the window size and the screen's dots per inch. Positions turn bottom-left here, once.
/// </summary>
internal sealed class InputReader
{
    private const float StickDeadZone = 0.15f;

    private readonly CoverGate gate = new((int)Key.Count);

    /// <summary>This frame's keys and button, taps included; updated first thing every frame.</summary>
    public FrameTaps Taps { get; } = new(new RaylibKeys());

    /// <summary>Fills <paramref name="raw"/>; with <paramref name="blocked"/> (a card or panel covers the game) the game sees nothing pressed, and what was held then stays unseen until it is let go.</summary>
    public void Read(RawInput raw, int width, int height, bool blocked)
    {
        raw.ScreenWidth = width;
        raw.ScreenHeight = height;
        raw.Dpi = Dpi;
        var mouse = Raylib.GetMousePosition();
        var pointer = new Vector2(mouse.X, height - mouse.Y);
        raw.PointerPosition = pointer;
        raw.Touches.Clear();
        var keys = raw.KeysDown;
        var map = KeyMap.ToRaylib;
        for (var i = 1; i < keys.Length; i++)
            keys[i] = Taps.KeyDown(map[i]);
        var pointerDown = Taps.PointerDown;
        if (blocked)
        {
            gate.Covered(keys, pointerDown);
            raw.PointerDown = false;
            raw.Wheel = 0f;
            raw.Stick = Vector2.Zero;
            Array.Clear(keys);
            return;
        }
        gate.Filter(keys);
        raw.PointerDown = gate.FilterPointer(pointerDown);
        raw.Wheel = Raylib.GetMouseWheelMove();
        var touchCount = Raylib.GetTouchPointCount();
        if (touchCount > 0)
        {
            for (var i = 0; i < touchCount; i++)
            {
                var p = Raylib.GetTouchPosition(i);
                raw.Touches.Add((Raylib.GetTouchPointId(i), new Vector2(p.X, height - p.Y)));
            }
        }
        else if (raw.PointerDown)
        {
            raw.Touches.Add((0, pointer));
        }
        raw.Stick = ReadStick();
    }

    /// <summary>Screen dots per inch from the monitor's physical size, 0 when the system does not say.</summary>
    public float Dpi { get; private set; }

    /// <summary>Measures the monitor again (at start-up and after the window moved or resized).</summary>
    public void MeasureDpi()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mm = Raylib.GetMonitorPhysicalWidth(monitor);
        var px = Raylib.GetMonitorWidth(monitor);
        Dpi = mm > 0 && px > 0 ? px / (mm / 25.4f) : 0f;
    }

    private static Vector2 ReadStick()
    {
        if (!Raylib.IsGamepadAvailable(0))
            return Vector2.Zero;
        var x = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
        var y = -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY);
        var v = new Vector2(x, y);
        return v.Length() < StickDeadZone ? Vector2.Zero : Vector2.Clamp(v, -Vector2.One, Vector2.One);
    }
}
