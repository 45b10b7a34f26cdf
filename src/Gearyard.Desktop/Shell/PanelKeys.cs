using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The keys a host panel walks by in one frame: the arrows and Tab (Shift held for back) move its
/// focus, Enter or Space presses what it rings; <see cref="PressHeld"/> says Enter or Space is still down.
/// </summary>
internal readonly record struct PanelKeys(bool Up, bool Down, bool Left, bool Right, bool Tab, bool Shift, bool Press, bool PressHeld)
{
    /// <summary>The keyboard this frame, quick taps included.</summary>
    public static PanelKeys FromKeyboard(FrameTaps taps) => new(
        taps.KeyPressed(KeyboardKey.Up),
        taps.KeyPressed(KeyboardKey.Down),
        taps.KeyPressed(KeyboardKey.Left),
        taps.KeyPressed(KeyboardKey.Right),
        taps.KeyPressed(KeyboardKey.Tab),
        taps.KeyDown(KeyboardKey.LeftShift) || taps.KeyDown(KeyboardKey.RightShift),
        taps.KeyPressed(KeyboardKey.Enter) || taps.KeyPressed(KeyboardKey.KpEnter) || taps.KeyPressed(KeyboardKey.Space),
        taps.KeyDown(KeyboardKey.Enter) || taps.KeyDown(KeyboardKey.KpEnter) || taps.KeyDown(KeyboardKey.Space));
}
