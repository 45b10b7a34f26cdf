using System.Globalization;
using System.Text.Json;

namespace Gearyard.Bench;

/// <summary>
/// The real game in a real window under random real X input (clicks, taps, holds, drags, keys, resizes)
/// for some minutes, started again whenever a player's input quits it. Fails on a crash, an error line,
/// anything on stderr, a warning or error in the game's log that it does not mean to write, or a
/// preference file that no longer reads; reports the scenes it reached and keeps its folder when it fails.
/// </summary>
internal static class WindowSoakBench
{
    // Log lines the game writes on purpose under a virtual display (no sound card there).
    private static readonly string[] ExpectedLines = ["there is no sound with the given name:", "no sound device"];

    public static int Run(string[] args)
    {
        if (WindowSoakOptions.Parse(args, out var error) is not { } o)
        {
            Console.Error.WriteLine(error);
            return SoakOptions.BadOptionsExitCode;
        }
        if (!File.Exists(o.Game))
        {
            Console.Error.WriteLine($"window-soak: no game build at {o.Game} (build it first, or give --game PATH)");
            return 2;
        }
        using var x = XSession.Open();
        if (x is null || x.Do("version") is null)
        {
            Console.Error.WriteLine("window-soak: needs an X display (or Xvfb) and xdotool");
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("gearyard-window-soak-").FullName;
        Console.WriteLine($"window-soak: {o.Minutes} min, seed {o.Seed}, load {File.ReadAllText("/proc/loadavg").Trim()}");
        var random = new Random(o.Seed);
        var until = DateTime.UtcNow.AddMinutes(o.Minutes);
        var launches = 0;
        var actions = 0;
        var failures = new List<string>();
        var log = new LogReading(ExpectedLines);
        while (DateTime.UtcNow < until && failures.Count == 0)
        {
            launches++;
            using var game = SoakedGame.Start(o.Game, folder, x.Display, o.Seed + launches);
            actions += game.Play(x, random, until, failures);
            failures.AddRange(StoreFaults(Path.Combine(folder, "data")));
            failures.AddRange(log.Read(Path.Combine(folder, "data")));
        }
        foreach (var f in failures)
            Console.WriteLine("  " + f);
        Console.WriteLine($"window-soak: scenes reached ({log.Scenes.Count}): {string.Join(", ", log.Scenes.Order(StringComparer.Ordinal))}");
        Console.WriteLine($"window-soak: {o.Minutes} min, {launches} launches, {actions} actions, {failures.Count} failures");
        if (failures.Count == 0)
            Directory.Delete(folder, true);
        else
            Console.WriteLine($"window-soak: the game's files are kept in {folder}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>What is wrong with the preference store the game left: it must read as the game writes it.</summary>
    private static IEnumerable<string> StoreFaults(string data)
    {
        var path = Path.Combine(data, "prefs.json");
        // The folder is tested first because GetFiles throws when it does not exist.
        if (Directory.Exists(data) && Directory.GetFiles(data, "prefs.corrupt-*").Length > 0)
            yield return "the game found its own preference file unreadable and kept it aside";
        // No file is not a fault in itself.
        if (!File.Exists(path))
            yield break;
        // Kept in a variable because C# allows no yield return inside a try block that has a
        // catch.
        string? fault = null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (!doc.RootElement.TryGetProperty("version", out var v) || v.GetInt32() != 1)
                fault = "prefs.json has no version 1";
        }
        catch (JsonException e)
        {
            fault = "prefs.json does not read: " + e.Message;
        }
        if (fault is not null)
            yield return fault;
    }
}

/// <summary>The window soak's command line.</summary>
internal sealed record WindowSoakOptions(double Minutes, int Seed, string Game)
{
    public static WindowSoakOptions? Parse(string[] args, out string? error)
    {
        error = null;
        double minutes = 1;
        var seed = 1;
        var here = AppContext.BaseDirectory;
        // Cuts the program's folder before its first "bench" directory:
        // /work/bench/Gearyard.Bench/bin/ gives /work. Without such a directory IndexOf gives -1,
        // Max makes it 0, and the game path becomes relative to the current directory.
        var root = here[..Math.Max(0, here.IndexOf($"{Path.DirectorySeparatorChar}bench{Path.DirectorySeparatorChar}", StringComparison.Ordinal))];
        var game = Path.Combine(root, "src", "Gearyard", "bin", "Release", "net10.0", "Gearyard.dll");
        for (var i = 0; i < args.Length; i += 2)
        {
            // A last option without a value gives null, which every case below refuses: TryParse
            // fails on it, and the game path becomes empty.
            var v = i + 1 < args.Length ? args[i + 1] : null;
            // The parsers write straight into the locals above. "Infinity" parses and is above 0,
            // so IsFinite is needed to refuse it; NaN already fails the comparison.
            var ok = args[i] switch
            {
                "--minutes" => double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out minutes) && minutes > 0 && double.IsFinite(minutes),
                "--seed" => int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed),
                "--game" => !string.IsNullOrEmpty(game = v ?? ""),
                _ => false,
            };
            if (!ok)
            {
                error = $"window-soak: cannot use {args[i]} {v} (options: --minutes M above 0, --seed N, --game PATH)";
                return null;
            }
        }
        return new WindowSoakOptions(minutes, seed, game);
    }
}
