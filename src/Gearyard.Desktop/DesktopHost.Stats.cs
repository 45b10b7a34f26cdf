using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>How often the F3 overlay takes new figures, in real seconds.</summary>
    private const double OverlayEvery = 0.5;

    /// <summary>How often <c>--stats</c> logs a line, in real seconds.</summary>
    private const double LogEvery = 5.0;

    private readonly FrameStats overlayStats = new();
    private readonly FrameStats logStats = new();
    private readonly EdgeWatch edgeWatch = new();
    private readonly FixedText edgesOnLine = new("edges smoothed");
    private readonly FixedText edgesOffLine = new("edges not smoothed");
    private FixedText? edgesGivenUpLine;
    private FixedText[] statsLines = [];
    private bool statsShown;
    private double frameStartedAt = -1;
    private double frameBeganAt;
    private double drawnAt;
    private double logicSeconds;

    /// <summary>Marks the start of a frame; F3 shows or hides the figures.</summary>
    private void BeginFrameStats()
    {
        frameBeganAt = clock.Seconds;
        logicSeconds = 0;
        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            statsShown = !statsShown;
            overlayStats.Take();
        }
    }

    /// <summary>Runs the game's frame and keeps how long its logic took.</summary>
    private void RunTimedFrame(GameProcess p, double dt)
    {
        var start = clock.Seconds;
        p.RunFrame(dt);
        logicSeconds = clock.Seconds - start;
    }

    /// <summary>Paints the overlay when it is shown, just before presenting, and marks the end of the frame's drawing.</summary>
    private void EndFrameStats(GameProcess p, int height)
    {
        if (statsShown)
            PaintStats(height);
        drawnAt = clock.Seconds;
    }

    /// <summary>
    /// Adds the frame just presented to the figures (its whole time from the loop's start to the end of
    /// presenting, where software OpenGL does its drawing, and the logic, drawing and presenting parts of
    /// it), and logs a line every few seconds with <c>--stats</c>.
    /// </summary>
    private void PresentedFrameStats(GameProcess p)
    {
        var now = clock.Seconds;
        var sinceLast = frameStartedAt < 0 ? now - frameBeganAt : frameBeganAt - frameStartedAt;
        frameStartedAt = frameBeganAt;
        WatchEdges(p, sinceLast);
        var calls = renderer!.LastDrawCalls;
        var awake = p.PhysicsIfAny?.AwakeBodyCount ?? 0;
        var frame = new FrameTime(now - frameBeganAt, logicSeconds, now - drawnAt);
        if (statsShown)
        {
            overlayStats.Add(sinceLast, frame, calls, awake);
            if (overlayStats.Seconds >= OverlayEvery || statsLines.Length == 0)
                statsLines = Array.ConvertAll(overlayStats.Take().Lines(), static l => new FixedText(l));
        }
        if (!options.Stats)
            return;
        logStats.Add(sinceLast, frame, calls, awake);
        if (logStats.Seconds >= LogEvery)
            p.Log.Info($"{logStats.Take()}, {EdgesLine.Value}");
    }

    /// <summary>Gives the edge smoothing up when it keeps the frames from their pace, and says so once.</summary>
    private void WatchEdges(GameProcess p, double frameSeconds)
    {
        if (!renderer!.EdgesOn || !edgeWatch.Add(frameSeconds))
            return;
        renderer.DropEdges();
        var fps = edgeWatch.FpsWhenGivenUp.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        edgesGivenUpLine = new FixedText($"edges off: slow ({fps} fps)");
        p.Log.Info($"edge smoothing turned off: frames too slow with it ({fps} fps)");
    }

    private FixedText EdgesLine => renderer!.EdgesOn ? edgesOnLine : edgesGivenUpLine ?? edgesOffLine;

    private void PaintStats(int height)
    {
        var scale = height / 720f;
        var size = 20f * scale;
        var line = size * 1.25f;
        // Below the back button in the top-left corner, so it never hides the way out of a game.
        var box = new Rectangle(10 * scale, 140 * scale, 270 * scale, line * (statsLines.Length + 1) + 16 * scale);
        Raylib.DrawRectangleRounded(box, 0.15f, 6, new Raylib_cs.Color(20, 24, 40, 200));
        for (var i = 0; i <= statsLines.Length; i++)
        {
            var text = i < statsLines.Length ? statsLines[i] : EdgesLine;
            text.DrawLeft(painter!.Fonts.Regular, box.X + 12 * scale, box.Y + 8 * scale + line * (i + 0.5f), size, Raylib_cs.Color.White);
        }
    }
}
