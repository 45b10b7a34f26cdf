using Gearyard.App;

namespace Gearyard.Games.Lane;

/// <summary>The next and retry buttons of the lane panels: both click and reload the scene, which builds the stored level.</summary>
public sealed class LaneRestart : LevelRestart;
