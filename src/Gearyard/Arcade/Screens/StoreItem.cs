using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>One machine's tile in the shop: its price while locked, a play mark once owned, a gold ring when chosen.</summary>
public sealed class StoreItem : Behaviour
{
    public int index;
    public SceneObject? price;
    public SceneObject? owned;
    public SceneObject? chosen;

    /// <summary>Buys the machine if it is locked and the coins are enough (a coin sound), chooses it if it is owned; too few coins shake the tile.</summary>
    public void Tap()
    {
        var kit = ArcadeKit.Of(Process);
        var registry = kit.Characters;
        if (!registry.IsUnlocked(index) && !registry.Unlock(index))
        {
            kit.Sounds.PlaySound(ArcadeSound.Placing);
            Transform.PunchScale(new Vector3(-0.12f), 0.35f);
            return;
        }
        kit.Sounds.PlaySound(registry.SelectedIndex == index ? ArcadeSound.ButtonClick : ArcadeSound.Coin);
        registry.SelectedIndex = index;
        Transform.PunchScale(new Vector3(0.1f), 0.3f);
    }

    /// <summary>Shows the tile as the registry has it now.</summary>
    public void Refresh()
    {
        var registry = ArcadeKit.Of(Process).Characters;
        var unlocked = registry.IsUnlocked(index);
        Set(price, !unlocked);
        Set(owned, unlocked);
        Set(chosen, registry.SelectedIndex == index);
    }

    private static void Set(SceneObject? o, bool on)
    {
        if (o is not null && o.ActiveSelf != on)
            o.SetActive(on);
    }
}
