namespace Gearyard.Engine;

/// <summary>
/// Drives the on-screen controls in the frame: lays them out and sends pointer events after input is
/// sampled (before the 3D pointer hits, so <see cref="InputState.PointerOverControl"/> is set first),
/// and lays them out again at the end of the frame for the painter, each time only if something changed.
/// </summary>
internal sealed class ControlSystem(ScreenControls controls) : EngineSystem
{
    public override int Order => -100;

    public override void PointerEvents() => controls.ProcessPointers();

    public override void EndOfFrame() => controls.RefreshIfStale();

    public override void SceneUnloading() => controls.Forget();
}
