using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gearyard.Desktop.Tests;

/// <summary>The real game program running in its own process, with its output collected line by line.</summary>
internal sealed class GameRun : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> errors = new();

    private GameRun(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                lines.Enqueue(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                errors.Enqueue(e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The game's build next to this test's build (same configuration).</summary>
    public static string ProgramPath => BuildOutput("src", "Gearyard");

    /// <summary>The game program with the host's test scenes added, built beside the tests.</summary>
    public static string TestScenesPath => BuildOutput("tests", "Gearyard.TestScenes");

    private static string BuildOutput(string folder, string project)
    {
        var here = AppContext.BaseDirectory;
        var config = new DirectoryInfo(here).Parent!.Name;
        var root = here[..here.IndexOf($"{Path.DirectorySeparatorChar}tests{Path.DirectorySeparatorChar}", StringComparison.Ordinal)];
        return Path.Combine(root, folder, project, "bin", config, "net10.0", $"{project}.dll");
    }

    /// <summary>Starts the game; <paramref name="env"/> entries with a null value are removed from its environment.</summary>
    public static GameRun Start(IEnumerable<string> args, IDictionary<string, string?> env, string? workingFolder = null) =>
        Start(ProgramPath, args, env, workingFolder);

    /// <summary>Starts the game with the host's test scenes in its catalogue (HostTest, HostAdvert, …).</summary>
    public static GameRun StartWithTestScenes(IEnumerable<string> args, IDictionary<string, string?> env, string? workingFolder = null) =>
        Start(TestScenesPath, args, env, workingFolder);

    /// <summary>Starts a build of the game at <paramref name="program"/>: a .dll through dotnet, anything else (a native build) as it is.</summary>
    public static GameRun StartBuild(string program, IEnumerable<string> args, IDictionary<string, string?> env, string? workingFolder = null) =>
        Start(program, args, env, workingFolder);

    private static GameRun Start(string program, IEnumerable<string> args, IDictionary<string, string?> env, string? workingFolder)
    {
        var managed = program.EndsWith(".dll", StringComparison.Ordinal);
        var info = new ProcessStartInfo(managed ? "dotnet" : program)
        {
            WorkingDirectory = workingFolder ?? "",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (managed)
            info.ArgumentList.Add(program);
        foreach (var a in args)
            info.ArgumentList.Add(a);
        foreach (var (k, v) in env)
        {
            if (v is null)
                info.Environment.Remove(k);
            else
                info.Environment[k] = v;
        }
        return new GameRun(Process.Start(info)!);
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public IReadOnlyCollection<string> Lines => lines;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits for a line of output that starts with <paramref name="prefix"/>.</summary>
    public bool WaitForLine(string prefix, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            if (lines.Any(l => l.StartsWith(prefix, StringComparison.Ordinal)))
                return true;
            if (process.HasExited)
                return lines.Any(l => l.StartsWith(prefix, StringComparison.Ordinal));
            Thread.Sleep(30);
        }
        return false;
    }

    /// <summary>Waits until <paramref name="count"/> lines of output start with <paramref name="prefix"/>.</summary>
    public bool WaitForLines(string prefix, int count, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            var seen = CountLines(prefix);
            if (seen >= count || process.HasExited)
                return CountLines(prefix) >= count;
            Thread.Sleep(30);
        }
        return false;
    }

    /// <summary>How many lines of output so far start with <paramref name="prefix"/>.</summary>
    public int CountLines(string prefix) => lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Waits for the program to end and returns its exit code (−1 if it had to be stopped).</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill();
            return -1;
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public string Output => string.Join('\n', lines) + "\n--- stderr ---\n" + string.Join('\n', errors);

    public void Dispose()
    {
        // Gone for good before the next test starts, so its window can neither cover the next one nor be taken for it.
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(5000);
        }
        process.Dispose();
    }
}
