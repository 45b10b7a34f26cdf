using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private readonly GrownUpPanel grownUp = new();
    private double lastGrownUpFrame;

    /// <summary>
    /// Puts the grown-up check in front of <paramref name="leave"/>: anything that would take the
    /// player out of the game (a web page, a store page) goes through here;
    /// scenes ask for it through the process's shell requests.
    /// </summary>
    internal void AskGrownUp(Action leave)
    {
        grownUp.Open(leave);
        lastGrownUpFrame = clock.Seconds;
        process?.Log.Info("grown-up check opened");
    }

    private void UpdateGrownUp(int width, int height)
    {
        var now = clock.Seconds;
        var dt = now - lastGrownUpFrame;
        lastGrownUpFrame = now;
        if (!grownUp.IsOpen || ads?.Card is not null)
            return;
        var pointer = PanelPointer.FromMouse(input.Taps);
        grownUp.Update(dt, pointer, input.Taps.KeyPressed(KeyboardKey.Escape), width, height);
    }
}
