using System.Diagnostics.CodeAnalysis;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The desktop host: opens the window, runs a game process in it with the renderer, the interface
/// painter, input and sound, and closes everything cleanly. One window per process.
/// </summary>
public sealed partial class DesktopHost : IDisposable
{
    /// <summary>Exit code when there is no display to open a window on.</summary>
    public const int NoDisplayExitCode = 2;

    /// <summary>Exit code when another running game already keeps its progress in the same data folder.</summary>
    public const int AlreadyRunningExitCode = 3;

    private const int MinWidth = 800;
    private const int MinHeight = 600;

    /// <summary>
    /// The window's flags. Multisampling is off unless GEARYARD_MSAA=1: on software OpenGL it more than
    /// halves the frame rate, and the rounded, softly lit shapes look clean without it.
    /// </summary>
    internal static ConfigFlags WindowFlags =>
        ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (Environment.GetEnvironmentVariable("GEARYARD_MSAA") == "1" ? ConfigFlags.Msaa4xHint : 0);

    private readonly HostOptions options;
    private readonly SceneCatalogue catalogue;
    private readonly Action<GameProcess>? prepare;
    private readonly Action? background;
    private readonly IReadOnlyList<HouseAdvert>? adverts;
    private readonly InputReader input = new();
    private SceneRenderer? renderer;
    private LogFile? logFile;
    private GameProcess? process;

    private readonly string dataFolder;

    private DesktopHost(SceneCatalogue catalogue, HostOptions options, Action<GameProcess>? prepare, Action? background, IReadOnlyList<HouseAdvert>? adverts, string dataFolder)
    {
        this.dataFolder = dataFolder;
        this.background = background;
        this.catalogue = catalogue;
        this.options = options;
        this.prepare = prepare;
        this.adverts = adverts;
    }

    /// <summary>The running process (null before the window opens).</summary>
    internal GameProcess? Process => process;

    private void Open()
    {
        // Font files are found and rasterised on worker threads while the window opens.
        var fonts = FontSet.Prepare();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(WindowFlags);
        using (NativeCaptureFolder.Enter())
            Raylib.InitWindow(Math.Max(MinWidth, options.Width), Math.Max(MinHeight, options.Height), "Gearyard");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        MessageWindow.SetIcon(options.IconPng);
        input.Taps.Listen();
        // Esc belongs to the game (back, or the exit question in the hub), never to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Raylib paces the frames: a loop that slept on its own between frames lost held clicks (the
        // window test of a held tap), so the presenting time the figures show includes raylib's wait.
        Raylib.SetTargetFPS(60);
        // The window shows the splash's sky from its first moment instead of black while the game gets ready.
        Raylib.BeginDrawing();
        Sky.Paint(SceneRenderer.PlainSky, true, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.EndDrawing();
        input.MeasureDpi();

        var game = new GameOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            DataFolder = dataFolder,
            ScreenWidth = Raylib.GetScreenWidth(),
            ScreenHeight = Raylib.GetScreenHeight(),
            Dpi = input.Dpi,
            WallClock = HostClock.WallNow,
        };
        process = new GameProcess(catalogue, game);
        // What the process said while it opened (a store that was mended or cannot be written) reaches the console too.
        foreach (var line in process.Log.Lines)
            ToConsole(line);
        process.Log.AddSink(ToConsole);
        OpenLogFile(process, game.DataFolder);
        DisplayLoss.Watch(SaveAsTheDisplayGoes);
        renderer = new SceneRenderer();
        OpenServices(process, fonts);
        prepare?.Invoke(process);
        LoadFirstScene(process);
    }

    /// <summary>The display is gone and the process ends at once: what the player did last is saved first.</summary>
    private void SaveAsTheDisplayGoes()
    {
        process?.Log.Info("the display went away: saving and closing");
        process?.Prefs.Save();
        logFile?.Dispose();
    }

    [SuppressMessage("Globalization", "CA1308:Normalize strings to uppercase", Justification = "Lower case is how a log level reads; nothing is compared.")]
    private static void ToConsole(LogLine line) => Console.WriteLine($"{line.Level.ToString().ToLowerInvariant()}: {line.Text}");

    /// <summary>The log file beside the preference store; what the process said before the file opened goes in first.</summary>
    private void OpenLogFile(GameProcess p, string folder)
    {
        logFile = new LogFile(folder, HostClock.WallNow);
        logFile.Write(new LogLine(LogLevel.Info, $"Gearyard started (seed {p.Options.Seed})"));
        foreach (var line in p.Log.Lines)
            logFile.Write(line);
        p.Log.AddSink(logFile.Write);
    }

    private void LoadFirstScene(GameProcess p)
    {
        if (options.Scene is { } name)
        {
            p.LoadSceneNow(name);
            if (p.Scenes.ActiveSceneIndex >= 0)
                return;
        }
        if (catalogue.Count > 0)
            p.LoadSceneNow(0);
    }

    public void Dispose()
    {
        StopListening();
        input.Taps.Dispose();
        process?.Shutdown();
        CloseServices();
        renderer?.Dispose();
        renderer = null;
        logFile?.Dispose();
        logFile = null;
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
    }
}
