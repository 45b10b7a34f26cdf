using System.Globalization;
using Gearyard.App;

namespace Gearyard.Bench;

/// <summary>
/// The <c>--pref KEY=VALUE</c> options of a benchmark (repeatable, e.g. <c>--pref levelGame4=20</c>).
/// Only the game's own progress keys are taken: a mistyped key would silently measure level 1.
/// </summary>
internal static class BenchPrefs
{
    /// <summary>The keys a benchmark may set: the games' level keys first, then the other progress keys.</summary>
    public static readonly string[] Known =
    [
        ProgressKeys.LaneLevel, ProgressKeys.FireBallLevel, ProgressKeys.BoxesLevel, ProgressKeys.BridgeLevel,
        ProgressKeys.RaceLevel, ProgressKeys.SnakeLevel, ProgressKeys.RoadPuzzleLevel,
        ProgressKeys.ActualLevel, ProgressKeys.CurrentCar, ProgressKeys.Mrap,
    ];

    public static List<(string Key, int Value)> Parse(string[] args)
    {
        var prefs = new List<(string Key, int Value)>();
        for (var i = 0; i + 1 < args.Length; i++)
        {
            // A value holding a second "=" splits into three pieces and is passed over.
            if (args[i] == "--pref" && args[i + 1].Split('=') is [var k, var v] && int.TryParse(v, CultureInfo.InvariantCulture, out var n))
                prefs.Add((k, n));
        }
        return prefs;
    }

    /// <summary>Why the arguments' preferences cannot be used (an unknown key, no number), or null when they can.</summary>
    public static string? Refusal(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] != "--pref")
                continue;
            if (i + 1 >= args.Length || args[i + 1].Split('=') is not [var k, var v] || !int.TryParse(v, CultureInfo.InvariantCulture, out _))
                return $"--pref wants KEY=NUMBER, got \"{(i + 1 < args.Length ? args[i + 1] : "")}\"";
            if (Array.IndexOf(Known, k) < 0)
                return $"unknown --pref key \"{k}\"; the level keys are {ProgressKeys.LaneLevel} (lane drive), {ProgressKeys.FireBallLevel} (fire ball), " +
                    $"{ProgressKeys.BoxesLevel} (box clearing), {ProgressKeys.BridgeLevel} (bridge), {ProgressKeys.RaceLevel} (race), " +
                    $"{ProgressKeys.SnakeLevel} (tractor snake), {ProgressKeys.RoadPuzzleLevel} (road puzzle); also {ProgressKeys.ActualLevel}, {ProgressKeys.CurrentCar}, {ProgressKeys.Mrap}";
        }
        return null;
    }
}
