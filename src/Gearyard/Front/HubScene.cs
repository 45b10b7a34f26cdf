using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>The hub: eight big picture buttons, one per game, and the shop.</summary>
public static class HubScene
{
    public static void Build(GameProcess p)
    {
        World.MainCamera(new Vector3(0f, 6f, -16f), new Vector3(0f, 1.5f, 0f), 45f);
        // The ground lies far below so the floating machines never dip into it.
        World.Ground(Palette.Grass, 400f, height: -14f);
        var hub = new SceneObject("Hub");
        var start = hub.AddComponent<GameStart>();
        var open = new Action[]
        {
            start.GameStart1, start.GameStart2, start.GameStart3, start.GameStart4,
            start.GameStart5, start.GameStart6, start.GameStart7, start.GameStart8,
        };

        var canvas = Hud.Canvas();
        var tiles = new Button[HubGames.All.Count];
        Hud.Label(canvas, "Title", Place.At(Anchor.Top, 0f, -20f, 560f, 80f), "GEARYARD", 64f, Palette.Gold);
        for (var i = 0; i < HubGames.All.Count; i++)
        {
            var col = i % 4;
            var row = i / 4;
            var place = Place.Centre(270f, 250f, (col - 1.5f) * 295f, 95f - row * 270f);
            tiles[i] = HubTile.Add(canvas, i + 1, place, HubGames.All[i], open[i]);
        }
        // The tiles fill the window below the title, whatever its shape.
        var grid = hub.AddComponent<HubGrid>();
        grid.Tiles = Array.ConvertAll(tiles, t => t.GetComponent<RectControl>()!);
        // The arrow keys walk the tiles as they stand, four to a row.
        var keys = hub.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns) = (tiles, 4);
        // The garage's button shows a garage with a truck in its door, for children who do not read yet.
        Hud.PictureButton(canvas, "Shop", Place.At(Anchor.TopRight, -140f, -24f, 200f, 96f), new Color(0.95f, 0.3f, 0.55f), "garage", "Garage", start.StartShop, 28f);
        Hud.SettingsButton(canvas, p);
        // No button names the arcade: the little digger in the corner opens it at the third tap.
        Gearyard.Arcade.Screens.ArcadeDoor.Add(canvas);

        var dialog = hub.AddComponent<ExitDialog>();
        var panel = Hud.Panel(canvas, "ExitDialog", Place.Fill(), new Color(0f, 0f, 0f, 0.55f), 0f);
        var card = Hud.Panel(panel.Owner, "Card", Place.Centre(640f, 360f), new Color(1f, 0.98f, 0.92f), 36f);
        Hud.Label(card.Owner, "Heading", Place.At(Anchor.Top, 0f, -30f, 600f, 70f), "Exit Game", 52f, new Color(0.25f, 0.25f, 0.3f));
        Hud.Label(card.Owner, "Question", Place.At(Anchor.Top, 0f, -110f, 600f, 60f), "Are you sure you want to exit?", 34f, new Color(0.3f, 0.3f, 0.35f), bold: false);
        var yes = Hud.Button(card.Owner, "Yes", Place.At(Anchor.Bottom, -140f, 40f, 220f, 100f), new Color(0.92f, 0.3f, 0.25f), "Yes", dialog.Yes, 44f);
        var no = Hud.Button(card.Owner, "No", Place.At(Anchor.Bottom, 140f, 40f, 220f, 100f), new Color(0.3f, 0.75f, 0.35f), "No", dialog.No, 44f);
        // At the keyboard the question starts on "No": Enter keeps the game open.
        var answer = panel.Owner.AddComponent<KeyFocus>();
        (answer.Buttons, answer.Columns, answer.Main, answer.PressWithoutRing) = ([yes, no], 2, 1, true);
        dialog.Panel = panel.Owner;
        // Built hidden: closed only in its Start, it would show in the hub's first frame.
        panel.Owner.SetActive(false);
    }
}
