using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The switches a grown-up sets in the corner, kept in the game's store under keys of their own
/// ("grownups…"): the house adverts on or off, the break reminder's minutes of play and its count
/// of the play so far. Each key
/// has its range; a stored value outside it (or a text) is dropped alone, with one warning naming
/// it, and the switch reads as fresh.
/// </summary>
public static class CornerSwitches
{
    /// <summary>Preference key of the house adverts: 1 on (also when absent), 0 off.</summary>
    public const string AdvertsKey = "grownups.adverts";

    /// <summary>Preference key of the break reminder: minutes of play before the card, 0 off (also when absent).</summary>
    public const string BreakKey = "grownups.breakMinutes";

    /// <summary>Preference key of the break reminder's count: whole seconds of play since it last started, 0 to <see cref="MostPlayedSeconds"/>.</summary>
    public const string PlayedKey = "grownups.playedSeconds";

    /// <summary>The most the stored count holds: a day of play, far past every reminder's minutes.</summary>
    public const int MostPlayedSeconds = 24 * 60 * 60;

    /// <summary>The break reminder's choices in the order a press walks them: off, then 15, 30 and 45 minutes.</summary>
    public static IReadOnlyList<int> BreakChoices { get; } = [0, 15, 30, 45];

    /// <summary>Whether house adverts may be shown.</summary>
    public static bool AdvertsOn(GameProcess process) => Read(process, AdvertsKey, 1, static v => v is 0 or 1) == 1;

    /// <summary>Turns the house adverts on or off.</summary>
    public static void SetAdverts(GameProcess process, bool on)
    {
        ArgumentNullException.ThrowIfNull(process);
        process.Prefs.SetInt(AdvertsKey, on ? 1 : 0);
        process.Log.Info(on ? "house adverts on" : "house adverts off");
    }

    /// <summary>Minutes of play before the break card, or 0 when the reminder is off.</summary>
    public static int BreakMinutes(GameProcess process) => Read(process, BreakKey, 0, static v => v is 0 or 15 or 30 or 45);

    /// <summary>Sets the break reminder to one of <see cref="BreakChoices"/> (anything else turns it off).</summary>
    public static void SetBreakMinutes(GameProcess process, int minutes)
    {
        ArgumentNullException.ThrowIfNull(process);
        var m = minutes is 15 or 30 or 45 ? minutes : 0;
        process.Prefs.SetInt(BreakKey, m);
        // Whole lines, so a press builds no text.
        process.Log.Info(m switch
        {
            15 => "break reminder after 15 minutes of play",
            30 => "break reminder after 30 minutes of play",
            45 => "break reminder after 45 minutes of play",
            _ => "break reminder off",
        });
    }

    /// <summary>The stored count of seconds of play towards the break (0 when absent or out of its range).</summary>
    public static int PlayedSeconds(GameProcess process) => Read(process, PlayedKey, 0, static v => v is >= 0 and <= MostPlayedSeconds);

    /// <summary>Stores the count of seconds of play towards the break, held to its range.</summary>
    public static void SetPlayedSeconds(GameProcess process, int seconds)
    {
        ArgumentNullException.ThrowIfNull(process);
        process.Prefs.SetInt(PlayedKey, Math.Clamp(seconds, 0, MostPlayedSeconds));
    }

    /// <summary>The break reminder's next choice after <paramref name="minutes"/>, round to off after 45.</summary>
    public static int NextBreakChoice(int minutes)
    {
        for (var i = 0; i < BreakChoices.Count; i++)
        {
            if (BreakChoices[i] == minutes)
                return BreakChoices[(i + 1) % BreakChoices.Count];
        }
        return BreakChoices[0];
    }

    /// <summary>
    /// Drops a switch holding a value outside its own (said once each), as the game starts. They are kept
    /// out of <see cref="StoredRanges"/> on purpose: a damaged switch reads as fresh, not as the nearest
    /// end of a range (a -1 must not turn the adverts off, a damaged count must not bring the card at
    /// once), and the reminder's minutes are a set, not a range.
    /// </summary>
    public static void Mend(GameProcess process)
    {
        AdvertsOn(process);
        BreakMinutes(process);
        PlayedSeconds(process);
    }

    /// <summary>Lets the advert service fill requests only while the house adverts are on.</summary>
    public static void Install(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        process.Ads.MayFill = () => AdvertsOn(process);
    }

    private static int Read(GameProcess process, string key, int fresh, Func<int, bool> allowed)
    {
        ArgumentNullException.ThrowIfNull(process);
        var prefs = process.Prefs;
        if (!prefs.HasKey(key))
            return fresh;
        // A text under the key reads as each fallback in turn.
        var value = prefs.GetInt(key);
        var isNumber = value == prefs.GetInt(key, 1);
        if (isNumber && allowed(value))
            return value;
        var shown = isNumber ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : $"\"{prefs.GetString(key)}\"";
        prefs.DeleteKey(key);
        process.Log.Warning($"dropped {key} ({shown} is not one of its values); it reads as fresh");
        return fresh;
    }
}
