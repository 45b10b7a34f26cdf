using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>Keeps the shop's tiles showing what is owned and chosen while the shop is open.</summary>
public sealed class StoreShelf : Behaviour
{
    public List<StoreItem> items = new();

    protected override void Update()
    {
        foreach (var item in items)
            item.Refresh();
    }
}
