namespace Gearyard.App;

/// <summary>Next level of game 5: levels 1 to 18; "GameAds5" suppresses its advert.</summary>
public sealed class NextLevelGame5 : LevelAdvance
{
    public NextLevelGame5()
        : base(ProgressKeys.BridgeLevel, 18, ProgressKeys.AdsFlag(5), setsTitle: true)
    {
    }
}
