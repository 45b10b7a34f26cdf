using Gearyard.Engine;

namespace Gearyard.HostTest;

/// <summary>The interface of the host's test yard.</summary>
public static class HostTestPanel
{
    public static void Build(GameProcess process)
    {
    }
}
