using System.Diagnostics;
using Gearyard.Desktop;
using Gearyard.Engine;
using Gearyard.TestScenes;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// A game process drawn in the benchmark's window the way the desktop host draws it: logic, scene,
/// interface, overlay, present. The window must be open.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly Stopwatch frameWatch = new();

    public BenchWindow(GameOptions options, List<(string Key, int Value)> prefs)
    {
        Width = Raylib.GetScreenWidth();
        Height = Raylib.GetScreenHeight();
        options.ScreenWidth = Width;
        options.ScreenHeight = Height;
        Process = new GameProcess(TestCatalogue.Build(), options);
        GameScenes.Prepare(Process);
        foreach (var (key, value) in prefs)
            Process.Prefs.SetInt(key, value);
        Process.RawInput.ScreenWidth = Width;
        Process.RawInput.ScreenHeight = Height;
        Renderer = new SceneRenderer();
        Painter = new InterfacePainter(Renderer.Textures);
    }

    public GameProcess Process { get; }

    public SceneRenderer Renderer { get; }

    public InterfacePainter Painter { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>One whole frame as the host runs it, without waiting for the next.</summary>
    public void Frame(double seconds)
    {
        var t0 = Stopwatch.GetTimestamp();
        var cpu0 = ThreadCpu.Ms();
        Process.RunFrame(seconds);
        LastLogicMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        LastLogicCpuMs = ThreadCpu.Ms() - cpu0;
        Raylib.BeginDrawing();
        Renderer.Draw(Process, Width, Height);
        Painter.Paint(Process, Height);
        Process.RunOverlay();
        Raylib.EndDrawing();
        LastFrameMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    /// <summary>The last frame's logic milliseconds (game frame, scene loads included).</summary>
    public double LastLogicMs { get; private set; }

    /// <summary>The game thread's processor time in the last frame's logic, in milliseconds (without waits for a processor).</summary>
    public double LastLogicCpuMs { get; private set; }

    /// <summary>The last frame's whole milliseconds.</summary>
    public double LastFrameMs { get; private set; }

    /// <summary>The game thread's processor time in the last timed switch's logic, in milliseconds.</summary>
    public double LastSwitchCpuMs { get; private set; }

    /// <summary>The parts of the last timed switch: load frame (logic, all) and next frame (logic, all).</summary>
    public string LastSwitchParts { get; private set; } = "";

    /// <summary>A frame followed by a sleep for the rest of <paramref name="seconds"/>, as a paced window idles.</summary>
    public void PacedFrame(double seconds)
    {
        frameWatch.Restart();
        Frame(seconds);
        var left = seconds - frameWatch.Elapsed.TotalSeconds;
        if (left > 0.001)
            Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    /// <summary>
    /// Asks for <paramref name="scene"/> and times the frame that loads it plus the first frame after it;
    /// returns the milliseconds, the logic's part of them (the game's frames, the load among them; the
    /// rest is drawing and presenting) and the gen-2 collections in them.
    /// </summary>
    public (double Ms, double LogicMs, int Gen2) TimeSwitch(string scene)
    {
        LastSwitchCpuMs = 0;
        var gen2 = GC.CollectionCount(2);
        Process.Scenes.LoadScene(scene);
        var sw = Stopwatch.StartNew();
        Frame(1.0 / 60.0);
        var (logicA, allA) = (LastLogicMs, LastFrameMs);
        LastSwitchCpuMs = LastLogicCpuMs;
        Frame(1.0 / 60.0);
        LastSwitchCpuMs += LastLogicCpuMs;
        LastSwitchParts = $"load frame {Measure.Num(allA)} ms (logic {Measure.Num(logicA)}), next {Measure.Num(LastFrameMs)} ms (logic {Measure.Num(LastLogicMs)})";
        return (sw.Elapsed.TotalMilliseconds, logicA + LastLogicMs, GC.CollectionCount(2) - gen2);
    }

    public void Dispose()
    {
        Painter.Dispose();
        Renderer.Dispose();
    }
}
