/*
 * Reads the soak's arguments as pairs of a name and a value into a fresh object whose setters are
 * private, so a caller gets either a whole checked set or null with one error line. Parsing stops
 * at the first pair it refuses; an option left out keeps its default, and one given twice keeps
 * its last value.
 */
using System.Globalization;

namespace Gearyard.Bench;

/// <summary>The soak's command line: every value checked, anything it cannot follow refused (exit 64).</summary>
internal sealed class SoakOptions
{
    /// <summary>
    /// The window soak returns this code too when it refuses its own options.
    /// </summary>
    public const int BadOptionsExitCode = 64;

    public int Frames { get; private set; } = 2000;

    public int Seed { get; private set; } = 1;

    public string? Scene { get; private set; }

    /// <summary>Reads the options after the mode, or returns null with the line to say.</summary>
    public static SoakOptions? Parse(string[] args, IReadOnlyList<string> scenes, out string? error)
    {
        var o = new SoakOptions();
        error = null;
        for (var i = 0; i < args.Length; i += 2)
        {
            var name = args[i];
            // The name is checked before the value, so an unknown word at the end is reported as
            // unknown, not as lacking a value.
            if (name is not ("--frames" or "--seed" or "--scene"))
            {
                error = $"soak: unknown option {name} (options: --frames N, --seed N, --scene NAME)";
                return null;
            }
            if (i + 1 >= args.Length)
            {
                error = $"soak: {name} needs a value";
                return null;
            }
            var v = args[i + 1];
            var isInt = int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n);
            switch (name)
            {
                // The guarded refusals must stand before the plain cases: "--frames 0" parses, but
                // n < 1 stops it here.
                case "--frames" when !isInt || n < 1:
                    error = $"soak: --frames needs a whole number above 0, not {v}";
                    return null;
                case "--frames":
                    o.Frames = n;
                    break;
                case "--seed" when !isInt:
                    error = $"soak: --seed needs a whole number, not {v}";
                    return null;
                case "--seed":
                    o.Seed = n;
                    break;
                case "--scene" when !scenes.Contains(v):
                    error = $"soak: there is no scene {v}; the scenes are {string.Join(", ", scenes)}";
                    return null;
                case "--scene":
                    o.Scene = v;
                    break;
            }
        }
        return o;
    }
}
