using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The keys and the left button as one frame sees them, taps included. The window library samples its
/// state once per frame, so a press let go within the same frame (a touchpad's tap-to-click, a quick key
/// tap) reads as never down. It still tells such a click by its release and such a key by its queue of
/// presses; each tap then counts as down in its own frame and up in the next (<see cref="KeyPresses"/>).
/// </summary>
internal sealed class FrameTaps(IKeySource keySource) : IDisposable
{
    private readonly KeyPresses keys = new(keySource);
    private bool pointerDown;
    private bool pointerWasDown;
    private RawClicks? rawClicks;

    /// <summary>Starts listening for whole clicks at the X server; call once the window is open.</summary>
    public void Listen()
    {
        rawClicks = RawClicks.Open();
    }

    /// <summary>Reads this frame's events; call once at the start of every frame, before anything asks.</summary>
    public void Update()
    {
        keys.Update();
        pointerWasDown = pointerDown;
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A release with no held frame before it is a whole click inside this frame; so is a click the
        // X server saw let go over our window while the library never saw it down.
        var whole = rawClicks?.TakeWholeClick() == true && Raylib.IsCursorOnScreen();
        var tap = !down && !pointerWasDown && (Raylib.IsMouseButtonReleased(MouseButton.Left) || whole);
        pointerDown = down || tap;
    }

    public void Dispose()
    {
        rawClicks?.Dispose();
        rawClicks = null;
    }

    /// <summary>Whether the left button counts as down this frame.</summary>
    public bool PointerDown => pointerDown;

    /// <summary>Whether the left button went down this frame.</summary>
    public bool PointerPressed => pointerDown && !pointerWasDown;

    /// <summary>Whether the left button came up this frame.</summary>
    public bool PointerReleased => !pointerDown && pointerWasDown;

    /// <summary>Whether the key counts as down this frame (held, or a tap of it let out in this frame).</summary>
    public bool KeyDown(KeyboardKey key) => keys.Down((int)key);

    /// <summary>Whether a press of the key comes out in this frame, even if the key is up again already.</summary>
    /// <remarks>At most one press of all the keys comes out a frame; quick ones wait their turn in order.</remarks>
    public bool KeyPressed(KeyboardKey key) => keys.Pressed((int)key);
}
