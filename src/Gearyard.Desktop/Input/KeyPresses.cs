namespace Gearyard.Desktop;

/// <summary>
/// Every key press as a frame of its own, in the order pressed. The window library samples the keys once a
/// frame, so on a slow frame a quick tap is already up, a second tap of the same key hides inside one long
/// hold, and two keys pressed together reach a screen that takes one key a frame as one. Its queue of
/// presses still has them all: they wait here and come out one new press per frame, each key seen up
/// again before its next press, so a child tapping fast on a slow computer loses none.
/// </summary>
internal sealed class KeyPresses(IKeySource source)
{
    /// <summary>Above the highest key code of the window library.</summary>
    public const int KeyCodes = 400;

    // Presses waiting beyond this are a child leaning on the keyboard, not taps to keep.
    private const int MaxWaiting = 32;

    private readonly int[] waiting = new int[MaxWaiting];
    private readonly int[] waitingOf = new int[KeyCodes];
    private readonly bool[] down = new bool[KeyCodes];
    private readonly bool[] wasDown = new bool[KeyCodes];
    private int head;
    private int count;

    /// <summary>Reads this frame's presses and decides what counts as down; call once at the start of every frame.</summary>
    public void Update()
    {
        Array.Copy(down, wasDown, KeyCodes);
        for (var k = source.NextPressed(); k != 0; k = source.NextPressed())
        {
            if ((uint)k < KeyCodes && count < MaxWaiting)
            {
                waiting[(head + count) % MaxWaiting] = k;
                count++;
                waitingOf[k]++;
            }
        }
        var next = count > 0 ? waiting[head] : 0;
        // The next press comes out now unless its key still shows down from before: then it shows up for
        // this frame, so that the game sees a new press and not the old hold going on.
        if (next != 0 && !wasDown[next])
        {
            head = (head + 1) % MaxWaiting;
            count--;
            waitingOf[next]--;
        }
        else
        {
            next = 0;
        }
        for (var k = 1; k < KeyCodes; k++)
            down[k] = k == next || (waitingOf[k] == 0 && source.IsDown(k));
    }

    /// <summary>Whether the key counts as down this frame.</summary>
    public bool Down(int key) => (uint)key < KeyCodes && down[key];

    /// <summary>Whether the key went down this frame.</summary>
    public bool Pressed(int key) => (uint)key < KeyCodes && down[key] && !wasDown[key];
}
