namespace Gearyard.Bench;

/// <summary>
/// Every key the game stores, set to the values a damaged or old save can hold: the soak notes each
/// key once the game has written it, and before a visit sets the next key in turn to an extreme, so
/// that over a run every key of every game (levels, the arcade's coins and machines, the workshop's
/// paints and counts) meets one.
/// </summary>
internal sealed class SoakStore(Random random, string? levelKey)
{
    private static readonly int[] WildNumbers = [0, -1, -7, 2, 99, 1_000_000, int.MaxValue, int.MinValue];
    private static readonly string[] WildTexts = ["", " ", "-1", "2147483648", "1e400", "NaN", "\u0000", "\ud83d\ude9c tractor", new('x', 10_000), "{\"version\":1}", "01/01/0001 00:00:00", "9999-12-31T23:59:59"];

    private readonly List<string> ints = new();
    private readonly List<string> texts = new();
    private readonly HashSet<string> known = new(StringComparer.Ordinal);
    private readonly HashSet<string> set = new(StringComparer.Ordinal);
    private int nextInt;
    private int nextText;

    /// <summary>Keys noted so far.</summary>
    public int Keys => known.Count;

    /// <summary>Keys set to an extreme at least once.</summary>
    public int Wild => set.Count;

    /// <summary>Notes the keys the game has stored (after a visit).</summary>
    public void Note(Gearyard.Engine.PreferenceStore prefs)
    {
        foreach (var k in prefs.IntKeysSorted())
        {
            if (k != levelKey && known.Add(k))
                ints.Add(k);
        }
        foreach (var k in prefs.StringKeys)
        {
            if (k != levelKey && known.Add(k))
                texts.Add(k);
        }
    }

    /// <summary>Sets the next noted key of each kind to an extreme (before a visit).</summary>
    public void Stir(Gearyard.Engine.PreferenceStore prefs)
    {
        if (ints.Count > 0)
        {
            var k = ints[nextInt++ % ints.Count];
            prefs.SetInt(k, WildNumbers[random.Next(WildNumbers.Length)]);
            set.Add(k);
        }
        if (texts.Count > 0)
        {
            var k = texts[nextText++ % texts.Count];
            prefs.SetString(k, WildTexts[random.Next(WildTexts.Length)]);
            set.Add(k);
        }
    }
}
