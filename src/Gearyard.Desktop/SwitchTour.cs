using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// For benchmarks of the published program, which cannot be driven from inside: from the first scene
/// (the hub), opens each named scene in turn as a tap does and comes back, twice over, and prints the
/// logic time of every switch (the frame that loads the scene and the frame after it), then quits.
/// </summary>
internal sealed class SwitchTour(IReadOnlyList<string> scenes)
{
    // Real seconds in the first scene before the first switch, and frames in each scene before the next.
    private const double FirstWait = 2.0;
    private const int SettleFrames = 60;
    private const int Rounds = 2;

    private string? home;
    private double startAt;
    private int next;
    private int settle;
    private string? timing;
    private int timedFrames;
    private double loadMs;

    /// <summary>Whether every switch has been made: the host quits.</summary>
    public bool Done { get; private set; }

    /// <summary>After each frame, with that frame's logic seconds and the clock.</summary>
    public void AfterFrame(GameProcess p, double logicSeconds, double now)
    {
        if (home is null)
        {
            home = p.Scenes.ActiveSceneName;
            startAt = now + FirstWait;
            Console.WriteLine($"switch tour: from {home}, {scenes.Count} scenes, {Rounds} rounds");
            return;
        }
        if (timing is not null)
        {
            Timed(p, logicSeconds * 1000);
            return;
        }
        if (now < startAt || settle-- > 0)
            return;
        if (next >= Rounds * scenes.Count * 2)
        {
            Console.WriteLine($"switch tour: done; peak resident {Resident("VmHWM:")}");
            Done = true;
            return;
        }
        // Even steps open a scene from the hub, odd ones go back.
        var target = next % 2 == 0 ? scenes[next / 2 % scenes.Count] : home;
        next++;
        p.Scenes.LoadScene(target);
        timing = target;
        timedFrames = 0;
    }

    private void Timed(GameProcess p, double ms)
    {
        if (timedFrames++ == 0)
        {
            loadMs = ms;
            return;
        }
        var scene = timing!;
        timing = null;
        settle = SettleFrames;
        if (scene == home)
            return;
        var round = (next - 1) / 2 / scenes.Count == 0 ? "first" : "later";
        var opened = p.Scenes.ActiveSceneName == scene ? "" : $" (did not open: {p.Scenes.ActiveSceneName} is active)";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"switch tour: {round} switch to {scene}: logic {loadMs + ms:0.###} ms (load frame {loadMs:0.###}, next {ms:0.###}); resident {Resident("VmRSS:")}{opened}"));
    }

    // The process's resident memory as Linux counts it, in KiB as written there; "unknown" elsewhere.
    private static string Resident(string field)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith(field, StringComparison.Ordinal))
                    return line[field.Length..].Trim();
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return "unknown";
    }
}
