namespace Gearyard.Engine;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays backwards to the start, then forwards again: each loop reverses the previous one.</summary>
    Yoyo,

    /// <summary>Carries on from where the loop ended, by the same change again.</summary>
    Incremental,
}
