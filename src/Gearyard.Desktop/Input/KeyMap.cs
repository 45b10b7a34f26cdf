/*
 * Builds one table, indexed by the engine's key number, of the window library's matching keys;
 * InputReader.Read walks it beside its key states, from index 1 on.
 */
using System.Collections.Immutable;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The window library's key for each of the engine's keys. Its key codes name physical positions on a US layout, as ours do.</summary>
internal static class KeyMap
{
    public static readonly ImmutableArray<KeyboardKey> ToRaylib = ImmutableArray.Create(Build());

    private static KeyboardKey[] Build()
    {
        // An engine key that gets no entry below keeps the value 0.
        var map = new KeyboardKey[(int)Key.Count];
        // The three loops need consecutive values in both enums: Key.C is Key.A + 2, so it gets
        // KeyboardKey.A + 2.
        for (var k = Key.A; k <= Key.Z; k++)
            map[(int)k] = KeyboardKey.A + (k - Key.A);
        for (var k = Key.Digit0; k <= Key.Digit9; k++)
            map[(int)k] = KeyboardKey.Zero + (k - Key.Digit0);
        for (var k = Key.F1; k <= Key.F12; k++)
            map[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        // Paired by name, so the order in either enum does not matter here.
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        return map;
    }
}
