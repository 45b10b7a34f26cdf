namespace Gearyard.Engine;

/// <summary>
/// The game clock. Scaled time stops at <see cref="Scale"/> 0; one frame never advances scaled time by
/// more than <see cref="MaxFrameAdvance"/>. Inside a physics step <see cref="Delta"/> is the step length
/// and <see cref="Now"/> the step's time.
/// </summary>
public sealed class Clock
{
    private float frameDelta;
    private double frameNow;
    private float scale = 1f;

    /// <summary>Seconds of scaled time since the last frame (the step length inside a physics step).</summary>
    public float Delta => InFixedStep ? FixedDelta : frameDelta;

    /// <summary>Real seconds since the last frame.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>The physics step length.</summary>
    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>How fast game time runs; 0 stops scaled time and physics steps.</summary>
    public float Scale
    {
        get => scale;
        set => scale = value < 0f || !float.IsFinite(value) ? 0f : value;
    }

    /// <summary>Seconds of scaled time since the process started (the step's time inside a physics step).</summary>
    public double Now => InFixedStep ? FixedNow : frameNow;

    /// <summary>Real seconds since the process started.</summary>
    public double RealNow { get; private set; }

    /// <summary>Scaled time at the last physics step.</summary>
    public double FixedNow { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The most scaled time one frame may advance.</summary>
    public float MaxFrameAdvance { get; set; } = 0.1f;

    /// <summary>Whether the engine is inside a physics step.</summary>
    public bool InFixedStep { get; internal set; }

    private double accumulator;

    /// <summary>Advances the clock by a frame of <paramref name="realSeconds"/>.</summary>
    internal void BeginFrame(double realSeconds)
    {
        if (!double.IsFinite(realSeconds) || realSeconds < 0)
            realSeconds = 0;
        FrameCount++;
        UnscaledDelta = (float)realSeconds;
        RealNow += realSeconds;
        frameDelta = (float)Math.Min(realSeconds * scale, MaxFrameAdvance);
        frameNow += frameDelta;
        accumulator += frameDelta;
    }

    /// <summary>Takes one physics step's worth of time if enough has gathered.</summary>
    internal bool TryTakeStep()
    {
        // A little slack so that 50 frames of 0.02 s make exactly 50 steps despite rounding.
        if (accumulator + 1e-9 < FixedDelta)
            return false;
        accumulator -= FixedDelta;
        FixedNow += FixedDelta;
        return true;
    }
}
