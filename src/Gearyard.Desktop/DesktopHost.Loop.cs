using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>The longest real time one frame may report after a stall (a dragged window, a slow disk).</summary>
    private const double MaxFrameSeconds = 0.25;

    private readonly HostClock clock = new();
    private bool firstFramePresented;
    private bool pausedByWindow;

    private int Loop()
    {
        var p = process!;
        var tour = options.SwitchTour.Count > 0 ? new SwitchTour(options.SwitchTour) : null;
        var last = clock.Seconds;
        var code = 0;
        while (!Raylib.WindowShouldClose() && !StopRequested)
        {
            var now = clock.Seconds;
            var dt = Math.Min(now - last, MaxFrameSeconds);
            last = now;
            var exiting = options.ExitAfter is { } limit && now >= limit;

            BeginFrameStats();
            input.Taps.Update();
            HandleShellKeys();
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            UpdateWindowPause();
            var covered = IsCovered;
            input.Read(p.RawInput, width, height, covered);
            if (covered)
                UpdateSettingsPanel(width, height);
            UpdateGrownUp(width, height);
            if (!pausedByWindow)
                RunTimedFrame(p, dt);
            tour?.AfterFrame(p, logicSeconds, now);
            UpdateServices();

            Raylib.BeginDrawing();
            renderer!.Draw(p, width, height);
            PaintInterface(p, width, height);
            AnswerCaptures(p);
            p.RunOverlay();
            PaintOverlay(p, height);
            PaintShell(width, height);
            EndFrameStats(p, height);
            if (exiting && options.ScreenshotPath is { } shot)
                code = SaveExitScreenshot(shot);
            else if (pendingShots > 0)
                SaveUserScreenshot();
            Raylib.EndDrawing();
            PresentedFrameStats(p);
            if (!firstFramePresented)
                AnnounceFirstFrame();
            if (exiting || p.QuitRequested || tour is { Done: true })
                break;
        }
        SayWhyStopped();
        return code;
    }

    /// <summary>Tells whoever started us (tests, the start-up benchmark) that a frame is on screen.</summary>
    private void AnnounceFirstFrame()
    {
        firstFramePresented = true;
        Console.WriteLine($"first frame presented after {HostClock.SinceProcessStart():0.000} s");
        if (background is not null)
            new Thread(() => background()) { IsBackground = true, Name = "background work" }.Start();
    }

    /// <summary>
    /// Losing focus or being minimised stops the game's frames (its clock does not move) and its sound;
    /// the last picture stays drawn. A window that never had focus (no window manager) is not paused.
    /// </summary>
    private void UpdateWindowPause()
    {
        var focused = Raylib.IsWindowFocused();
        if (focused)
            hadFocus = true;
        var pause = Raylib.IsWindowMinimized() || (hadFocus && !focused);
        if (pause == pausedByWindow)
            return;
        pausedByWindow = pause;
        SoundPausedBy(PauseReason.Window, pause);
    }

    private bool hadFocus;
}
