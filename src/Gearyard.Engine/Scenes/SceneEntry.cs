namespace Gearyard.Engine;

/// <summary>One scene of the build.</summary>
public sealed record SceneEntry(string Name, int Index, Action<GameProcess> Build);
