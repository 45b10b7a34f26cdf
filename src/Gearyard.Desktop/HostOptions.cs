using System.Globalization;

namespace Gearyard.Desktop;

/// <summary>What the command line asks of the desktop host.</summary>
public sealed partial class HostOptions
{
    /// <summary>The help text of <c>--help</c>.</summary>
    public const string Usage = """
        usage: Gearyard [options]
          --scene NAME              open the scene NAME instead of the first one
          --screenshot FILE         save the last frame as a PNG (with --exit-after)
          --exit-after SECONDS      quit after this many seconds of real time
          --seed N                  fix the game's randomness
          --data DIR                keep the preferences in DIR
          --window WIDTHxHEIGHT     open the window at this size (800x600 at least)
          --stats                   log frame figures every 5 seconds
          --switch-tour A,B,...     open each scene from the first one in turn, print
                                    each switch's logic time, then quit (benchmarks)
          --desktop-entry           started from the desktop: say in a window what stops the start
          --help                    show this text
        """;

    /// <summary>The scene to open first, or null for the first scene of the build.</summary>
    public string? Scene { get; set; }

    /// <summary>Where to save the last frame, or null.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>Real seconds after which the host quits, or null to run until the window closes.</summary>
    public double? ExitAfter { get; set; }

    /// <summary>The seed of the game's randomness, or null for one taken from the clock.</summary>
    public int? Seed { get; set; }

    /// <summary>The preference store's folder, or null for the user's data folder.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Whether <c>--stats</c> was given: log the frame figures every few seconds.</summary>
    public bool Stats { get; set; }

    /// <summary>The scenes of <c>--switch-tour</c>, opened in turn from the first scene, or empty.</summary>
    public IReadOnlyList<string> SwitchTour { get; set; } = [];

    /// <summary>Whether <c>--help</c> was given.</summary>
    public bool ShowHelp { get; set; }

    /// <summary>Whether <c>--desktop-entry</c> was given: no terminal shows the console, so what stops the start is said in a small window.</summary>
    public bool FromDesktopEntry { get; set; }

    /// <summary>The window's icon, a PNG (the game's own picture), or empty for none.</summary>
    public ReadOnlyMemory<byte> IconPng { get; set; }

    /// <summary>Window size at start-up.</summary>
    public int Width { get; set; } = 1280;

    /// <summary>Window height at start-up.</summary>
    public int Height { get; set; } = 720;

    /// <summary>Reads the command line; returns null and sets <paramref name="error"/> when it cannot be understood.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        ArgumentNullException.ThrowIfNull(args);
        var o = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (a is "--help" or "-h")
            {
                o.ShowHelp = true;
                continue;
            }
            if (a == "--stats")
            {
                o.Stats = true;
                continue;
            }
            if (a == "--desktop-entry")
            {
                o.FromDesktopEntry = true;
                continue;
            }
            if (a is not ("--scene" or "--screenshot" or "--exit-after" or "--seed" or "--data" or "--window" or "--switch-tour"))
            {
                error = $"unknown option {a}";
                return null;
            }
            if (i + 1 >= args.Count)
            {
                error = $"{a} needs a value";
                return null;
            }
            var v = args[++i];
            switch (a)
            {
                case "--scene":
                    o.Scene = v;
                    break;
                case "--screenshot":
                    o.ScreenshotPath = v;
                    break;
                case "--data":
                    o.DataFolder = v;
                    break;
                case "--switch-tour":
                    o.SwitchTour = v.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    break;
                case "--window":
                    if (!TryParseSize(v, out var w, out var h))
                    {
                        error = $"--window needs WIDTHxHEIGHT, for example 1024x768, not {v}";
                        return null;
                    }
                    if (w > MaxWindowSide || h > MaxWindowSide)
                    {
                        error = $"--window {v} is larger than any screen: at most {MaxWindowSide}x{MaxWindowSide}";
                        return null;
                    }
                    (o.Width, o.Height) = (w, h);
                    break;
                case "--exit-after":
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || !double.IsFinite(s))
                    {
                        error = $"--exit-after needs a number of seconds, not {v}";
                        return null;
                    }
                    o.ExitAfter = s;
                    break;
                case "--seed":
                    if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                    {
                        error = $"--seed needs a whole number, not {v}";
                        return null;
                    }
                    o.Seed = n;
                    break;
            }
        }
        if (o.ScreenshotPath is not null && o.ExitAfter is null)
        {
            error = "--screenshot needs --exit-after SECONDS";
            return null;
        }
        return o;
    }

    /// <summary>The largest window side asked for on the command line (no screen is larger; the window system refuses more).</summary>
    public const int MaxWindowSide = 16384;

    // "1024x768": two positive whole numbers; the host raises them to its smallest window.
    private static bool TryParseSize(string v, out int width, out int height)
    {
        width = height = 0;
        var parts = v.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0;
    }
}
