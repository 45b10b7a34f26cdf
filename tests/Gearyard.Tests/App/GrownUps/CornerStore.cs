using System.Text.Json;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>A store holding a value under every key the game knows, and the whole store as its file holds it.</summary>
internal static class CornerStore
{
    /// <summary>Keys that belong to no game: the settings, the corner's switches, the arcade's sound switches, the advert flags, a stranger.</summary>
    public static readonly string[] Others =
    [
        "settings.effectsVolume", "settings.musicVolume", "settings.fullscreen",
        CornerSwitches.AdvertsKey, CornerSwitches.BreakKey, CornerSwitches.PlayedKey,
        "arcadeMuted", "arcadeMusicOff", "GameAds4", "GameAds6", "someone.else",
    ];

    /// <summary>Stores a different value under every game's keys and every other key; the texts "Current Car", "MRAP" and the reward time as texts.</summary>
    public static void Fill(PreferenceStore prefs)
    {
        var n = 2;
        foreach (var key in CornerGames.EveryKey)
        {
            if (key is ProgressKeys.CurrentCar or ProgressKeys.Mrap or "arcadeNextReward")
                prefs.SetString(key, "kept " + key);
            else
                prefs.SetInt(key, n++ % 9 + 2);
        }
        foreach (var key in Others)
            prefs.SetInt(key, key == CornerSwitches.BreakKey ? 30 : key == CornerSwitches.AdvertsKey ? 0 : n++ % 7);
    }

    /// <summary>Every key and its value as the saved file holds them.</summary>
    public static Dictionary<string, string> Snapshot(PreferenceStore prefs)
    {
        prefs.Save();
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(prefs.FilePath))
            return all;
        using var doc = JsonDocument.Parse(File.ReadAllText(prefs.FilePath!));
        foreach (var kind in (string[])["ints", "strings"])
        {
            foreach (var p in doc.RootElement.GetProperty(kind).EnumerateObject())
                all[p.Name] = kind + ":" + p.Value.ToString();
        }
        return all;
    }
}
