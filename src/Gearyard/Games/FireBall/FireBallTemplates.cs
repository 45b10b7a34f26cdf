using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The layout templates of the fire ball run, one per row of <see cref="FireBallLayouts"/>, and the
/// obstacles they are made of: fire pits, rolling logs, swinging blocks and lava rivers with a bridge.
/// Everything that ends a run is tagged "KillPlayer".
/// </summary>
public static partial class FireBallTemplates
{
    /// <summary>The tag of everything that ends a run in failure.</summary>
    public const string Kill = "KillPlayer";

    /// <summary>Height of a swinging block's pivot above the course.</summary>
    public const float PivotHeight = 4.4f;

    /// <summary>From a swinging block's pivot to the block's middle.</summary>
    public const float Rope = 3.4f;

    /// <summary>A swinging block's size: across, up, along.</summary>
    public static readonly Vector3 BlockSize = new(1.6f, 1f, 1f);

    /// <summary>A log's size: across, up, along the course.</summary>
    public static readonly Vector3 LogSize = new(0.9f, 0.9f, 1.8f);

    /// <summary>Height of a fire pit's rim, and of the top of a lava river and of a bridge over it.</summary>
    public const float PitHeight = 0.25f, LavaTop = 0.02f, BridgeTop = 0.1f;

    private static readonly Color Flame = Color.FromHex("#FF6A1A");
    private static readonly Color Stone = Color.FromHex("#6E6A72");

    /// <summary>Entry n is layout n (1 to 9); entry 0 is not used.</summary>
    public static Template?[] Layouts()
    {
        var all = new Template?[FireBallLayouts.All.Count + 1];
        for (var n = 1; n < all.Length; n++)
        {
            var rows = FireBallLayouts.All[n - 1];
            var name = "Layout" + n;
            all[n] = new Template(name, () => Layout(name, rows));
        }
        return all;
    }

    private static SceneObject Layout(string name, IReadOnlyList<HazardRow> rows)
    {
        var root = new SceneObject(name);
        foreach (var row in rows)
        {
            switch (row.Kind)
            {
                case HazardKind.FirePit:
                    FirePit(root, row);
                    break;
                case HazardKind.Log:
                    Log(root, row);
                    break;
                case HazardKind.Swing:
                    Swing(root, row);
                    break;
                default:
                    Bridge(root, row);
                    break;
            }
        }
        return root;
    }

    /// <summary>A solid box collider on <paramref name="o"/>, from its middle and size in its own space.</summary>
    private static void Solid(SceneObject o, Vector3 center, Vector3 size)
    {
        var box = o.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (center, size);
    }

    /// <summary>Flames licking up from a patch <paramref name="width"/> across.</summary>
    private static void Flames(SceneObject parent, Vector3 at, float width, float rate)
    {
        var o = new SceneObject("Flames", parent);
        o.Transform.LocalPosition = at;
        var e = o.AddComponent<ParticleEmitter>();
        e.RatePerSecond = rate;
        (e.ConeAngle, e.Radius) = (8f, width * 0.35f);
        (e.LifetimeMin, e.LifetimeMax) = (0.5f, 0.9f);
        (e.SpeedMin, e.SpeedMax) = (1f, 1.8f);
        e.GravityModifier = -0.05f;
        (e.StartColor, e.EndColor) = (Palette.MachineYellow, Palette.MachineRed.WithAlpha(0f));
        (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.3f, 0.5f, 0.3f);
        e.MaxParticles = 60;
    }

    /// <summary>
    /// Tongues of flame standing in a row <paramref name="width"/> across (and <paramref name="depth"/>
    /// along) at <paramref name="at"/>, tallest in the middle, each flickering in its own time, so
    /// that what burns reads as fire from far off.
    /// </summary>
    private static void Tongues(SceneObject parent, Vector3 at, float width, float depth, float height)
    {
        var count = Math.Clamp((int)MathF.Round(width / 0.8f), 2, 6);
        // Narrow tongues, never squat ones: a wide low flame reads as a blob.
        var size = MathF.Min(MathF.Min(width / count * 1.3f, depth * 0.9f), 0.8f);
        height = MathF.Max(height, size * 1.8f);
        for (var i = 0; i < count; i++)
        {
            var u = count == 1 ? 0f : i / (count - 1f) - 0.5f;
            var tall = height * (1f - 0.35f * MathF.Abs(u) * 2f) * (i % 2 == 0 ? 1f : 0.8f);
            var flame = World.Shape(parent, "Flame", i % 2 == 0 ? FlameMesh.CurlingRight : FlameMesh.CurlingLeft,
                at + new Vector3(u * (width - size), 0f, (i % 2 == 0 ? 0.15f : -0.15f) * depth), new Vector3(size, tall, size * 0.8f), Color.White);
            flame.SharedMaterial.Emission = 0.6f;
            flame.CastShadow = false;
            var flicker = flame.Owner.AddComponent<FlameFlicker>();
            (flicker.rate, flicker.phase) = (2f + 0.37f * (i % 3), i * 1.9f);
        }
    }

    private static MeshRenderer Glow(SceneObject? parent, string name, Mesh mesh, Vector3 at, Vector3 size, Color color, float emission)
    {
        var r = World.Shape(parent, name, mesh, at, size, color);
        r.SharedMaterial.Emission = emission;
        r.CastShadow = false;
        return r;
    }
}
