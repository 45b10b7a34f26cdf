namespace Gearyard.App;

/// <summary>Next level of game 6: levels 1 to 9; "GameAds6" suppresses its advert.</summary>
public sealed class NextLevelGame6 : LevelAdvance
{
    public NextLevelGame6()
        : base(ProgressKeys.RaceLevel, 9, ProgressKeys.AdsFlag(6), setsTitle: true)
    {
    }
}
