namespace Gearyard.App;

/// <summary>Restart of game 4's level.</summary>
public sealed class RestartLevelGame4 : LevelRestart;
