using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The platform-stop arcade's own services, one set per running game: score, coins, sounds, the
/// runner characters, the daily reward, the screenshot sharer, the ways out of the game behind the
/// grown-up check and the premium switch. They keep what must outlast a run under their own keys
/// ("arcade…") in the game's store.
/// </summary>
public sealed class ArcadeKit
{
    private static readonly ProcessValue<ArcadeKit?> current = new((ArcadeKit?)null);

    private ArcadeKit(GameProcess process)
    {
        Score = new ScoreManager(process.Prefs);
        Coins = new CoinManager(process.Prefs);
        Sounds = new ArcadeSounds(process);
        Characters = new CharacterRegistry(process.Prefs, Coins);
        DailyReward = new DailyRewardController(process);
        Sharer = new ScreenshotSharer(process, DailyReward);
        Utilities = new AppUtilities(process, Sounds);
    }

    /// <summary>The services of the running game, made on first use.</summary>
    public static ArcadeKit Of(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        using var _ = process.Enter();
        return current.Value ??= new ArcadeKit(process);
    }

    /// <summary>The score of the run and the best score ever.</summary>
    public ScoreManager Score { get; }

    /// <summary>The coin balance.</summary>
    public CoinManager Coins { get; }

    /// <summary>The arcade's sound slots and its music.</summary>
    public ArcadeSounds Sounds { get; }

    /// <summary>The runner characters and the chosen one.</summary>
    public CharacterRegistry Characters { get; }

    /// <summary>The daily reward's timer and reward range.</summary>
    public DailyRewardController DailyReward { get; }

    /// <summary>The picture taken at game over and its saving.</summary>
    public ScreenshotSharer Sharer { get; }

    /// <summary>Rating and social pages behind the grown-up check, and the button click.</summary>
    public AppUtilities Utilities { get; }

    /// <summary>The premium features switch (off by default).</summary>
    public PremiumFeatures Premium { get; } = new();
}
