using Gearyard.App;
using Gearyard.Content;

namespace Gearyard.Desktop.Tests;

/// <summary>What the device really plays of the music, heard through the paced sound pipe.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class MusicWindowTests
{
    // A copy of the tune at a tenth of full (−20 dB) or more is heard; the hub plays it at 0.55, the fire ball at 0.6.
    private const double Heard = 0.1;

    [WindowFact("xdotool")]
    public void Opening_the_fire_ball_from_the_hub_plays_one_tune_not_two()
    {
        using var f = new TestFolder();
        using var sink = new SoundSink(f);
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        // The hub's music fully in, and the window settled.
        sink.WaitForPlayed(MusicBed.FadeSeconds + 0.8, TimeSpan.FromSeconds(10));

        // Half a second of the hub alone, then a click on the fire ball's button (third in the hub's top
        // row) and the three seconds after it.
        var capture = Task.Run(() => sink.Capture(3.5, TimeSpan.FromSeconds(20)));
        sink.WaitForPlayed(0.5, TimeSpan.FromSeconds(5));
        X.Click(X.WindowOf(run), 787, 265);
        Assert.True(run.WaitForLine($"info: scene \"{SceneNames.FireBall}\" loaded", TimeSpan.FromSeconds(3)), run.Output);
        var heard = capture.GetAwaiter().GetResult();
        Assert.True(heard.Length >= 3.5 * SoundSink.Rate * 0.99, $"only {heard.Length} samples reached the pipe");

        var clip = GameSounds.CreateAll().First(c => c.Name == GameSounds.MusicBed);
        var rows = TuneCopies.Gains(heard, SoundSink.Rate, clip.ToFloat32(), clip.SampleRate);
        var table = string.Join("\n", rows.Select((g, i) => $"{i * 0.25:0.00} s: " + string.Join(" ", g.Select(v => v.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)))));
        table += "\nplaces in the loop: " + string.Join(" ", TuneCopies.LastPlaces);
        foreach (var gains in rows)
            Assert.True(gains.Count(g => g >= Heard) <= 1, $"two copies of the tune sound at once:\n{table}");
        // And the fire ball's own tune does play by the end.
        Assert.True(rows[^1].Max() >= 0.3, $"no tune at the end:\n{table}");
    }
}
