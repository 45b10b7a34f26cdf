using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The pointer as a host panel reads it in one frame: where (top-left pixels), and whether it went down, is held or came up.</summary>
internal readonly record struct PanelPointer(Vector2 Position, bool Pressed, bool Down, bool Released)
{
    /// <summary>The mouse's left button this frame, taps included.</summary>
    public static PanelPointer FromMouse(FrameTaps taps) => new(Raylib.GetMousePosition(), taps.PointerPressed, taps.PointerDown, taps.PointerReleased);
}
