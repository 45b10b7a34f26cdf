using Gearyard.Engine;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private PauseReason soundPause;

    /// <summary>Why sound (and the scene) may be held.</summary>
    [Flags]
    private enum PauseReason
    {
        None = 0,
        Window = 1,
        Advert = 2,
    }

    /// <summary>Whether something of the host covers the game, so that it gets no input.</summary>
    private bool IsCovered => false;

    private void OpenServices(GameProcess p)
    {
        if (p.Prefs.GetInt(FullscreenKey) == 1)
            SetFullscreen(true);
    }

    private void UpdateServices()
    {
    }

    private void SoundPausedBy(PauseReason reason, bool on)
    {
        var before = soundPause;
        soundPause = on ? soundPause | reason : soundPause & ~reason;
        if ((before == PauseReason.None) != (soundPause == PauseReason.None))
            process?.Audio.Pause(soundPause != PauseReason.None);
    }

    private void CloseServices()
    {
    }

    private void PaintInterface(GameProcess p, int width, int height)
    {
    }

    private void PaintShell(int width, int height)
    {
    }
}
