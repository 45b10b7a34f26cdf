using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>The player's coin balance, kept in the store.</summary>
public sealed class CoinManager
{
    /// <summary>The store key of the balance.</summary>
    public const string CoinsKey = "arcadeCoins";

    private readonly StoredFigure balance;

    internal CoinManager(PreferenceStore prefs) => balance = new StoredFigure(prefs, CoinsKey);

    /// <summary>Raised with the new balance whenever it changes.</summary>
    public event Action<int>? CoinsUpdated;

    /// <summary>The balance; a damaged stored value reads within 0 and <see cref="ArcadeFigures.Most"/>.</summary>
    public int Coins => balance.Value;

    /// <summary>Adds coins to the balance, which stops at <see cref="ArcadeFigures.Most"/>.</summary>
    public void AddCoins(int amount)
    {
        if (amount <= 0)
            return;
        balance.Set((long)Coins + amount);
        CoinsUpdated?.Invoke(Coins);
    }

    /// <summary>Takes coins from the balance if there are enough; says whether it did.</summary>
    public bool RemoveCoins(int amount)
    {
        if (amount < 0 || amount > Coins)
            return false;
        balance.Set(Coins - amount);
        CoinsUpdated?.Invoke(Coins);
        return true;
    }
}
