namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>Whether the game asked to close; the host ends its loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the game after this frame (preferences are saved on the way out).</summary>
    public void Quit() => QuitRequested = true;
}
