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

    // Figures change in play (a point, a coin): their texts are written a thousand at a time and kept.
    private const int Chunk = 1000;
    private static readonly string[]?[] texts = new string[]?[Most / Chunk + 1];

    /// <summary>The figure as shown: whole digits, no separators.</summary>
    public static string Text(int value)
    {
        var v = Cap(value);
        var chunk = texts[v / Chunk] ??= Write(v / Chunk * Chunk);
        return chunk[v % Chunk];
    }

    /// <summary>Writes ahead the texts of the thousand holding <paramref name="value"/> and of the next, so play that climbs from it finds them.</summary>
    public static void Warm(int value)
    {
        Text(value);
        Text(value + Chunk);
    }

    private static string[] Write(int first)
    {
        var chunk = new string[Chunk];
        for (var i = 0; i < Chunk; i++)
            chunk[i] = (first + i).ToString(CultureInfo.InvariantCulture);
        return chunk;
    }
}
