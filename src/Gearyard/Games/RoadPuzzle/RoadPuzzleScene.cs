using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// The road puzzle scene "Game8_petnashki", seen from above at a slant: the level's board of road
/// tiles on a background picked at random, a little truck waiting at the start of the road, the
/// finish flag at its end, the level's title and the success panel.
/// </summary>
public static partial class RoadPuzzleScene
{
    public static void Build(GameProcess p)
    {
        // The board for the stored level decides where the camera stands and where the truck waits.
        var level = Math.Clamp(p.Prefs.GetInt(ProgressKeys.RoadPuzzleLevel), 1, RoadBoards.All.Count);
        var route = RoadRoute.Of(RoadBoards.All[level - 1]);
        var hud = Interface();
        var truck = Truck(route);
        var cam = World.MainCamera(route.Start, Vector3.Zero, BoardView.FieldOfView);
        cam.ClearColor = Palette.Sky;
        // The overview of a large board stands far off; the usual haze would wash the tiles out.
        cam.Fog = 0.001f;
        var view = cam.Owner.AddComponent<BoardCamera>();
        (view.Route, view.Truck) = (route, truck.Driver.Transform);

        var controllerObject = new SceneObject("LevelController");
        var controller = controllerObject.AddComponent<ControllerGame8>();
        var buildPoint = new SceneObject("BuildPoint");
        controller._buildPoint = buildPoint.Transform;
        controller._levelGame = Boards();
        controller._levelFon = Backgrounds();
        controller._trackModel = truck.Looks;
        controller._confetti = ParticlePresets.Template("Confetti", ParticlePresets.Confetti);
        controller._fireworks = ParticlePresets.Template("Fireworks", ParticlePresets.Fireworks);
        controller.levelCauntText = hud.Title;
        Hint();
        KeyFrame();
        controller.Panels = hud.Panels;
        controller.levelCompleteText = hud.Panels.WinCaption;
        controller._levelComplete = hud.Panels.Won;
    }

    /// <summary>The first board's arrow: a fat red arrow pointing down, bobbing over the tile to tap.</summary>
    private static void Hint()
    {
        var root = new SceneObject("TapHint");
        var arrow = new SceneObject("Arrow", root);
        // Leant toward the camera, so it shows its full length instead of its top.
        arrow.Transform.LocalEulerAngles = new Vector3(35f, 0f, 0f);
        World.Shape(arrow, "Head", Mesh.Cone, new Vector3(0f, 0.7f, 0f), new Vector3(1.8f, 1.4f, 1.8f), Palette.MachineRed, new Vector3(180f, 0f, 0f));
        World.Shape(arrow, "Shaft", Mesh.Cylinder, new Vector3(0f, 2.3f, 0f), new Vector3(0.8f, 1.9f, 0.8f), Palette.MachineRed);
        var bob = arrow.AddComponent<Bob>();
        (bob.Height, bob.Speed, bob.Breath) = (0.35f, 5f, 0.05f);
        root.AddComponent<TapHint>().Arrow = arrow;
        arrow.SetActive(false);
    }

    /// <summary>The keyboard's orange frame, laid round the tile the arrow keys have chosen.</summary>
    private static void KeyFrame()
    {
        var keys = new SceneObject("RoadKeys").AddComponent<RoadKeys>();
        var frame = new SceneObject("KeyFrame", keys.Owner);
        const float half = (RoadRoute.Cell - 0.1f) / 2f, bar = 0.45f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var across = World.Shape(frame, "Bar", Mesh.RoundedBox, new Vector3(0f, 0.15f, side * half), new Vector3(half * 2f + bar, 0.3f, bar), Palette.MachineOrange);
            var along = World.Shape(frame, "Bar", Mesh.RoundedBox, new Vector3(side * half, 0.15f, 0f), new Vector3(bar, 0.3f, half * 2f + bar), Palette.MachineOrange);
            across.SharedMaterial.Emission = along.SharedMaterial.Emission = 0.15f;
            across.CastShadow = along.CastShadow = false;
        }
        keys.Frame = frame;
        // Built hidden: it shows at the first arrow key, never for the first frame.
        frame.SetActive(false);
    }
}
