namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>The device state the host or a test script fills in before each frame.</summary>
    public RawInput RawInput { get; } = new();

    /// <summary>Runs one frame of <paramref name="realSeconds"/> of real time, up to (not including) rendering.</summary>
    public void RunFrame(double realSeconds)
    {
        using var _ = Enter();
        Time.BeginFrame(realSeconds);
        // Sampled before the steps, so a press begun this frame drives this frame's FixedUpdate.
        Input.Sample(RawInput, Time.UnscaledDelta);
        // Objects loaded or made since the last frame start with the frame's clock, not the first step's.
        Lifecycle.RunStarts();

        while (Time.TryTakeStep())
        {
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunStarts();
                Lifecycle.RunPass(Lifecycle.Fixed, static c => c.FixedUpdate());
                foreach (var s in systems)
                    s.PhysicsStep();
                Routines.Resume(afterPhysics: true);
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        foreach (var s in systems)
            s.PointerEvents();

        Lifecycle.RunStarts();
        Lifecycle.RunPass(Lifecycle.Frame, static c => c.Update());
        RunMainThreadQueue();
        Routines.Resume(afterPhysics: false);
        foreach (var s in systems)
            s.AfterRoutines();
        Lifecycle.RunPass(Lifecycle.Late, static c => c.LateUpdate());

        Objects.FlushDestroys();
        Scenes.FlushPending();
        foreach (var s in systems)
            s.EndOfFrame();
        AfterFrame();
    }

    /// <summary>Immediate-mode drawing over the rendered frame, asked for by OnOverlay.</summary>
    public Overlay Overlay { get; } = new();

    /// <summary>Runs OnOverlay of every behaviour that draws over the rendered frame; the host then paints <see cref="Overlay"/>.</summary>
    public void RunOverlay()
    {
        using var _ = Enter();
        Overlay.Clear();
        Lifecycle.RunPass(Lifecycle.Overlay, static c => c.OnOverlay());
    }

    /// <summary>Loads a scene at once (outside a frame: at start-up, or from a test).</summary>
    public void LoadSceneNow(string name)
    {
        using var _ = Enter();
        Scenes.LoadScene(name);
        Scenes.FlushPending();
    }

    /// <inheritdoc cref="LoadSceneNow(string)"/>
    public void LoadSceneNow(int index)
    {
        using var _ = Enter();
        Scenes.LoadScene(index);
        Scenes.FlushPending();
    }

    internal void BeforeSceneLoad()
    {
        foreach (var s in systems)
            s.SceneUnloading();
        SaveServices();
    }
}
