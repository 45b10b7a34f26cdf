using Gearyard.App;
using Gearyard.Content;

namespace Gearyard.Desktop.Tests;

/// <summary>What the device really plays of the music and the engine, heard through the paced sound pipe.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class SoundWindowTests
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

    [WindowFact("xdotool")]
    public void The_bridge_engine_fades_out_when_it_stops_instead_of_cutting_off()
    {
        using var f = new TestFolder();
        using var sink = new SoundSink(f);
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7", "--scene", SceneNames.Bridge], env);
        Assert.True(run.WaitForLine($"info: scene \"{SceneNames.Bridge}\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        // The truck idles on its brake: the engine at its lowest note, steady.
        sink.WaitForPlayed(1.0, TimeSpan.FromSeconds(10));

        // Two seconds and a half: on a busy machine the frame that builds the hub is long, and the
        // engine, which now plays on through it, only starts its fade once that frame is over.
        var capture = Task.Run(() => sink.Capture(2.5, TimeSpan.FromSeconds(20)));
        sink.WaitForPlayed(0.5, TimeSpan.FromSeconds(5));
        X.Key(X.WindowOf(run), "Escape");
        Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", TimeSpan.FromSeconds(3)), run.Output);
        var heard = capture.GetAwaiter().GetResult();

        // Only the engine's low notes count: the hub's click on the way out lies far above them.
        var rms = Blocks(LowPass(heard, 150.0), SoundSink.Rate / 100);
        var steady = rms.Take(40).Order().ElementAt(20);
        Assert.True(steady > 0.01, $"no engine heard before Esc ({steady})");
        var full = Array.FindLastIndex(rms, v => v >= 0.8 * steady);
        var gone = Array.FindIndex(rms, full + 1, v => v <= 0.1 * steady);
        var trace = string.Join(" ", rms.Select(v => (v / steady).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(full >= 40 && gone > 0, $"the engine did not stop after Esc: {trace}");
        // A cut goes from full to nothing within 20 ms; the fade takes about 80 ms.
        Assert.True(gone - full >= 5, $"the engine stopped within {10 * (gone - full)} ms: {trace}");
    }

    private static float[] LowPass(float[] s, double hz)
    {
        var y = Array.ConvertAll(s, v => (double)v);
        // Two second-order stages: steep enough that a click's high tones are gone.
        for (var stage = 0; stage < 2; stage++)
        {
            var w = 2 * Math.PI * hz / SoundSink.Rate;
            var alpha = Math.Sin(w) / Math.Sqrt(2);
            var c = Math.Cos(w);
            var a0 = 1 + alpha;
            double b0 = (1 - c) / 2 / a0, b1 = (1 - c) / a0, a1 = -2 * c / a0, a2 = (1 - alpha) / a0;
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < y.Length; i++)
            {
                var x = y[i];
                var v = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1) = (x1, x, y1, v);
                y[i] = v;
            }
        }
        return Array.ConvertAll(y, v => (float)v);
    }

    private static double[] Blocks(float[] s, int size)
    {
        var result = new double[s.Length / size];
        for (var b = 0; b < result.Length; b++)
        {
            var sum = 0.0;
            for (var i = b * size; i < (b + 1) * size; i++)
                sum += s[i] * s[i];
            result[b] = Math.Sqrt(sum / size);
        }
        return result;
    }
}
