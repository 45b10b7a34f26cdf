namespace Gearyard.Desktop;

/// <summary>How far a typed scene name is from the real ones, to name the likely one after a typing slip.</summary>
internal static class SceneNameDistance
{
    /// <summary>Up to <paramref name="count"/> names nearest to <paramref name="typed"/> (case aside), nearest first; none that share too little.</summary>
    public static List<string> Nearest(string typed, IReadOnlyList<string> names, int count)
    {
        var scored = new List<(int Distance, string Name)>();
        foreach (var name in names)
        {
            var d = name.Contains(typed, StringComparison.OrdinalIgnoreCase) && typed.Length > 0 ? 0 : Distance(typed.ToUpperInvariant(), name.ToUpperInvariant());
            // More than half the name changed is no slip.
            if (d <= Math.Max(2, name.Length / 2))
                scored.Add((d, name));
        }
        scored.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : string.CompareOrdinal(a.Name, b.Name));
        var result = new List<string>();
        for (var i = 0; i < scored.Count && i < count; i++)
            result.Add(scored[i].Name);
        return result;
    }

    /// <summary>Edits (insert, delete, change one letter) that turn <paramref name="a"/> into <paramref name="b"/>.</summary>
    public static int Distance(string a, string b)
    {
        var row = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++)
            row[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }
        return row[b.Length];
    }
}
