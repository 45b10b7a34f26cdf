using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// The box clearing scene "Game4_clear_Box", seen from the side: a road with a yellow landing
/// platform on it, a meadow behind, the level's pile of crates with the loader on top, and the
/// level's title, counter, bar, first-level hints and the success and failure panels.
/// </summary>
public static partial class BoxesScene
{
    /// <summary>
    /// The road's top. The yard lies below the camera's floor (the camera stops following the loader
    /// down once it reaches height 0), so that even at its lowest the camera looks down on the road
    /// from a child's eye height instead of from under the ground.
    /// </summary>
    public const float RoadTop = -1.6f;

    /// <summary>The platform's middle along the scene, its length, its height over the road and its top.</summary>
    public const float PlatformZ = 0f, PlatformLength = 3.4f, PlatformHeight = 0.4f, PlatformTop = RoadTop + PlatformHeight;

    /// <summary>The camera's offset before a level sets one (a fresh install's first level keeps it).</summary>
    public static readonly Vector3 SceneOffset = new(-7f, 0.2f, 0f);

    /// <summary>The camera's vertical field of view, in degrees.</summary>
    public const float CameraFieldOfView = 50f;

    public static void Build(GameProcess p)
    {
        // The camera comes first, as in the scene as authored: its Awake runs before the controller's.
        // It starts where it will follow the level's loader from, but never below a child's eye height over the road.
        // A level past the last is mended before anything reads it; nothing stored (a fresh install) is
        // left for the controller, so that the camera keeps the scene's own offset on the very first visit.
        if (p.Prefs.GetInt(ProgressKeys.BoxesLevel) > ProgressKeys.BoxesLastLevel)
            ProgressKeys.ReadLevel(p.Prefs, ProgressKeys.BoxesLevel, ProgressKeys.BoxesLastLevel);
        var (start, pitch) = CameraStart(p.Prefs.GetInt(ProgressKeys.BoxesLevel));
        var cam = World.MainCamera(start, new Vector3(0f, 3f, 0f), CameraFieldOfView);
        cam.Transform.Rotation = Rotations.Euler(pitch, 90f, 0f);
        cam.ClearColor = Palette.Sky;
        cam.Owner.AddComponent<KeepWidth>().wideFieldOfView = CameraFieldOfView;
        var follow = cam.Owner.AddComponent<CameraControl>();
        follow.offset = SceneOffset;

        var (road, platform) = Yard(p);
        var hud = Interface(p);

        var controllerObject = new SceneObject("LevelController");
        var controller = controllerObject.AddComponent<LevelController>();
        controllerObject.AddComponent<CrateFall>();
        var buildPoint = new SceneObject("BuildPoint");
        buildPoint.Transform.Position = new Vector3(0f, RoadTop, 0f);
        controller._buildPoint = buildPoint.Transform;
        controller._doroga = road;
        controller._platforma = platform;
        controller._levelGame = Layouts();
        controller._confetti = ParticlePresets.Template("Confetti", ParticlePresets.Confetti);
        controller.uiFillImage = hud.Bar;
        controller.uiStartText = hud.Count;
        controller.levelCauntText = hud.Title;
        controller.Panels = hud.Panels;
        controller.levelCompleteText = hud.Panels.WinCaption;
        controller._levelComplete = hud.Panels.Won;
        controller._levelRestart = hud.Panels.Lost;
        var hints = Hints(hud.Canvas);
        (controller._tapText, controller._moveText, controller._tapStrelka, controller._moveStrelka, controller.NextArrows) = hints;
    }

    /// <summary>
    /// Where the camera starts (where it will follow the level's loader from) and how far it looks
    /// down (negative: up), so that the first view holds the whole pile and the loader clear of the
    /// interface, and the platform and the road under them. A fresh install keeps the scene's offset.
    /// </summary>
    private static (Vector3 At, float Pitch) CameraStart(int level)
    {
        var layout = BoxLevels.All[Math.Clamp(level, 1, BoxLevels.All.Count) - 1];
        var offset = CameraOffsets.For(level, SceneOffset);
        var at = new Vector3(offset.X, MathF.Max(RoadTop + layout.LoaderY + offset.Y, CameraFloor), layout.LoaderZ + offset.Z);
        return (at, CameraOffsets.Pitch(level));
    }

    /// <summary>The lowest the camera starts: just over the height below which it stops following the loader.</summary>
    public const float CameraFloor = 0.02f;

    /// <summary>The road (everything the loader must not land on), the platform, and the scenery around them.</summary>
    private static (Doroga Road, Platforma Platform) Yard(GameProcess p)
    {
        var ground = World.Ground(Palette.Grass, 400f, TextureKind.Grass, RoadTop - 0.02f);
        ground.Owner.Name = "Meadow";

        var road = World.Shape(null, "Road", Mesh.Box, new Vector3(-0.5f, RoadTop - 0.25f, 0f), new Vector3(7f, 0.5f, 120f), Palette.Asphalt);
        road.SharedMaterial.Texture = TextureKind.Asphalt;
        road.SharedMaterial.Tiling = 12f;
        road.CastShadow = false;
        // The road catches the loader wherever it lands off the platform, even beyond its paint.
        road.Owner.AddComponent<BoxCollider>().Size = new Vector3(40f / 7f, 1f, 1f);
        var doroga = road.Owner.AddComponent<Doroga>();
        for (var z = -40f; z <= 40f; z += 3f)
            World.Shape(road.Owner, "Line", Mesh.Box, new Vector3(-0.3f / 7f, 0.51f, z / 120f), new Vector3(0.05f / 7f, 0.02f, 1.4f / 120f), Palette.RoadLine);

        var pad = World.Shape(null, "Platform", Mesh.RoundedBox, new Vector3(0f, RoadTop + PlatformHeight / 2f, PlatformZ), new Vector3(3f, PlatformHeight, PlatformLength), Palette.MachineOrange);
        pad.Owner.AddComponent<BoxCollider>();
        var platforma = pad.Owner.AddComponent<Platforma>();
        var top = World.Shape(pad.Owner, "Stripes", Mesh.Box, new Vector3(0f, 0.5f, 0f), new Vector3(0.92f, 0.04f, 0.92f), Palette.MachineYellow);
        top.SharedMaterial.Texture = TextureKind.Stripes;
        top.SharedMaterial.Tiling = 3f;
        top.CastShadow = false;

        Scenery();
        return (doroga, platforma);
    }

    /// <summary>Hills, trees and a fence behind the road, for a friendly background.</summary>
    private static void Scenery()
    {
        var hillColor = Palette.GrassDark;
        foreach (var (z, size) in (ReadOnlySpan<(float, float)>)[(-26f, 22f), (-6f, 16f), (14f, 24f), (34f, 18f)])
            World.Shape(null, "Hill", Mesh.Sphere, new Vector3(30f, RoadTop - size * 0.3f, z), new Vector3(size, size * 0.8f, size), hillColor);
        foreach (var z in (ReadOnlySpan<float>)[-17f, -11f, -7.5f, 6.5f, 9f, 16f, 21f])
        {
            World.Shape(null, "Trunk", Mesh.Cylinder, new Vector3(9f, RoadTop + 0.8f, z), new Vector3(0.35f, 1.6f, 0.35f), Palette.Dirt.Scaled(0.7f));
            World.Shape(null, "Crown", Mesh.Sphere, new Vector3(9f, RoadTop + 2.3f, z), new Vector3(2.2f), Palette.MachineGreen);
        }
        for (var z = -30f; z <= 30f; z += 1.5f)
        {
            World.Shape(null, "Post", Mesh.Box, new Vector3(4f, RoadTop + 0.45f, z), new Vector3(0.12f, 0.9f, 0.12f), Palette.Wood);
        }
        World.Shape(null, "Rail", Mesh.Box, new Vector3(4f, RoadTop + 0.65f, 0f), new Vector3(0.06f, 0.1f, 60f), Palette.Wood);
        World.Shape(null, "Rail", Mesh.Box, new Vector3(4f, RoadTop + 0.35f, 0f), new Vector3(0.06f, 0.1f, 60f), Palette.Wood);
    }
}
