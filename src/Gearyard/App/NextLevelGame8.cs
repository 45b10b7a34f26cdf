namespace Gearyard.App;

/// <summary>Next level of game 8: levels 1 to 16; it always shows its advert.</summary>
public sealed class NextLevelGame8 : LevelAdvance
{
    public NextLevelGame8()
        : base(ProgressKeys.RoadPuzzleLevel, 16, null, setsTitle: true)
    {
    }
}
