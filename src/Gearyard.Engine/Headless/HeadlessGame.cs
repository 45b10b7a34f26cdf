namespace Gearyard.Engine;

/// <summary>
/// A game process without a window, for tests and benchmarks: a fixed frame time, scripted input,
/// preferences, adverts and sounds under the caller's control, and the log captured.
/// </summary>
public sealed partial class HeadlessGame
{
    /// <summary>Makes a game that runs the scenes of <paramref name="catalogue"/> without a window.</summary>
    public HeadlessGame(SceneCatalogue catalogue, HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        Process = new GameProcess(catalogue, new GameOptions
        {
            Seed = Options.Seed,
            DataFolder = Options.DataFolder,
            RethrowExceptions = Options.RethrowExceptions,
            ScreenWidth = Options.ScreenWidth,
            ScreenHeight = Options.ScreenHeight,
            Dpi = Options.Dpi,
        });
        Process.RawInput.ScreenWidth = Options.ScreenWidth;
        Process.RawInput.ScreenHeight = Options.ScreenHeight;
        Process.RawInput.Dpi = Options.Dpi;
        Input = new ScriptedInput(this) { Hands = Options.Hands };
        Ads.Mode = Options.AdMode;
    }

    /// <summary>The name of the scene a game made by <see cref="OnStage(Action, HeadlessOptions?, Action{HeadlessGame}?)"/> stands in.</summary>
    public const string StageScene = "stage";

    /// <summary>The empty second scene of a staged game, for a test that leaves the stage.</summary>
    public const string EmptyScene = "empty";

    /// <summary>
    /// A game standing in one scene built by <paramref name="build"/> (loaded, no frame run yet), with the
    /// empty scene <see cref="EmptyScene"/> beside it. <paramref name="prepare"/> runs before the load
    /// (preferences, services).
    /// </summary>
    public static HeadlessGame OnStage(Action build, HeadlessOptions? options = null, Action<HeadlessGame>? prepare = null)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add(StageScene, _ => build());
        catalogue.Add(EmptyScene, static _ => { });
        var game = new HeadlessGame(catalogue, options);
        prepare?.Invoke(game);
        game.LoadScene(StageScene);
        return game;
    }

    /// <summary>A game standing in an empty scene, for a test that makes its objects itself.</summary>
    public static HeadlessGame OnStage(HeadlessOptions? options = null) => OnStage(static () => { }, options);

    private readonly HeadlessSight sight = new();

    /// <summary>The options the game was made with.</summary>
    public HeadlessOptions Options { get; }

    /// <summary>The process being run.</summary>
    public GameProcess Process { get; }

    /// <summary>Scripted input: pointer, touches, keys, axes.</summary>
    public ScriptedInput Input { get; }

    /// <summary>The name of the active scene.</summary>
    public string ActiveScene => Process.Scenes.ActiveSceneName;

    /// <summary>Loads a scene by name at once.</summary>
    public void LoadScene(string name) => Process.LoadSceneNow(name);

    /// <summary>Loads a scene by build index at once.</summary>
    public void LoadScene(int index) => Process.LoadSceneNow(index);

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Options.FrameTime - 1e-9);
        RunFrames(frames);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each frame) or <paramref name="maxSeconds"/> of real time pass; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 30)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var frames = (int)Math.Ceiling(maxSeconds / Options.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (Evaluate(condition))
                return true;
            Step();
        }
        return Evaluate(condition);
    }

    private bool Evaluate(Func<bool> condition)
    {
        using var _ = Process.Enter();
        return condition();
    }

    /// <summary>Runs one frame, including the overlay pass a window would run after drawing.</summary>
    public void Step()
    {
        Input.BeforeFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Process.RunFrame(Options.FrameTime);
        if (Options.ReportVisibility)
        {
            SightMarks?.Invoke(true);
            Process.Phase("sight");
            sight.Look(Process);
            SightMarks?.Invoke(false);
        }
        Process.RunOverlay();
        FrameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Input.AfterFrame();
        Stepped?.Invoke();
    }

    /// <summary>
    /// Called just before (true) and after (false) the pass that tells renderers whether the camera sees
    /// them: a pass only the headless game makes (a window learns it while culling), which the frame
    /// benchmark times apart and leaves out of the game's frame.
    /// </summary>
    internal Action<bool>? SightMarks { get; set; }

    /// <summary>
    /// Bytes the last <see cref="Step"/> allocated on this thread in the game's own work (the frame,
    /// the sight pass and the overlay), leaving out the scripted input and whoever watches
    /// <see cref="Stepped"/>.
    /// </summary>
    public long FrameBytes { get; private set; }

    /// <summary>Raised after every frame (where a <see cref="WorldWatch"/> looks at the world).</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1003:Use generic event handler instances", Justification = "A frame has no arguments; watchers subscribe plain callbacks.")]
    public event Action? Stepped;

    /// <summary>The first active object with this name, or null.</summary>
    public SceneObject? Find(string name)
    {
        using var _ = Process.Enter();
        return Process.Objects.Find(name);
    }

    /// <summary>The first component of this type on an active object, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        using var _ = Process.Enter();
        return Process.Objects.FindObjectOfType<T>();
    }

    /// <summary>Runs <paramref name="action"/> inside the process (for code that creates objects or reads class-wide values).</summary>
    public void Within(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        using var _ = Process.Enter();
        action();
    }

    /// <inheritdoc cref="Within(Action)"/>
    public T Within<T>(Func<T> func)
    {
        ArgumentNullException.ThrowIfNull(func);
        using var _ = Process.Enter();
        return func();
    }
}
