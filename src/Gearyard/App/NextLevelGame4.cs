namespace Gearyard.App;

/// <summary>Next level of game 4: levels 1 to 20; "GameAds4" suppresses its advert.</summary>
public sealed class NextLevelGame4 : LevelAdvance
{
    public NextLevelGame4()
        : base(ProgressKeys.BoxesLevel, ProgressKeys.BoxesLastLevel, ProgressKeys.AdsFlag(4), setsTitle: false)
    {
    }
}
