namespace Gearyard.App;

/// <summary>Next level of game 7: levels 1 to 15; "GameAds6" suppresses its advert.</summary>
public sealed class NextLevelGame7 : LevelAdvance
{
    public NextLevelGame7()
        : base(ProgressKeys.SnakeLevel, 15, ProgressKeys.AdsFlag(6), setsTitle: true)
    {
    }
}
