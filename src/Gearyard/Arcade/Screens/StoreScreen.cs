using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// The arcade's shop: the runner machines, each on a tile of its colour with its price in coins.
/// Tapping a locked one buys it when the coins are enough (and takes them); tapping an owned one
/// chooses it. Nothing is sold for real money.
/// </summary>
public static class StoreScreen
{
    /// <summary>The paint of each machine's tile, in the registry's order.</summary>
    public static readonly Color[] TileColors =
    [
        Palette.MachineYellow, Palette.MachineRed, Palette.MachineOrange, Palette.MachineBlue, Palette.MachineGreen, new(0.6f, 0.45f, 0.85f),
    ];

    /// <summary>Builds the store canvas and hands it to <paramref name="ui"/>.</summary>
    public static void Build(GameProcess p, UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var canvas = Hud.Canvas("StoreCanvas", ArcadeScreens.PanelOrder);
        ui.storeCanvas = canvas;
        var (shade, card) = ArcadeLook.Card(canvas, "Store", 1040f, 600f);
        var gold = ArcadeLook.Counter(card, "StoreGold", Place.At(Anchor.TopLeft, 30f, -24f, 230f, 90f), coin: true);
        Hud.Label(card, "Heading", Place.At(Anchor.Top, 0f, -24f, 400f, 90f), "Shop", 64f, Palette.Ink);
        var characters = ArcadeKit.Of(p).Characters.Characters;
        var items = new List<StoreItem>();
        for (var i = 0; i < characters.Count; i++)
        {
            var col = i % 3;
            var row = i / 3;
            var place = Place.Centre(300f, 180f, (col - 1) * 320f, 40f - row * 200f);
            items.Add(Tile(p, card, i, characters[i], place));
        }
        var shelf = shade.AddComponent<StoreShelf>();
        (shelf.items, shelf.gold) = (items, gold);
        ArcadeLook.Close(p, card, ui.HideStoreUI);
    }

    private static StoreItem Tile(GameProcess p, SceneObject card, int index, ArcadeCharacter character, Place place)
    {
        var color = TileColors[index % TileColors.Length];
        var tile = Hud.Button(card, "Item" + index, place, color, "", null);
        var item = tile.Owner.AddComponent<StoreItem>();
        item.index = index;
        tile.OnClick.Add(item.Tap);
        var band = Hud.Panel(tile.Owner, "NameBar", Place.BottomBar(64f), Contrast.DeepenFor(color, Color.White), 24f, blocksPointer: false);
        Hud.Label(band.Owner, "Name", Place.Fill(4f), character.Name, 36f, Color.White);
        var price = Hud.Node(tile.Owner, "Price", Place.Stretch(0f, 64f, 0f, 0f));
        ArcadeLook.Coin(price, "Coin", Place.Centre(70f, 70f, -60f, 0f));
        Hud.Label(price, "Amount", Place.Centre(120f, 80f, 40f, 0f), character.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 54f, Palette.Ink);
        item.price = price;
        item.owned = Ui.Image(tile, "Owned", Place.Stretch(90f, 80f, 90f, 16f), Color.White, "play").Owner;
        item.owned.GetComponent<Image>()!.RaycastTarget = false;
        item.chosen = Ui.Image(tile, "Chosen", Place.Fill(-12f), Palette.Gold, "ring").Owner;
        item.chosen.GetComponent<Image>()!.RaycastTarget = false;
        return item;
    }
}
