using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>Keeps the shop's tiles showing what is owned and chosen, and its coin balance, while the shop is open.</summary>
public sealed class StoreShelf : Behaviour
{
    public List<StoreItem> items = new();
    public Text? gold;

    private int shownGold = -1;

    /// <summary>A tap on one tile drops the question any other tile was asking.</summary>
    public void Forget(StoreItem except)
    {
        foreach (var item in items)
        {
            if (item != except)
                item.asking = false;
        }
    }

    protected override void Update()
    {
        foreach (var item in items)
            item.Refresh();
        var coins = ArcadeKit.Of(Process).Coins.Coins;
        if (gold is null || coins == shownGold)
            return;
        shownGold = coins;
        FigureFit.Show(gold, coins);
    }
}
