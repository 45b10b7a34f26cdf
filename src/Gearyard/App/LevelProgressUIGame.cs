namespace Gearyard.App;

/// <summary>The same progress bar as <see cref="LevelProgressUI"/>, under the name some scenes use.</summary>
public sealed class LevelProgressUIGame : LevelProgressUI;
