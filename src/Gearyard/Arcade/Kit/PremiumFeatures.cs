namespace Gearyard.Arcade.Kit;

/// <summary>The switch for the arcade's extras (the leaderboard button, the share screen at every game over); off unless a build turns it on.</summary>
public sealed class PremiumFeatures
{
    /// <summary>Whether the extras are on.</summary>
    public bool IsEnabled { get; set; }
}
