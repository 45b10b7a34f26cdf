using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The window library's keyboard: its queue of presses and its held keys.</summary>
internal sealed class RaylibKeys : IKeySource
{
    public int NextPressed() => Raylib.GetKeyPressed();

    public bool IsDown(int key) => Raylib.IsKeyDown((KeyboardKey)key);
}
