using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>
/// The platforms of both seasons and the coin. A platform is one block <see cref="Width"/> wide and
/// deep and <see cref="Height"/> high, its pivot in the middle of its underside, so its top is at
/// pivot + <see cref="Height"/>. Corners wear a coloured centre; sliding ones are striped yellow and black.
/// </summary>
public static class PlatformTemplates
{
    /// <summary>Width and depth of a platform.</summary>
    public const float Width = 4f;

    /// <summary>Height of a platform.</summary>
    public const float Height = 1.2f;

    /// <summary>The height of a platform's pivot: its top is at the runner's feet, half a unit under the coins.</summary>
    public const float PivotY = -0.5f - Height;

    private static readonly Color snow = Color.FromHex("#EEF6FF");
    private static readonly Color ice = Color.FromHex("#6EC3F0");
    private static readonly Color iceDeep = Color.FromHex("#3E9AD6");
    private static readonly Color meadow = Color.FromHex("#4FB845");
    private static readonly Color earth = Color.FromHex("#A8703F");
    private static readonly Color hazardBlack = Color.FromHex("#2B2D33");

    /// <summary>A summer platform: grass over earth.</summary>
    public static Template NormalSummer() => Plane("NormalSummerPlane", Plain(meadow, earth), true);

    /// <summary>A summer corner: grass round a sandy centre.</summary>
    public static Template CornerSummer(string name) => Plane(name, Corner(meadow, Palette.Sand, earth), false);

    /// <summary>A sliding platform of summer.</summary>
    public static Template MovingSummer() => Plane("NormalMovingPlane", Striped(Palette.Steel), false);

    /// <summary>A winter platform: snow over ice.</summary>
    public static Template NormalWinter() => Plane("NormalWinterPlane", Plain(snow, ice), true);

    /// <summary>A winter corner: snow round an icy centre.</summary>
    public static Template CornerWinter(string name) => Plane(name, Corner(snow, ice, iceDeep), false);

    /// <summary>A sliding platform of winter.</summary>
    public static Template MovingWinter() => Plane("WinterMovingPlane", Striped(iceDeep), false);

    /// <summary>The coin: a gold disc standing on its edge, half a unit over its pivot, inside a trigger.</summary>
    public static Template Gold() => new("Gold", () =>
    {
        var root = new SceneObject("Gold") { Layer = Layers.IgnoreRaycast };
        var disc = World.Shape(root, "Coin", Mesh.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(1f, 0.16f, 1f), Palette.Gold, new Vector3(90f, 0f, 0f));
        disc.SharedMaterial.Emission = 0.35f;
        var face = World.Shape(root, "Star", Mesh.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(0.55f, 0.2f, 0.55f), Palette.MachineOrange, new Vector3(90f, 0f, 0f));
        face.SharedMaterial.Emission = 0.2f;
        var trigger = root.AddComponent<BoxCollider>();
        // Tall enough to meet the runner at any height of its bob.
        (trigger.Center, trigger.Size, trigger.IsTrigger) = (new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 3.2f, 1.4f), true);
        root.AddComponent<GoldController>();
        return root;
    })
    { Recycles = true };

    /// <summary>The mesh and look every platform shares, for the first platform made in the scene.</summary>
    public static Material Look { get; } = new(Color.White) { Name = "Platform" };

    private static Template Plane(string name, Mesh mesh, bool scores) => new(name, () =>
    {
        var root = new SceneObject(name);
        var r = root.AddComponent<MeshRenderer>();
        (r.Mesh, r.SharedMaterial) = (mesh, Look);
        var box = root.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, Height / 2f, 0f), new Vector3(Width, Height, Width));
        root.AddComponent<PlaneController>();
        if (scores)
        {
            // A gate of one point across the platform's middle, which rays pass through.
            var point = new SceneObject("Point", root) { Layer = Layers.IgnoreRaycast };
            point.Transform.LocalPosition = new Vector3(0f, Height + 1f, 0f);
            var trigger = point.AddComponent<BoxCollider>();
            (trigger.Size, trigger.IsTrigger) = (new Vector3(Width - 0.5f, 2f, 0.6f), true);
            point.AddComponent<ScoreCounter>();
        }
        return root;
    })
    { Recycles = true };

    private const float Turf = 0.3f;

    // The turf stops a little short of the edges, so a thin line of the body shows between neighbours.
    private const float Seam = 0.08f;

    private static Vector3 Min(float y, float inset = 0f) => new(-Width / 2f + inset, y, -Width / 2f + inset);

    private static Vector3 Max(float y, float inset = 0f) => new(Width / 2f - inset, y, Width / 2f - inset);

    private static PartMesh Body(Color side) => new PartMesh().Block(Min(0f), Max(Height - Turf), side);

    private static Mesh Plain(Color top, Color side) =>
        Body(side).Block(Min(Height - Turf, Seam), Max(Height, Seam), top).Build("PlainPlatform");

    private static Mesh Corner(Color top, Color centre, Color side)
    {
        const float inset = 0.7f;
        var m = Body(side).Block(Min(Height - Turf, Seam), Max(Height, Seam), top);
        m.Block(new Vector3(-Width / 2f + inset, Height, -Width / 2f + inset), new Vector3(Width / 2f - inset, Height + 0.04f, Width / 2f - inset), centre);
        return m.Build("CornerPlatform");
    }

    // Yellow and black bars across the top, over a body of the season's colour.
    private static Mesh Striped(Color side)
    {
        const int bars = 8;
        var m = Body(side);
        var w = (Width - 2f * Seam) / bars;
        for (var i = 0; i < bars; i++)
        {
            var x = -Width / 2f + Seam + i * w;
            m.Block(new Vector3(x, Height - Turf, -Width / 2f + Seam), new Vector3(x + w, Height, Width / 2f - Seam), i % 2 == 0 ? Palette.MachineYellow : hazardBlack);
        }
        return m.Build("StripedPlatform");
    }
}
