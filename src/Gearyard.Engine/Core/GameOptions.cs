namespace Gearyard.Engine;

/// <summary>How a process is set up by its host.</summary>
public sealed class GameOptions
{
    /// <summary>The seed of the process's randomness.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>The folder of the preference store; null keeps preferences in memory only.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Pass exceptions thrown by behaviours on to the caller (tests) instead of only logging them.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Screen size used until the host reports one.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Screen height used until the host reports one.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>The wall clock, for names of dated backup files and for waits that run between plays (a daily reward); null in tests unless a test sets one.</summary>
    public Func<DateTime>? WallClock { get; set; }

    /// <summary>Screen dots per inch; 0 when unknown.</summary>
    public float Dpi { get; set; }
}
