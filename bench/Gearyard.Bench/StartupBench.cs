using System.Diagnostics;
using System.Globalization;
using Gearyard.Desktop;

namespace Gearyard.Bench;

/// <summary>Starts the game program a few times and prints the time from process start to its first presented frame (goal 0.5 s; the last line states it and the exit code is 1 when it is missed). Opens the splash, the first scene of the game, unless <c>--scene NAME</c> says otherwise.</summary>
public static class StartupBench
{
    private const double GoalSeconds = 0.5;

    public static int Run(string[] args)
    {
        var runs = int.Parse(RenderBench.Arg(args, "--runs") ?? "5", CultureInfo.InvariantCulture);
        var scene = RenderBench.Arg(args, "--scene") ?? Gearyard.App.SceneNames.Splash;
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            return 2;
        }
        // The game program with the test scenes added, so that the default scene is there.
        var game = Path.Combine(AppContext.BaseDirectory, "Gearyard.TestScenes.dll");
        var data = Path.Combine(Path.GetTempPath(), "gearyard-startup-bench");
        var times = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            // The smallest wait the game takes: it quits after its first frame.
            var info = new ProcessStartInfo("dotnet", [game, "--scene", scene, "--exit-after", "0.001", "--data", data])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(info)!;
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            const string marker = "first frame presented after ";
            var at = output.IndexOf(marker, StringComparison.Ordinal);
            if (at < 0)
            {
                Console.Error.WriteLine($"run {i + 1}: no first frame\n{output}");
                return 1;
            }
            if (!output.Contains($"scene \"{scene}\" loaded", StringComparison.Ordinal))
            {
                Console.Error.WriteLine($"run {i + 1}: the game did not open {scene}\n{output}");
                return 1;
            }
            var text = output[(at + marker.Length)..].Split(' ')[0];
            times.Add(double.Parse(text, CultureInfo.InvariantCulture));
        }
        var median = Measure.Median([.. times]);
        var met = median <= GoalSeconds;
        Console.WriteLine($"startup {scene}: process start to first presented frame, median of {runs}: {Measure.Num(median * 1000)} ms (goal <= {Measure.Num(GoalSeconds * 1000)} ms: {(met ? "met" : "missed")}); runs: {string.Join(", ", times.Select(t => Measure.Num(t * 1000)))}; {(met ? "goals met" : "GOAL MISSED")}; load {Load.Text()}");
        return met ? 0 : 1;
    }
}
