/*
 * Collects the preference pairs from the command line in argument order, keeping repeated keys as
 * separate entries.
 */
using System.Globalization;

namespace Gearyard.Bench;

/// <summary>The <c>--pref KEY=VALUE</c> options of a benchmark (repeatable, e.g. <c>--pref levelGame4=20</c>).</summary>
internal static class BenchPrefs
{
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
}
