using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Screens;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Front;

/// <summary>
/// The range of every whole-number value the game keeps outside the level keys (which their games
/// mend as they read them): a value a damaged or hand-edited store holds outside its range is put
/// back in it as the game starts, and said once.
/// </summary>
public static class StoredRanges
{
    /// <summary>Key (or the start of a family of keys, ending in '*'), lowest, highest.</summary>
    public static IReadOnlyList<(string Key, int Min, int Max)> All { get; } =
    [
        // Machines built: no upper limit, as the carousel's reading accepts any count.
        (ProgressKeys.ActualLevel, 0, int.MaxValue),
        ("countLvevl*", 0, 1),
        ("GameAds*", 0, 1),
        (ProgressKeys.SavedScene, 0, 255),
        ("paint_*", 0, WorkshopPaints.All.Count),
        (CoinManager.CoinsKey, 0, ArcadeFigures.Most),
        (ScoreManager.HighScoreKey, 0, ArcadeFigures.Most),
        (ArcadeSounds.MutedKey, 0, 1),
        (ArcadeSounds.MusicOffKey, 0, 1),
        (CharacterRegistry.SelectedKey, 0, CharacterRegistry.MachineCount - 1),
        (CharacterRegistry.UnlockedKey, 0, (1 << CharacterRegistry.MachineCount) - 1),
        (TapHand.HelpedKey, 0, TapHand.HelpedRuns),
    ];

    /// <summary>Puts every stored value back in its range, with one warning for each it moved; returns how many.</summary>
    public static int Mend(PreferenceStore prefs, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(log);
        var mended = 0;
        foreach (var key in prefs.IntKeysSorted())
        {
            if (RangeOf(key) is not var (min, max))
                continue;
            var value = prefs.GetInt(key);
            var fixedValue = Math.Clamp(value, min, max);
            if (fixedValue == value)
                continue;
            prefs.SetInt(key, fixedValue);
            log.Warning($"stored {key} was {value}, outside {min} to {max}: set to {fixedValue}");
            mended++;
        }
        return mended;
    }

    /// <summary>The range of <paramref name="key"/>, or null for a key without one here.</summary>
    public static (int Min, int Max)? RangeOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        foreach (var (k, min, max) in All)
        {
            if (k.EndsWith('*') ? key.StartsWith(k[..^1], StringComparison.Ordinal) : key == k)
                return (min, max);
        }
        return null;
    }
}
