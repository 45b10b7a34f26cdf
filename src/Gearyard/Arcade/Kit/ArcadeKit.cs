using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The platform-stop arcade's own services, one set per running game: score, coins, sounds and the
/// runner characters. They keep what must outlast a run under their own keys in the game's store.
/// </summary>
public sealed class ArcadeKit
{
    private static readonly ProcessValue<ArcadeKit?> current = new((ArcadeKit?)null);

    private ArcadeKit(GameProcess process)
    {
        Score = new ScoreManager(process.Prefs);
        Coins = new CoinManager(process.Prefs);
        Sounds = new ArcadeSounds(process);
        Characters = new CharacterRegistry(process.Prefs);
    }

    /// <summary>The services of the running game, made on first use.</summary>
    public static ArcadeKit Of(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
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
}
