namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    private void InitServices()
    {
    }

    private void RunMainThreadQueue()
    {
    }

    private void AfterFrame()
    {
    }

    private void SaveServices()
    {
    }

    /// <summary>Saves what must outlast the process; the host calls this at exit.</summary>
    public void Shutdown()
    {
        using var _ = Enter();
        SaveServices();
    }
}
