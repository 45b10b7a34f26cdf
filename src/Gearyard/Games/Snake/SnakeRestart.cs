using Gearyard.App;

namespace Gearyard.Games.Snake;

/// <summary>The lose panel's retry: click, then the same level again.</summary>
public sealed class SnakeRestart : LevelRestart;
