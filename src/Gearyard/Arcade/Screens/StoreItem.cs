using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// One machine's tile in the shop: its price while locked, a green "Buy?" tick once asked, a play
/// mark once owned, a gold ring when chosen.
/// </summary>
public sealed class StoreItem : Behaviour
{
    public int index;
    public SceneObject? price;
    public SceneObject? owned;
    public SceneObject? confirm;
    public SceneObject? chosen;

    /// <summary>Whether the first tap on this locked machine has asked to buy it.</summary>
    public bool asking;

    /// <summary>
    /// On a locked machine the first tap asks and the second buys it, if the coins are enough (a coin
    /// sound); too few coins shake the tile and blink the coin counter. On an owned one a tap chooses it.
    /// </summary>
    public void Tap()
    {
        GetComponentInParent<StoreShelf>()?.Forget(this);
        var kit = ArcadeKit.Of(Process);
        var registry = kit.Characters;
        var locked = !registry.IsUnlocked(index);
        if (locked && kit.Coins.Coins < registry.Characters[index].Price)
        {
            asking = false;
            GetComponentInParent<ShortOfCoins>()?.Answer(GetComponent<RectControl>());
            return;
        }
        if (locked && !asking)
        {
            asking = true;
            kit.Sounds.PlaySound(ArcadeSound.ButtonClick);
            Transform.PunchScale(new Vector3(0.06f), 0.25f);
            return;
        }
        asking = false;
        if (locked && !registry.Unlock(index))
            return;
        kit.Sounds.PlaySound(registry.SelectedIndex == index ? ArcadeSound.ButtonClick : ArcadeSound.Coin);
        registry.SelectedIndex = index;
        Transform.PunchScale(new Vector3(0.1f), 0.3f);
    }

    /// <summary>Shows the tile as the registry has it now.</summary>
    public void Refresh()
    {
        var registry = ArcadeKit.Of(Process).Characters;
        var unlocked = registry.IsUnlocked(index);
        asking &= !unlocked;
        Set(price, !unlocked && !asking);
        Set(confirm, asking);
        Set(owned, unlocked);
        Set(chosen, registry.SelectedIndex == index);
    }

    // Leaving the shop forgets a question not answered.
    protected override void OnDisable() => asking = false;

    private static void Set(SceneObject? o, bool on)
    {
        if (o is not null && o.ActiveSelf != on)
            o.SetActive(on);
    }
}
