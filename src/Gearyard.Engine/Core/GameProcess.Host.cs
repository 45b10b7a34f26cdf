namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>Raised when a scene asks for the settings panel (its gear button); the host opens it.</summary>
    public event Action? SettingsRequested;

    /// <summary>Asks the host to open its settings panel (effects volume, music volume, fullscreen).</summary>
    public void OpenSettings() => SettingsRequested?.Invoke();
}
