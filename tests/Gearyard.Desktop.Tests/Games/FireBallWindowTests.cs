using System.Globalization;
using System.Text.Json;

namespace Gearyard.Desktop.Tests.Games;

/// <summary>The fire ball run in the real window: opened from the hub with a real click, steered with real drags to the finish, left with Esc.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class FireBallWindowTests
{
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    [WindowFact("xdotool")]
    public void Real_drags_carry_the_ball_round_the_pits_of_level_1_to_the_finish_and_Esc_goes_back()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);

        // The fire ball run is the third hub button: top row, just right of the middle.
        var button = HubWindowTests.Buttons().ElementAt(2);
        var (x, y) = ((int)button[1], (int)button[2]);
        for (var tries = 0; tries < 4 && run.CountLines("info: scene \"Game3fireBall\" loaded") == 0; tries++)
        {
            X.Click(window, x, y);
            run.WaitForLine("info: scene \"Game3fireBall\" loaded", TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines("info: scene \"Game3fireBall\" loaded") == 1, run.Output);

        // Level 1 is a pit along the right rail, one along the left, one in the middle, one along the
        // right again and a gate between two. Real drags, timed from the scene's start (the ball rolls
        // 4.5 units a second from the middle): left alone it passes the first two, so it goes to the
        // left rail once past the second (10 s, before the middle pit at 13 s), and back to the middle
        // once past the fourth (19 s), for the gate at 22 s.
        var steer = new List<string> { "sleep", "10" };
        Drag(steer, window, 640, 340);
        steer.AddRange(["sleep", "8.3"]);
        Drag(steer, window, 340, 590);
        X.XDoTool([.. steer]);

        // The run takes under half a minute; a won level is stored as soon as the ball reaches the finish.
        var prefs = f.File("prefs/prefs.json");
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (DateTime.UtcNow < until && Int(prefs, "levelGame3") != 2 && Int(prefs, "SavedScene") == 0)
            Thread.Sleep(500);
        Assert.True(Int(prefs, "levelGame3") == 2, $"level 1 was not won (SavedScene {Int(prefs, "SavedScene")})\n{run.Output}");
        Assert.Equal(4, Int(prefs, "SavedScene"));

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines("info: scene \"BigMenu\" loaded", 2, Soon), run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    /// <summary>
    /// A drag across the window at mid height from <paramref name="from"/> to <paramref name="to"/>
    /// in 0.6 s; the button goes down a moment after the pointer arrives, as a finger's would.
    /// </summary>
    private static void Drag(List<string> steps, string window, int from, int to)
    {
        steps.AddRange(["mousemove", "--window", window, from.ToString(CultureInfo.InvariantCulture), "420", "sleep", "0.05", "mousedown", "1"]);
        for (var i = 1; i <= 20; i++)
            steps.AddRange(["sleep", "0.03", "mousemove", "--window", window, (from + (to - from) * i / 20).ToString(CultureInfo.InvariantCulture), "420"]);
        steps.AddRange(["sleep", "0.05", "mouseup", "1"]);
    }

    /// <summary>An integer of the stored progress, 0 when the file or the key is not there yet.</summary>
    private static int Int(string file, string key)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            return doc.RootElement.GetProperty("ints").TryGetProperty(key, out var v) ? v.GetInt32() : 0;
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException)
        {
            return 0;
        }
    }
}
