using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The keys of a machine's key joints as the child presses them: a key counts as held while it is
/// held on the keyboard or while an on-screen hold button that carries it is pressed. The empty key
/// (<see cref="Key.None"/>) always counts as held, so a joint can leave a key of its pair unused.
/// </summary>
[RunOrder(-50)]
public sealed class LinkageKeys : Behaviour
{
    private readonly bool[] now = new bool[(int)Key.Count];
    private readonly bool[] before = new bool[(int)Key.Count];

    /// <summary>The machine's hold buttons.</summary>
    public List<HoldButton> buttons = new();

    protected override void Update()
    {
        Array.Copy(now, before, now.Length);
        for (var k = 1; k < now.Length; k++)
            now[k] = Input.GetKey((Key)k);
        foreach (var b in buttons)
        {
            if (!b.IsHeld)
                continue;
            foreach (var k in b.keys)
                now[(int)k] = true;
        }
        now[0] = before[0] = true;
    }

    /// <summary>Whether <paramref name="key"/> is held this frame.</summary>
    public bool IsHeld(Key key) => now[(int)key];

    /// <summary>Whether <paramref name="key"/> went down this frame.</summary>
    public bool IsDown(Key key) => now[(int)key] && !before[(int)key];

    /// <summary>A key held through <paramref name="keys"/> if there are any, else on the keyboard alone.</summary>
    public static bool Held(LinkageKeys? keys, InputState input, Key key) =>
        keys is not null ? keys.IsHeld(key) : key == Key.None || input.GetKey(key);

    /// <summary>A key that went down through <paramref name="keys"/> if there are any, else on the keyboard alone.</summary>
    public static bool Down(LinkageKeys? keys, InputState input, Key key) =>
        keys is not null ? keys.IsDown(key) : key != Key.None && input.GetKeyDown(key);
}
