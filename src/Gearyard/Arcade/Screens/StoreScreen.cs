using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// The arcade's shop: the runner machines, each on a tile of its colour with its picture, its name
/// and its price in coins. Tapping a locked one asks (a green tick over the price) and a second tap
/// buys it when the coins are enough; tapping an owned one chooses it. Nothing is sold for real money.
/// </summary>
public static class StoreScreen
{
    /// <summary>The paint of each machine's tile, in the registry's order.</summary>
    public static IReadOnlyList<Color> TileColors { get; } =
    [
        Palette.MachineYellow, Palette.MachineRed, Palette.MachineOrange, Palette.MachineBlue, Palette.MachineGreen, new(0.6f, 0.45f, 0.85f),
    ];

    /// <summary>Builds the store canvas and hands it to <paramref name="ui"/>.</summary>
    public static void Build(GameProcess p, UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var canvas = Hud.Canvas("StoreCanvas", ArcadeScreens.PanelOrder);
        ui.storeCanvas = canvas;
        var (shade, card) = ArcadeLook.Card(canvas, "Store", 1040f, 640f);
        var gold = ArcadeLook.Counter(card, "StoreGold", Place.At(Anchor.TopLeft, 30f, -24f, 230f, 90f), coin: true);
        Hud.Label(card, "Heading", Place.At(Anchor.Top, 0f, -24f, 400f, 90f), "Shop", 64f, Palette.Ink);
        var characters = ArcadeKit.Of(p).Characters.Characters;
        var items = new List<StoreItem>();
        for (var i = 0; i < characters.Count; i++)
        {
            var col = i % 3;
            var row = i / 3;
            var place = Place.Centre(300f, 200f, (col - 1) * 320f, 30f - row * 230f);
            items.Add(Tile(p, card, i, characters[i], place));
        }
        var shelf = shade.AddComponent<StoreShelf>();
        (shelf.items, shelf.gold) = (items, gold);
        shade.AddComponent<ShortOfCoins>().counter = gold.Transform.Parent!.Owner.GetComponent<Image>();
        ArcadeLook.Close(p, card, ui.HideStoreUI);
    }

    private static StoreItem Tile(GameProcess p, SceneObject card, int index, ArcadeCharacter character, Place place)
    {
        var color = TileColors[index % TileColors.Count];
        var tile = Hud.Button(card, "Item" + index, place, color, "", null);
        var item = tile.Owner.AddComponent<StoreItem>();
        item.index = index;
        tile.OnClick.Add(item.Tap);
        // The machine itself, over a pale patch so each paint shows on every tile.
        var stage = Hud.Panel(tile.Owner, "Stage", Place.Stretch(12f, 64f, 12f, 12f), Color.White.WithAlpha(0.35f), 20f, blocksPointer: false);
        var picture = Ui.Image(stage, "Picture", Place.At(Anchor.Left, 6f, 0f, 152f, 114f), Color.White);
        (picture.Picture, picture.RaycastTarget) = (MachinePicture.Of(character.Mesh), false);
        var band = Hud.Panel(tile.Owner, "NameBar", Place.BottomBar(64f), Contrast.DeepenFor(color, Color.White), 24f, blocksPointer: false);
        Hud.Label(band.Owner, "Name", Place.Fill(4f), character.Name, 36f, Color.White);
        // The price on a plate in the picture's top corner; owned, a play mark; asked, a tick.
        var price = Hud.Panel(tile.Owner, "Price", Place.At(Anchor.TopRight, -8f, -8f, 150f, 60f), Palette.Panel, 30f, blocksPointer: false);
        ArcadeLook.Coin(price.Owner, "Coin", Place.At(Anchor.Left, 6f, 0f, 48f, 48f));
        Hud.Label(price.Owner, "Amount", Place.Stretch(56f, 0f, 6f, 0f), character.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 36f, Palette.Ink);
        item.price = price.Owner;
        var owned = Hud.Panel(tile.Owner, "Owned", Place.At(Anchor.TopRight, -8f, -8f, 60f, 60f), Palette.Progress, 30f, blocksPointer: false);
        Ui.Image(owned, "Play", Place.Fill(12f), Color.White, "play").RaycastTarget = false;
        item.owned = owned.Owner;
        var ask = Hud.Panel(tile.Owner, "Confirm", Place.At(Anchor.TopRight, -8f, -8f, 150f, 60f), Palette.Progress, 30f, blocksPointer: false);
        Ui.Image(ask, "Tick", Place.At(Anchor.Left, 8f, 0f, 46f, 46f), Color.White, "tick").RaycastTarget = false;
        Hud.Label(ask.Owner, "Buy", Place.Stretch(56f, 0f, 6f, 0f), "Buy?", 32f, Color.White);
        ArcadeLook.Pulse(ask.Owner, 0.12f, 0.8f);
        item.confirm = ask.Owner;
        item.chosen = Ui.Image(tile, "Chosen", Place.Fill(-12f), Palette.Gold, "ring").Owner;
        item.chosen.GetComponent<Image>()!.RaycastTarget = false;
        return item;
    }
}
