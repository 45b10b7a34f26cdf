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
    }

    /// <summary>
    /// A camera that holds the whole board, the truck's start and the finish: the nearest that
    /// shows them all below the title plate, in a window as narrow as 4:3.
    /// </summary>
    private static Camera Camera(RoadRoute route)
    {
        var board = route.Board;
        var halfX = board.Width * RoadRoute.Cell / 2f + 0.6f;
        var halfZ = board.Height * RoadRoute.Cell / 2f + 0.6f;
        Span<Vector3> points =
        [
            new(-halfX, 0f, -halfZ), new(halfX, 0f, -halfZ), new(-halfX, 0f, halfZ), new(halfX, 0f, halfZ),
            route.Start + new Vector3(-2.5f, 0f, -2.5f), route.Start + new Vector3(2.5f, 2f, 2.5f),
            // The finish flag, turned along the road's last stretch, fits in this box whatever its turn.
            route.Finish + new Vector3(-3.5f, 3.6f, -4.5f), route.Finish + new Vector3(3.5f, 3.6f, -4.5f),
            route.Finish + new Vector3(-3.5f, 3.6f, 3.5f), route.Finish + new Vector3(3.5f, 3.6f, 3.5f),
        ];
        var (best, bestLook) = (float.MaxValue, Vector3.Zero);
        for (var shift = -0.3f; shift <= 0.301f; shift += 0.05f)
        {
            var look = new Vector3(0f, 0f, shift * halfZ * 2f);
            var (near, far) = (5f, 400f);
            for (var i = 0; i < 30; i++)
            {
                var mid = (near + far) / 2f;
                if (Fits(points, look, mid))
                    far = mid;
                else
                    near = mid;
            }
            if (far < best)
                (best, bestLook) = (far, look);
        }
        return World.MainCamera(Eye(bestLook, best), bestLook, CameraFieldOfView);
    }

    private static Vector3 Eye(Vector3 look, float distance)
    {
        var pitch = CameraPitch * MathF.PI / 180f;
        return look + new Vector3(0f, MathF.Sin(pitch), -MathF.Cos(pitch)) * distance;
    }

    /// <summary>Whether every point shows inside the view, in screen heights from the middle: clear of the edges and of the title at the top.</summary>
    private static bool Fits(ReadOnlySpan<Vector3> points, Vector3 look, float distance)
    {
        var eye = Eye(look, distance);
        var turn = Quaternion.Inverse(Rotations.LookRotation(look - eye));
        var focal = 0.5f / MathF.Tan(CameraFieldOfView * MathF.PI / 360f);
        foreach (var p in points)
        {
            var local = Vector3.Transform(p - eye, turn);
            if (local.Z <= 0.1f)
                return false;
            var (x, y) = (local.X / local.Z * focal, local.Y / local.Z * focal);
            if (MathF.Abs(x) > 2f / 3f - 0.03f || y < -0.47f || y > 0.5f - 0.16f)
                return false;
        }
        return true;
    }
}
