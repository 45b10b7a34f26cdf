namespace Gearyard.App;

/// <summary>Restart of game 5's level.</summary>
public sealed class RestartLevelGame5 : LevelRestart;
