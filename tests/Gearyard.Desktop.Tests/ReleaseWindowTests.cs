using System.Text.Json;

namespace Gearyard.Desktop.Tests;

/// <summary>
/// What ships, in the real window: the native release build (and, the same way, the JIT build)
/// starts, reaches the hub, opens a game with a real click, keeps a change, and a second start reads it.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class ReleaseWindowTests
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    /// <summary>The published native program, as <c>.ci/run</c> names it.</summary>
    public static string NativeBuild => Environment.GetEnvironmentVariable("GEARYARD_NATIVE_BUILD") ?? "";

    [NativeBuildFact]
    public void The_native_build_plays_keeps_a_change_and_reads_it_again() => PlayTwice(NativeBuild);

    [WindowFact("xdotool", "xprop")]
    public void The_jit_build_plays_keeps_a_change_and_reads_it_again() => PlayTwice(GameRun.ProgramPath);

    private static void PlayTwice(string program)
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        // No house advert on the way back from the game: it would take the clicks meant for the hub.
        Directory.CreateDirectory(f.File("data/gearyard"));
        File.WriteAllText(f.File("data/gearyard/prefs.json"), """{ "version": 1, "ints": { "GameAds4": 1 }, "strings": {} }""");
        using (var run = GameRun.StartBuild(program, ["--seed", "3"], env, f.Path))
        {
            Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", StartTimeout), run.Output);
            var window = X.WindowOf(run);
            // The window carries the game's picture, 256 pixels square.
            Assert.Equal("_NET_WM_ICON(CARDINAL) = 256, 256", X.Property(window, "_NET_WM_ICON"));
            // Box clearing's tile, the fourth of the top row.
            for (var tries = 0; tries < 4 && run.CountLines("info: scene \"Game4_clear_Box\" loaded") == 0; tries++)
            {
                X.Click(window, 1082, 265);
                run.WaitForLine("info: scene \"Game4_clear_Box\" loaded", TimeSpan.FromSeconds(3));
            }
            Assert.True(run.CountLines("info: scene \"Game4_clear_Box\" loaded") == 1, run.Output);
            X.Key(window, "Escape");
            Assert.True(run.WaitForLines("info: scene \"BigMenu\" loaded", 2, Soon), run.Output);
            ChangeTheEffectsVolume(run, window, "info: effects volume 90");
            X.RequestClose(window);
            Assert.True(run.WaitForExit(Soon) == 0, run.Output);
        }
        using var prefs = JsonDocument.Parse(File.ReadAllText(f.File("data/gearyard/prefs.json")));
        Assert.Equal(90, prefs.RootElement.GetProperty("ints").GetProperty(HostSettings.EffectsVolumeKey).GetInt32());
        using (var again = GameRun.StartBuild(program, ["--seed", "4"], env, f.Path))
        {
            Assert.True(again.WaitForLine("info: scene \"BigMenu\" loaded", StartTimeout), again.Output);
            // One step down from what the first start kept.
            ChangeTheEffectsVolume(again, X.WindowOf(again), "info: effects volume 80");
            X.RequestClose(X.WindowOf(again));
            Assert.True(again.WaitForExit(Soon) == 0, again.Output);
        }
    }

    /// <summary>The gear, then the effects row's minus button.</summary>
    private static void ChangeTheEffectsVolume(GameRun run, string window, string said)
    {
        X.Click(window, 1205, 75);
        Assert.True(run.WaitForLine("info: settings panel opened", Soon), run.Output);
        Thread.Sleep(300);
        X.Click(window, 532, 245);
        Assert.True(run.WaitForLine(said, Soon), run.Output);
    }
}
