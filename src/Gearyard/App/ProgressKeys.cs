using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The preference keys that hold the players' progress, and the two rules every level key follows.</summary>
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

    /// <summary>Stores 1 when the level key reads 0 or less; returns the level.</summary>
    public static int Normalise(PreferenceStore prefs, string key)
    {
        if (prefs.GetInt(key) <= 0)
            prefs.SetInt(key, 1);
        return prefs.GetInt(key);
    }

    /// <summary>Adds one to the level key, then stores 1 if it went past <paramref name="last"/>.</summary>
    public static int Advance(PreferenceStore prefs, string key, int last)
    {
        prefs.SetInt(key, prefs.GetInt(key) + 1);
        if (prefs.GetInt(key) > last)
            prefs.SetInt(key, 1);
        return prefs.GetInt(key);
    }
}
