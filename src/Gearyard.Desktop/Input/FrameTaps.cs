using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The keys and the left button as one frame sees them, taps included. The window library samples its
/// state once per frame, so a press let go within the same frame (a touchpad's tap-to-click, a quick key
/// tap) reads as never down. It still tells such a click by its release and such a key by its queue of
/// presses; each tap then counts as down in its own frame and up in the next.
/// </summary>
internal sealed class FrameTaps
{
    // Above the highest key code of the window library.
    private const int KeyCodes = 400;

    private readonly bool[] pressed = new bool[KeyCodes];
    private bool pointerDown;
    private bool pointerWasDown;

    /// <summary>Reads this frame's events; call once at the start of every frame, before anything asks.</summary>
    public void Update()
    {
        Array.Clear(pressed);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            if ((uint)k < KeyCodes)
                pressed[k] = true;
        }
        pointerWasDown = pointerDown;
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A release with no held frame before it is a whole click inside this frame.
        var tap = !down && !pointerWasDown && Raylib.IsMouseButtonReleased(MouseButton.Left);
        pointerDown = down || tap;
    }

    /// <summary>Whether the left button counts as down this frame.</summary>
    public bool PointerDown => pointerDown;

    /// <summary>Whether the left button went down this frame.</summary>
    public bool PointerPressed => pointerDown && !pointerWasDown;

    /// <summary>Whether the left button came up this frame.</summary>
    public bool PointerReleased => !pointerDown && pointerWasDown;

    /// <summary>Whether the key counts as down this frame (held, or pressed during it).</summary>
    public bool KeyDown(KeyboardKey key) => Raylib.IsKeyDown(key) || Pressed(key);

    /// <summary>Whether the key was pressed during this frame, even if it is up again already.</summary>
    public bool KeyPressed(KeyboardKey key) => Pressed(key) || Raylib.IsKeyPressed(key);

    private bool Pressed(KeyboardKey key) => (uint)key < KeyCodes && pressed[(int)key];
}
