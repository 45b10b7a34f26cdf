using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>A small menu reached from a machine: back to the hub, or back to the machine carousel.</summary>
public static class MenuScene
{
    public static void Build(GameProcess p)
    {
        World.MainCamera(new Vector3(0f, 4f, -10f), new Vector3(0f, 1.2f, 0f));
        World.Ground(Palette.Grass);
        Yard.Tractor(null, Vector3.Zero, 150f).Owner.AddComponent<Spin>();
        var nav = new SceneObject("Navigation");
        var hub = nav.AddComponent<MoveMenu>();
        var carousel = nav.AddComponent<MoveMenuLevel>();
        nav.AddComponent<BackKey>().OnBack.Add(hub.MenuMove);
        var canvas = Hud.Canvas();
        Hud.Button(canvas, "ToHub", Place.Centre(360f, 140f, -220f, -150f), new Color(0.95f, 0.45f, 0.2f), "Games", hub.MenuMove, 48f);
        Hud.Button(canvas, "ToWorkshop", Place.Centre(360f, 140f, 220f, -150f), new Color(0.2f, 0.6f, 0.95f), "Machines", carousel.MenuLevelGame, 48f);
    }
}
