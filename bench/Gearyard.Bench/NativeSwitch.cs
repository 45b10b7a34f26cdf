/*
 * Starts the published program on a tour of the built games and turns the lines it prints into a
 * verdict. Run reads the output as it arrives, keeps each first switch's logic time and the peak
 * memory, then compares the slowest switch with LogicGoal. Only the times decide between 0 (met)
 * and 1 (missed); a tour that fails or ends early gives 2.
 */
using System.Diagnostics;
using System.Globalization;

namespace Gearyard.Bench;

/// <summary>
/// The switch bench for a published program (the native build): the program itself opens every built
/// game from the hub twice (<c>--switch-tour</c>) and prints each switch's logic time, which is read
/// here and judged against the native goal (at most 2 ms for every first switch). Its peak memory is
/// printed beside, for the record.
/// </summary>
internal static class NativeSwitch
{
    private const double LogicGoal = 2.0;

    public static int Run(string program, string size)
    {
        var games = BuiltGames.Names();
        // The process id keeps runs going on at the same time out of each other's data folder.
        var data = Path.Combine(Path.GetTempPath(), $"gearyard-native-switch-{Environment.ProcessId}");
        var info = new ProcessStartInfo(program, ["--window", size, "--scene", Gearyard.App.SceneNames.BigMenu, "--data", data, "--seed", "1", "--switch-tour", string.Join(',', games)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var p = Process.Start(info)!;
        // Drained in the background while the loop reads standard output; a full error pipe would
        // otherwise block the program and leave both sides waiting.
        var errors = p.StandardError.ReadToEndAsync();
        var first = new List<(string Scene, double Ms)>();
        string? peak = null;
        while (p.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith("switch tour:", StringComparison.Ordinal))
                continue;
            Console.WriteLine($"  {line}");
            if (line.Contains("did not open", StringComparison.Ordinal))
            {
                p.WaitForExit();
                Console.Error.WriteLine("switch native: a game did not open");
                return 2;
            }
            const string firstMark = "switch tour: first switch to ";
            if (line.StartsWith(firstMark, StringComparison.Ordinal))
            {
                var scene = line[firstMark.Length..].Split(':')[0];
                // A line "switch tour: first switch to A: logic 1.25 ms" yields scene A and 1.25.
                var ms = double.Parse(line.Split("logic ")[1].Split(' ')[0], CultureInfo.InvariantCulture);
                first.Add((scene, ms));
            }
            if (line.Contains("peak resident ", StringComparison.Ordinal))
                peak = line.Split("peak resident ")[1];
        }
        // ExitCode can be read only after the exit, and the data folder is deleted once the
        // program has stopped using it.
        p.WaitForExit();
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        if (first.Count != games.Count || peak is null)
        {
            Console.Error.WriteLine($"switch native: the program stopped before its tour ended (exit {p.ExitCode})\n{errors.Result}");
            return 2;
        }
        var worst = first.MaxBy(s => s.Ms);
        var met = worst.Ms <= LogicGoal;
        // The printed figure is taken as KiB: 204800 becomes 200 MiB, shown as 209.72 MB.
        var peakMiB = double.Parse(peak.Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        Console.WriteLine($"switch native: first switch logic {Measure.Num(worst.Ms)} ms worst ({worst.Scene}) (goal <= {Measure.Num(LogicGoal)} ms native: {(met ? "met" : "missed")}); peak {Measure.Num(PeakMemory.ToMB(peakMiB))} MB ({Measure.Num(peakMiB)} MiB) at {size}, reported only; " +
            $"{(met ? "goals met" : "GOAL MISSED")}; load {Load.Text()}");
        return met ? 0 : 1;
    }
}
