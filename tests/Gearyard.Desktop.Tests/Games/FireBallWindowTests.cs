using System.Globalization;
using System.Text.Json;

namespace Gearyard.Desktop.Tests.Games;

/// <summary>The fire ball run in the real window: opened from the hub with a real click, steered with a real drag to the finish, left with Esc.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class FireBallWindowTests
{
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    [WindowFact("xdotool")]
    public void A_real_drag_to_the_right_carries_the_ball_past_the_pits_of_level_1_to_the_finish_and_Esc_goes_back()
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

        // Rolling straight on, the ball meets the fire pit in the middle about 8 seconds in; a drag to the
        // right puts it by the right rail, where layout 1 leaves the way open to the finish.
        var drag = new List<string> { "mousemove", "--window", window, "640", "420", "mousedown", "1" };
        for (var px = 660; px <= 1000; px += 20)
            drag.AddRange(["sleep", "0.03", "mousemove", "--window", window, px.ToString(CultureInfo.InvariantCulture), "420"]);
        drag.AddRange(["sleep", "0.1", "mouseup", "1"]);
        X.XDoTool([.. drag]);

        // The run takes about a minute; a won level is stored as soon as the ball reaches the finish.
        var prefs = f.File("prefs/prefs.json");
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(120);
        while (DateTime.UtcNow < until && Int(prefs, "levelGame3") != 2 && Int(prefs, "SavedScene") == 0)
            Thread.Sleep(500);
        Assert.True(Int(prefs, "levelGame3") == 2, $"level 1 was not won (SavedScene {Int(prefs, "SavedScene")})\n{run.Output}");
        Assert.Equal(4, Int(prefs, "SavedScene"));

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines("info: scene \"BigMenu\" loaded", 2, Soon), run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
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
