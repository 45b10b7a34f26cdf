namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>Storage of the game's class-wide values for this process.</summary>
    internal Dictionary<int, object> ProcessValues { get; } = new();
}
