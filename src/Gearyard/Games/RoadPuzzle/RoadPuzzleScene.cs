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
    /// <summary>The camera's vertical field of view and how steeply it looks down, in degrees.</summary>
    public const float CameraFieldOfView = 45f, CameraPitch = 58f;

    public static void Build(GameProcess p)
    {
        // The board for the stored level decides where the camera stands and where the truck waits.
        var level = Math.Clamp(p.Prefs.GetInt(ProgressKeys.RoadPuzzleLevel), 1, RoadBoards.All.Count);
        var route = RoadRoute.Of(RoadBoards.All[level - 1]);
        var cam = Camera(route);
        cam.ClearColor = Palette.Sky;

        var hud = Interface();
        var truck = Truck(route);

        var controllerObject = new SceneObject("LevelController");
        var controller = controllerObject.AddComponent<ControllerGame8>();
        var buildPoint = new SceneObject("BuildPoint");
        controller._buildPoint = buildPoint.Transform;
        controller._levelGame = Boards();
        controller._levelFon = Backgrounds();
        controller._trackModel = truck.Looks;
        controller._confetti = ParticlePresets.Template("Confetti", ParticlePresets.Confetti);
        controller.levelCauntText = hud.Title;
        controller.Panels = hud.Panels;
        controller.levelCompleteText = hud.Panels.WinCaption;
        controller._levelComplete = hud.Panels.Won;
    }

    /// <summary>A camera that holds the whole board, the truck's start and the finish, below the title.</summary>
    private static Camera Camera(RoadRoute route)
    {
        var board = route.Board;
        var halfX = board.Width * RoadRoute.Cell / 2f;
        var halfZ = board.Height * RoadRoute.Cell / 2f;
        var (minX, maxX, minZ, maxZ) = (-halfX, halfX, -halfZ, halfZ);
        foreach (var at in (ReadOnlySpan<Vector3>)[route.Start, route.Finish])
        {
            (minX, maxX) = (MathF.Min(minX, at.X - 3f), MathF.Max(maxX, at.X + 3f));
            (minZ, maxZ) = (MathF.Min(minZ, at.Z - 3f), MathF.Max(maxZ, at.Z + 3f));
        }
        var centre = new Vector3((minX + maxX) / 2f, 0f, (minZ + maxZ) / 2f);
        var pitch = CameraPitch * MathF.PI / 180f;
        var tanHalf = MathF.Tan(CameraFieldOfView * MathF.PI / 360f);
        // Fit the depth seen at a slant and the width at a 4:3 window, the narrowest the game opens at.
        var depth = (maxZ - minZ) * MathF.Sin(pitch) / 2f + 2f;
        var width = (maxX - minX) / 2f + 1f;
        var distance = MathF.Max(depth / tanHalf, width / (tanHalf * 4f / 3f)) * 1.28f;
        // A little more room at the top, where the title plate is.
        var look = centre + new Vector3(0f, 0f, distance * 0.02f);
        var eye = look + new Vector3(0f, MathF.Sin(pitch), -MathF.Cos(pitch)) * distance;
        return World.MainCamera(eye, look, CameraFieldOfView);
    }
}
