using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// This frame's input, sampled once per frame: the primary pointer, touches with phases, keys,
/// named axes ("Horizontal", "Vertical", "Mouse X", "Mouse Y"), screen size and dots per inch.
/// </summary>
public sealed partial class InputState
{
    private readonly bool[] keysNow = new bool[(int)Key.Count];
    private readonly bool[] keysBefore = new bool[(int)Key.Count];
    private readonly bool[] keysTaken = new bool[(int)Key.Count];
    private readonly List<Touch> touches = new();
    private readonly Dictionary<int, Vector2> touchesBefore = new();
    private readonly Dictionary<int, Vector2> touchesScratch = new();
    private bool pointerBefore;
    private Vector2 pointerPositionBefore;
    private bool first = true;

    /// <summary>Whether the primary pointer is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Whether the primary pointer went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Whether the primary pointer came up this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The pointer position in pixels from the bottom-left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Mouse wheel movement this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth { get; private set; } = 1280;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; private set; } = 720;

    /// <summary>Screen dots per inch, 0 when unknown.</summary>
    public float Dpi { get; private set; }

    /// <summary>Whether the pointer is over a visible on-screen control this frame (it then does not reach 3D objects).</summary>
    public bool PointerOverControl { get; internal set; }

    /// <summary>How many fingers touch the screen.</summary>
    public int TouchCount => touches.Count;

    /// <summary>The touch at <paramref name="index"/>.</summary>
    public Touch GetTouch(int index) => touches[index];

    /// <summary>Every touch this frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(Key key) => keysNow[(int)key];

    /// <summary>Whether the key went down this frame and nothing has taken the press yet.</summary>
    public bool GetKeyDown(Key key) => keysNow[(int)key] && !keysBefore[(int)key] && !keysTaken[(int)key];

    /// <summary>
    /// Takes this frame's press of <paramref name="key"/>: a screen that acted on it (a focused
    /// button pressed with Enter) keeps the game under it from reading the same press as its own.
    /// Later readers this frame see no press; the key still reads as held.
    /// </summary>
    public void TakeKey(Key key) => keysTaken[(int)key] = true;

    /// <summary>Whether the key came up this frame.</summary>
    public bool GetKeyUp(Key key) => !keysNow[(int)key] && keysBefore[(int)key];

    /// <summary>Whether any key went down this frame.</summary>
    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < keysNow.Length; i++)
            {
                if (keysNow[i] && !keysBefore[i] && !keysTaken[i])
                    return true;
            }
            return false;
        }
    }

    /// <summary>Takes in the device state of a new frame.</summary>
    public void Sample(RawInput raw, float deltaTime)
    {
        ArgumentNullException.ThrowIfNull(raw);
        ScreenWidth = Math.Max(1, raw.ScreenWidth);
        ScreenHeight = Math.Max(1, raw.ScreenHeight);
        Dpi = raw.Dpi;
        Wheel = raw.Wheel;
        Array.Copy(keysNow, keysBefore, keysNow.Length);
        Array.Copy(raw.KeysDown, keysNow, keysNow.Length);
        Array.Clear(keysTaken);

        PointerHeld = raw.PointerDown;
        PointerPressed = raw.PointerDown && !pointerBefore;
        PointerReleased = !raw.PointerDown && pointerBefore;
        PointerDelta = first ? Vector2.Zero : raw.PointerPosition - pointerPositionBefore;
        PointerPosition = raw.PointerPosition;
        pointerBefore = raw.PointerDown;
        pointerPositionBefore = raw.PointerPosition;
        first = false;

        SampleTouches(raw);
        SampleAxes(raw, deltaTime);
    }

    private void SampleTouches(RawInput raw)
    {
        touches.Clear();
        touchesScratch.Clear();
        foreach (var (id, pos) in raw.Touches)
        {
            if (touchesScratch.ContainsKey(id))
                continue;
            touchesScratch[id] = pos;
            if (touchesBefore.TryGetValue(id, out var before))
            {
                var d = pos - before;
                touches.Add(new Touch(id, d == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, pos, d));
            }
            else
            {
                touches.Add(new Touch(id, TouchPhase.Began, pos, Vector2.Zero));
            }
        }
        foreach (var (id, pos) in touchesBefore)
        {
            if (!touchesScratch.ContainsKey(id))
                touches.Add(new Touch(id, TouchPhase.Ended, pos, Vector2.Zero));
        }
        touchesBefore.Clear();
        foreach (var (id, pos) in touchesScratch)
            touchesBefore[id] = pos;
    }
}
