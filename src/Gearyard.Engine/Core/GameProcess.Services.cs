namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    private RecordingAudioBackend? recorder;

    /// <summary>The preference store: integers and texts by key, kept on disk.</summary>
    public PreferenceStore Prefs { get; private set; } = null!;

    /// <summary>Work handed to the game thread from other threads (advert notifications), run once per frame.</summary>
    public MainThreadQueue MainThread { get; private set; } = null!;

    /// <summary>The interstitial advert service (a scripted one until the host sets its own).</summary>
    public InterstitialService Ads { get; private set; } = null!;

    /// <summary>Where sounds go: the host's device, or a recorder in tests.</summary>
    public IAudioBackend Audio { get; private set; } = null!;

    /// <summary>The sound clips of the game by name.</summary>
    public ClipLibrary Clips { get; } = new();

    /// <summary>What scenes ask of the host: the grown-up check, opening a web address, a picture of the screen.</summary>
    public ShellRequests Shell { get; } = new();

    /// <summary>The recorder standing in for a sound device, when the host has set none.</summary>
    public RecordingAudioBackend? AudioRecorder => recorder;

    private void InitServices()
    {
        Prefs = new PreferenceStore(Options.DataFolder, Log, Options.WallClock);
        MainThread = new MainThreadQueue(Log);
        Ads = new ScriptedAdService(MainThread, ScriptedAdMode.LoadNow);
        recorder = new RecordingAudioBackend();
        Audio = recorder;
    }

    /// <summary>Replaces the advert service (the host's house adverts, or a test's script); the game's say over adverts (<see cref="InterstitialService.MayFill"/>) carries over.</summary>
    public void UseAds(Func<MainThreadQueue, InterstitialService> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        var say = Ads.MayFill;
        Ads = create(MainThread);
        Ads.MayFill ??= say;
    }

    /// <summary>Replaces the sound backend (the host's device).</summary>
    public void UseAudio(IAudioBackend backend)
    {
        Audio = backend;
        recorder = backend as RecordingAudioBackend;
    }

    private void RunMainThreadQueue() => MainThread.RunPending();

    private void AfterFrame()
    {
        Prefs.Tick(Time.RealNow);
        if (recorder is not null)
            recorder.Frame = Time.FrameCount;
    }

    private void SaveServices() => Prefs.Save();

    /// <summary>Saves what must outlast the process, and says where it went; the host calls this at exit.</summary>
    public void Shutdown()
    {
        using var _ = Enter();
        if (Prefs.Save() && Prefs.FilePath is { } path && Prefs.NotWritableReason is null)
            Log.Info($"progress saved in {path}");
    }
}
