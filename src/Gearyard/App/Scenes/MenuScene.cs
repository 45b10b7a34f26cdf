using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>A small menu reached from a machine: its title, the tractor turning in the middle, back to the hub, or back to the machine carousel.</summary>
public static class MenuScene
{
    public static void Build(GameProcess p)
    {
        // The camera looks down past the tractor so it stands in the middle, clear of the title and the buttons.
        World.MainCamera(new Vector3(0f, 3.4f, -8f), new Vector3(0f, 0.9f, 0f));
        World.Ground(Palette.Grass);
        Yard.Tractor(null, Vector3.Zero, 150f).Owner.AddComponent<Spin>();
        var nav = new SceneObject("Navigation");
        var hub = nav.AddComponent<MoveMenu>();
        var carousel = nav.AddComponent<MoveMenuLevel>();
        nav.AddComponent<BackKey>().OnBack.Add(hub.MenuMove);
        var canvas = Hud.Canvas();
        Hud.BackButton(canvas, hub.MenuMove);
        var plate = Hud.Panel(canvas, "TitlePlate", Place.At(Anchor.Top, 0f, -20f, 380f, 84f), Palette.Ink, 30f, blocksPointer: false);
        Hud.Label(plate.Owner, "Title", Place.Fill(4f), "Menu", 56f, Palette.Gold);
        // Each way shows where it leads, for children who do not read yet: the board of games, a digger.
        Hud.PictureButton(canvas, "ToHub", Place.At(Anchor.Bottom, -220f, 40f, 360f, 130f), new Color(0.95f, 0.45f, 0.2f), "games", "Games", hub.MenuMove, 48f);
        Hud.PictureButton(canvas, "ToWorkshop", Place.At(Anchor.Bottom, 220f, 40f, 360f, 130f), new Color(0.2f, 0.6f, 0.95f), "machines", "Machines", carousel.MenuLevelGame, 48f);
    }
}
