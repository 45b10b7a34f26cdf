using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// One running game: its scenes and objects, clock, input, routines, physics, preference store,
/// sound, adverts and log. Behaviours reach these through their base class. Several processes can run
/// side by side (on different threads); each keeps its own state, including the game's
/// <see cref="ProcessValue{T}"/>s. Split by concern: the frame, the services, the systems.
/// </summary>
public sealed partial class GameProcess
{
    [ThreadStatic]
    private static GameProcess? current;

    private readonly List<EngineSystem> systems = new();
    private long sequence;

    /// <summary>Makes a process that loads its scenes from <paramref name="catalogue"/>.</summary>
    public GameProcess(SceneCatalogue catalogue, GameOptions? options = null)
    {
        Options = options ?? new GameOptions();
        Rng = new Rng(Options.Seed);
        Lifecycle = new Lifecycle(this);
        Objects = new ObjectRegistry(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this, catalogue);
        Input = new InputState();
        using var _ = Enter();
        InitServices();
        InitSystems();
    }

    /// <summary>The process whose code is running on this thread, or null.</summary>
    public static GameProcess? Current => current;

    /// <summary>The options the process was made with.</summary>
    public GameOptions Options { get; }

    /// <summary>The game clock.</summary>
    public Clock Time { get; } = new();

    /// <summary>This frame's input.</summary>
    public InputState Input { get; }

    /// <summary>Scene loading and the active scene.</summary>
    public SceneManager Scenes { get; }

    /// <summary>The scene objects: making, finding and destroying them.</summary>
    public ObjectRegistry Objects { get; }

    /// <summary>The process's log: info, warning and error lines.</summary>
    public GameLog Log { get; } = new();

    /// <summary>The one seeded source of randomness.</summary>
    public Rng Rng { get; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>How many of the latest caught exceptions <see cref="Exceptions"/> keeps.</summary>
    public const int KeptExceptions = 100;

    /// <summary>
    /// The latest exceptions thrown by behaviours (at most <see cref="KeptExceptions"/>, oldest first), caught
    /// so that one faulty behaviour does not stop the game; one failing every frame cannot fill the memory.
    /// </summary>
    public IReadOnlyList<Exception> Exceptions => exceptions;

    /// <summary>Every exception caught since the process started, including those no longer kept.</summary>
    public long ExceptionCount { get; private set; }

    private readonly List<Exception> exceptions = new();

    /// <summary>Makes this process current on the calling thread until the scope is disposed.</summary>
    public Scope Enter()
    {
        var previous = current;
        current = this;
        return new Scope(previous);
    }

    /// <summary>Restores the previously current process.</summary>
    [SuppressMessage("Performance", "CA1815:Override equals and operator equals on value types", Justification = "Only ever held by a using statement; never compared.")]
    [SuppressMessage("Design", "CA1034:Nested types should not be visible", Justification = "Only ever held by a using statement right after Enter; nesting keeps it with what it restores.")]
    public readonly struct Scope(GameProcess? previous) : IDisposable
    {
        /// <summary>Makes the previously current process current again.</summary>
        public void Dispose() => current = previous;
    }

    /// <summary>Storage of the game's class-wide values for this process.</summary>
    internal Dictionary<int, object> ProcessValues { get; } = new();

    /// <summary>Copies of component lists walked while their callbacks run (activation, coming into view).</summary>
    internal ScratchArrays<Component> ComponentWalks { get; } = new();

    /// <summary>Copies of child lists walked while their objects are switched on or off.</summary>
    internal ScratchArrays<Transform> ChildWalks { get; } = new();

    /// <summary>Whether the game asked to close; the host ends its loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the game after this frame (preferences are saved on the way out).</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Raised when a scene asks for the settings panel (its gear button); the host opens it.</summary>
    [SuppressMessage("Design", "CA1003:Use generic event handler instances", Justification = "The host subscribes a plain callback; there is no sender or data to pass.")]
    public event Action? SettingsRequested;

    /// <summary>Asks the host to open its settings panel (effects volume, music volume, fullscreen).</summary>
    public void OpenSettings() => SettingsRequested?.Invoke();

    internal long NextSequence() => ++sequence;

    /// <summary>Takes <paramref name="count"/> creation numbers at once and returns the first.</summary>
    internal long ReserveSequences(long count)
    {
        var first = sequence + 1;
        sequence += count;
        return first;
    }

    // Changes of pose of any transform, counted: a transform's version is the newest along its chain.
    private long poseChanges;

    internal long NextPoseStamp() => ++poseChanges;

    /// <summary>The newest sequence number handed out: it moves on whenever an object or component is added.</summary>
    internal long LastSequence => sequence;

    internal void AddSystem(EngineSystem system)
    {
        systems.Add(system);
        systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>The engine system of type <typeparamref name="T"/>, or null.</summary>
    internal T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in systems)
        {
            if (s is T t)
                return t;
        }
        return null;
    }

    /// <summary>Calls a component's method, catching and logging what it throws.</summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A behaviour's exception is logged and must never end the frame loop.")]
    internal void Invoke(Component c, Action<Component> call)
    {
        try
        {
            if (NoteAllocations)
                InvokeNoted(c, call);
            else
                call(c);
        }
        catch (Exception e)
        {
            ReportException(c, e);
        }
    }

    internal void ReportException(object? where, Exception e)
    {
        if (exceptions.Count >= KeptExceptions)
            exceptions.RemoveAt(0);
        exceptions.Add(e);
        ExceptionCount++;
        Log.Error($"exception in {where}: {e.GetType().Name}: {e.Message}");
        if (Options.RethrowExceptions)
            throw new BehaviourException($"exception in {where}", e);
    }
}
