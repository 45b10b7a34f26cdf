namespace Gearyard.Engine;

/// <summary>How a <see cref="HeadlessGame"/> is set up.</summary>
public sealed class HeadlessOptions
{
    /// <summary>Folder of the preference store; null keeps preferences in memory.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Seed of the randomness, so that a run can be repeated.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Screen dots per inch (0: unknown).</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>Seconds of real time per frame.</summary>
    public double FrameTime { get; set; } = 1.0 / 60.0;

    /// <summary>How adverts behave: load at once (the default), never, fail, or when the test says.</summary>
    public ScriptedAdMode AdMode { get; set; } = ScriptedAdMode.LoadNow;

    /// <summary>After each frame, tell renderers whether the main camera sees them, as a window's drawing does (on by default).</summary>
    public bool ReportVisibility { get; set; } = true;

    /// <summary>The hands that give the scripted input: an expert's (the default) or a child's (<see cref="Hands.Child"/>).</summary>
    public Hands Hands { get; set; } = Hands.Expert;

    /// <summary>Pass behaviours' exceptions on to the test (on by default).</summary>
    public bool RethrowExceptions { get; set; } = true;
}
