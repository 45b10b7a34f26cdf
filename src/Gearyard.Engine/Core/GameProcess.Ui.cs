namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>The on-screen controls: canvases, layout for the painter, hit-testing and pointer events.</summary>
    public ScreenControls Controls { get; private set; } = null!;

    private void InitControls()
    {
        Controls = new ScreenControls(this);
        AddSystem(new ControlSystem(Controls));
    }
}
