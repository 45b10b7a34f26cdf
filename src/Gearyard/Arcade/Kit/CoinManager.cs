using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>The player's coin balance, kept in the store.</summary>
public sealed class CoinManager
{
    /// <summary>The store key of the balance.</summary>
    public const string CoinsKey = "arcadeCoins";

    private readonly PreferenceStore prefs;

    internal CoinManager(PreferenceStore prefs)
    {
        this.prefs = prefs;
        ArcadeFigures.Hold(prefs, CoinsKey);
    }

    /// <summary>Raised with the new balance whenever it changes.</summary>
    public event Action<int>? CoinsUpdated;

    /// <summary>The balance; a damaged stored value reads within 0 and <see cref="ArcadeFigures.Most"/>.</summary>
    public int Coins => ArcadeFigures.Cap(prefs.GetInt(CoinsKey));

    /// <summary>Adds coins to the balance, which stops at <see cref="ArcadeFigures.Most"/>.</summary>
    public void AddCoins(int amount)
    {
        if (amount <= 0)
            return;
        prefs.SetInt(CoinsKey, ArcadeFigures.Cap((long)Coins + amount));
        CoinsUpdated?.Invoke(Coins);
    }

    /// <summary>Takes coins from the balance if there are enough; says whether it did.</summary>
    public bool RemoveCoins(int amount)
    {
        if (amount < 0 || amount > Coins)
            return false;
        prefs.SetInt(CoinsKey, Coins - amount);
        CoinsUpdated?.Invoke(Coins);
        return true;
    }
}
