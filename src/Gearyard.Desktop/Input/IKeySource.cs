namespace Gearyard.Desktop;

/// <summary>Where the keyboard is read from: the window library in the game, a script in tests.</summary>
internal interface IKeySource
{
    /// <summary>The next key pressed since the last frame, in the order pressed; 0 when there is none left.</summary>
    int NextPressed();

    /// <summary>Whether the key is held right now.</summary>
    bool IsDown(int key);
}
