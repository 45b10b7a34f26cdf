using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The arcade's figures (scores and coins) are held to five digits: the most a plate shows, and
/// far more than play can reach, so a damaged or extreme stored value never spills off its plate
/// or wraps round to a negative one.
/// </summary>
public static class ArcadeFigures
{
    /// <summary>The largest score or balance kept and shown.</summary>
    public const int Most = 99_999;

    /// <summary><paramref name="value"/> held between 0 and <see cref="Most"/>.</summary>
    public static int Cap(long value) => (int)Math.Clamp(value, 0L, Most);

    /// <summary>Writes back a stored figure that lies outside the range, held within it.</summary>
    public static void Hold(PreferenceStore prefs, string key)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        var stored = prefs.GetInt(key);
        if (stored != Cap(stored))
            prefs.SetInt(key, Cap(stored));
    }

    /// <summary>The figure as shown: whole digits, no separators.</summary>
    public static string Text(int value) => Cap(value).ToString(CultureInfo.InvariantCulture);
}
