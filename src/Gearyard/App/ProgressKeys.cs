using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The preference keys that hold the players' progress, and the rules every level key follows.</summary>
public static class ProgressKeys
{
    public const string ActualLevel = "actualLevel";
    public const string LaneLevel = "level";
    public const string FireBallLevel = "levelGame3";
    public const string BoxesLevel = "levelGame4";
    public const string BridgeLevel = "levelGame5";
    public const string RaceLevel = "levelGame6";
    public const string SnakeLevel = "Game7Snake";
    public const string RoadPuzzleLevel = "Game8Petnashki";
    public const string SavedScene = "SavedScene";
    public const string CurrentCar = "Current Car";
    public const string Mrap = "MRAP";

    /// <summary>The ad suppression flag "GameAds1" to "GameAds6".</summary>
    public static string AdsFlag(int n) => "GameAds" + n;

    /// <summary>The carousel's per-machine gate "countLvevl1" to "countLvevl11".</summary>
    public static string CountLevel(int k) => "countLvevl" + k;

    /// <summary>The last level of box clearing.</summary>
    public const int BoxesLastLevel = 20;

    /// <summary>
    /// The lane drive has no last level; its stored level stops here, the largest number whose level
    /// and next level still fit the round badges over the road.
    /// </summary>
    public const int LaneLevelCap = 999;

    /// <summary>
    /// The one rule every game reads its level key by: below 1 reads 1; past <paramref name="last"/> reads 1,
    /// as the next-level button wraps, or with <paramref name="capped"/> reads <paramref name="last"/>.
    /// A value out of range is corrected in the store too, so a damaged save mends itself.
    /// </summary>
    public static int ReadLevel(PreferenceStore prefs, string key, int last, bool capped = false)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        var level = prefs.GetInt(key);
        var mended = level < 1 ? 1 : level > last ? (capped ? last : 1) : level;
        // A stored value out of range is a damaged save: said once, as it is mended.
        if (mended != level && prefs.HasKey(key))
            prefs.Log.Warning($"stored {key} was {level}, outside 1 to {last}: set to {mended}");
        if (mended != level || !prefs.HasKey(key))
            prefs.SetInt(key, mended);
        return mended;
    }

    /// <summary>Moves the level key on by one, then stores 1 if it went past <paramref name="last"/> (or <paramref name="last"/> itself when <paramref name="capped"/>).</summary>
    public static int Advance(PreferenceStore prefs, string key, int last, bool capped = false)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        // Nothing stored (or 0) moves on to 1, as a fresh install's first win does.
        var level = prefs.GetInt(key);
        prefs.SetInt(key, level >= last ? (capped ? last : 1) : Math.Max(level, 0) + 1);
        return prefs.GetInt(key);
    }
}
