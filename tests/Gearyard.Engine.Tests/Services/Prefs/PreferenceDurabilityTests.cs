/*
 * Tests that saved preferences survive a process being killed at any point. A separate writer
 * program keeps saving a counter together with values derived from it, and RunAndKill ends it
 * after a random delay. The test then opens the same folder and checks that all the values belong
 * to one save. The folder is kept across the rounds, so the counter has to carry on from the state
 * the previous kill left.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Gearyard.Engine.Tests.Services.Prefs;

public sealed class PreferenceDurabilityTests(ITestOutputHelper output)
{
    private const int Kills = 200;

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_one_whole_state()
    {
        using var folder = new TempFolder();
        var writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter", "Gearyard.Engine.Tests.PrefsWriter.dll");
        var random = new Random(20261222);
        var last = 0;
        var tornWrites = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            // The delay is 0 to 59 milliseconds, since the upper bound is exclusive.
            RunAndKill(writer, folder.Path, random.Next(0, 60));
            // This has to be looked at before the store is opened, because opening it removes a
            // leftover temporary file.
            if (File.Exists(folder.File(PreferenceStore.FileName + ".tmp")))
                tornWrites++;

            var log = new GameLog();
            var store = new PreferenceStore(folder.Path, log);
            Assert.Empty(log.Lines);
            // Zero means no save has landed yet, in which case the other keys must be absent as
            // well.
            var counter = store.GetInt("counter");
            Assert.Equal(-counter, store.GetInt("negated"));
            Assert.Equal(counter == 0 ? "" : counter.ToString(CultureInfo.InvariantCulture), store.GetString("text"));
            // The length follows the counter, so 1000 gives 3 characters, and a mix of two saves
            // would show up as a mismatch.
            Assert.Equal(counter == 0 ? "" : new string('x', counter % 997), store.GetString("padding"));
            Assert.True(counter >= last, $"the counter went back from {last} to {counter}");
            last = counter;
        }

        output.WriteLine($"{last} writes over {Kills} kills, {tornWrites} kills left a temporary file");
        Assert.DoesNotContain(folder.Names(), name => name.Contains("corrupt", StringComparison.Ordinal));
        // Most kills must have landed while the writer was saving, or the test proved nothing.
        Assert.True(last > Kills, $"only {last} writes happened");
    }

    private static void RunAndKill(string writer, string folder, int delayMs)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        // Standard error is drained so that the writer cannot block on a full pipe.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        // Waiting for this line keeps the runtime's start-up time out of the delay.
        var ready = process.StandardOutput.ReadLine();
        Assert.True(ready == "ready", $"the writer did not start (exit code {(process.HasExited ? process.ExitCode : 0)})");
        Thread.Sleep(delayMs);
        Assert.False(process.HasExited, $"the writer stopped by itself with exit code {(process.HasExited ? process.ExitCode : 0)}");
        process.Kill();
        // The process must be gone before the caller reads the folder.
        process.WaitForExit();
    }
}
