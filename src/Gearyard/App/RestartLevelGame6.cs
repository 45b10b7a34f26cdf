namespace Gearyard.App;

/// <summary>Restart of game 6's level.</summary>
public sealed class RestartLevelGame6 : LevelRestart;
