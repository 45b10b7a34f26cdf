namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>The device state the host or a test script fills in before each frame.</summary>
    public RawInput RawInput { get; } = new();

    /// <summary>Runs one frame of <paramref name="realSeconds"/> of real time, up to (not including) rendering.</summary>
    public void RunFrame(double realSeconds)
    {
        using var _ = Enter();
        BeginAllocationNotes();
        Time.BeginFrame(realSeconds);
        // Sampled before the steps, so a press begun this frame drives this frame's FixedUpdate.
        Input.Sample(RawInput, Time.UnscaledDelta);
        Phase("start");
        // Objects loaded or made since the last frame start with the frame's clock, not the first step's.
        Lifecycle.RunStarts();

        while (Time.TryTakeStep())
        {
            Time.InFixedStep = true;
            try
            {
                Phase("fixed update");
                Lifecycle.RunStarts();
                Lifecycle.RunPass(Lifecycle.Fixed, static c => c.FixedUpdate());
                Phase("physics step");
                foreach (var s in systems)
                    s.PhysicsStep();
                Phase("routines after the physics step");
                Routines.Resume(afterPhysics: true);
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        Phase("pointer events");
        foreach (var s in systems)
            s.PointerEvents();

        Phase("update");
        Lifecycle.RunStarts();
        Lifecycle.RunPass(Lifecycle.Frame, static c => c.Update());
        Phase("main-thread queue");
        RunMainThreadQueue();
        Phase("routines");
        Routines.Resume(afterPhysics: false);
        Phase("tweens, animators and particles");
        foreach (var s in systems)
            s.AfterRoutines();
        Phase("late update");
        Lifecycle.RunPass(Lifecycle.Late, static c => c.LateUpdate());

        Phase("destructions");
        Objects.FlushDestroys();
        Phase("scene load");
        Scenes.FlushPending();
        Phase("end of frame");
        foreach (var s in systems)
            s.EndOfFrame();
        AfterFrame();
        Phase("between frames");
    }

    /// <summary>Immediate-mode drawing over the rendered frame, asked for by OnOverlay.</summary>
    public Overlay Overlay { get; } = new();

    /// <summary>Runs OnOverlay of every behaviour that draws over the rendered frame; the host then paints <see cref="Overlay"/>.</summary>
    public void RunOverlay()
    {
        using var _ = Enter();
        Phase("overlay");
        Overlay.Clear();
        Lifecycle.RunPass(Lifecycle.Overlay, static c => c.OnOverlay());
        Phase("between frames");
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
