/*
 * Runs the game as a child process, plays it through xdotool and gathers its complaints. Start
 * launches it, Play waits for the first frame, acts until time is up or something ends the run,
 * asks the game to close and adds what went wrong to the caller's list; Dispose ends a game that
 * is still running. The output handlers run on other threads and reach Play through a flag and a
 * queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Gearyard.Bench;

/// <summary>One run of the real game for the window soak: its output watched, random real input given to its window.</summary>
internal sealed class SoakedGame : IDisposable
{
    /// <summary>
    /// Escape must stay last: held keys are drawn from all entries but the last, so Escape is
    /// tapped but not held down.
    /// </summary>
    private static readonly string[] Keys = ["Left", "Right", "Up", "Down", "w", "a", "s", "d", "space", "Return", "Escape"];

    private readonly Process process;
    /// <summary>
    /// Filled by the output handlers and drained by Collect; a single entry also ends the input
    /// loop in Play.
    /// </summary>
    private readonly ConcurrentQueue<string> bad = new();
    /// <summary>
    /// Volatile because an output handler sets it while Play polls it from another thread.
    /// </summary>
    private volatile bool framed;

    private SoakedGame(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            // A null line marks the end of the stream.
            if (e.Data is null)
                return;
            if (e.Data.StartsWith("first frame presented", StringComparison.Ordinal))
                framed = true;
            if (e.Data.StartsWith("error:", StringComparison.Ordinal))
                bad.Enqueue(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (!string.IsNullOrEmpty(e.Data))
                bad.Enqueue("stderr: " + e.Data);
        };
        // Reading starts after both handlers are attached, so no line is lost, and both pipes are
        // drained as the game runs, so it cannot block on a full one.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts the game with its own data folder and home (sound into a null device, pictures in that home).</summary>
    public static SoakedGame Start(string dll, string folder, string display, int seed)
    {
        var home = Path.Combine(folder, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = folder };
        foreach (var a in (string[])[dll, "--data", Path.Combine(folder, "data"), "--seed", seed.ToString(CultureInfo.InvariantCulture)])
            info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        info.Environment["HOME"] = home;
        return new SoakedGame(Process.Start(info)!);
    }

    /// <summary>Gives random input until <paramref name="until"/> or until the game quits; returns the actions given.</summary>
    public int Play(XSession x, Random random, DateTime until, List<string> failures)
    {
        var start = DateTime.UtcNow;
        // Polls every 50 ms for up to a minute; an early exit of the game ends the wait at once.
        while (!framed && !process.HasExited && DateTime.UtcNow - start < TimeSpan.FromSeconds(60))
            Thread.Sleep(50);
        // The search may list several windows, one per line; the first is played.
        var window = framed ? x.Do("search", "--sync", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture))?.Split('\n')[0] : null;
        if (window is null)
        {
            // A game still running here is left for Dispose to end.
            failures.Add(process.HasExited ? $"the game ended before showing its window (exit {process.ExitCode})" : "the game showed no window within a minute");
            Collect(failures);
            return 0;
        }
        var actions = 0;
        // A game that quits by itself under the input is no failure in itself; the exit code below
        // decides.
        while (DateTime.UtcNow < until && !process.HasExited && bad.IsEmpty)
        {
            Act(x, window, random);
            actions++;
        }
        if (!process.HasExited)
        {
            // As a logout would end it: the game saves and exits 0.
            using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
                kill.WaitForExit();
        }
        if (!process.WaitForExit(15000))
            failures.Add("the game did not close within 15 s of SIGTERM");
        else if (process.ExitCode != 0)
            failures.Add($"the game ended with exit code {process.ExitCode} after {actions} actions");
        // Unlike the wait with a timeout, this one also waits for the output handlers to finish,
        // so lines written just before the exit are queued before Collect drains them.
        process.WaitForExit();
        Collect(failures);
        return actions;
    }

    private void Collect(List<string> failures)
    {
        while (bad.TryDequeue(out var line))
            failures.Add(line);
    }

    private static void Act(XSession x, string window, Random r)
    {
        // Asked anew for every action because a resize changes it; points are drawn from 0 to size
        // - 1, so they fall inside the window.
        var (w, h) = x.SizeOf(window) ?? (1280, 720);
        string P(int max) => r.Next(max).ToString(CultureInfo.InvariantCulture);
        string S(double s) => s.ToString("0.00", CultureInfo.InvariantCulture);
        // Out of 100: 30 clicks, 15 holds, 15 drags, 20 key taps, 15 held keys, 3 resizes and 2
        // presses of F11 or F12.
        var roll = r.Next(100);
        if (roll < 30)
            x.Do("mousemove", "--window", window, P(w), P(h), "click", "1");
        else if (roll < 45)
            x.Do("mousemove", "--window", window, P(w), P(h), "mousedown", "1", "sleep", S(0.05 + r.NextDouble() * 1.5), "mouseup", "1");
        else if (roll < 60)
            x.Do("mousemove", "--window", window, P(w), P(h), "mousedown", "1", "sleep", "0.05", "mousemove", "--window", window, P(w), P(h), "sleep", "0.05", "mousemove", "--window", window, P(w), P(h), "sleep", "0.05", "mouseup", "1");
        else if (roll < 80)
            x.Do("key", "--window", window, Keys[r.Next(Keys.Length)]);
        else if (roll < 95)
        {
            var key = Keys[r.Next(Keys.Length - 1)];
            // Press, pause of 0.1 to 1.1 s and release go in one xdotool call, so no other action
            // comes between them.
            x.Do("keydown", "--window", window, key, "sleep", S(0.1 + r.NextDouble()), "keyup", "--window", window, key);
        }
        else if (roll < 98)
            x.Do("windowsize", window, (800 + r.Next(800)).ToString(CultureInfo.InvariantCulture), (600 + r.Next(400)).ToString(CultureInfo.InvariantCulture));
        else
            x.Do("key", "--window", window, r.Next(2) == 0 ? "F11" : "F12");
        Thread.Sleep(r.Next(20, 200));
    }

    public void Dispose()
    {
        // Kills the game's child processes as well.
        if (!process.HasExited)
            process.Kill(true);
        process.Dispose();
    }
}
