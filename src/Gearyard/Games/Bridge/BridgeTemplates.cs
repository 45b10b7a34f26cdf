using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The level layouts: a road along +z over a river, its gaps filled by moving decks, with the
/// speed gates, mud, the barrier arm and the finish of the level's table row. The layout's pivot
/// is the start of the road; the truck stands on its first stretch.
/// </summary>
public static partial class BridgeTemplates
{
    /// <summary>Road width, and the gap left between a deck and the road at each end.</summary>
    public const float RoadWidth = 7f, Clearance = 0.15f;

    /// <summary>Where the road begins and ends its first stretch, and the finish stretch's length.</summary>
    public const float StartZ = -10f, FirstStretch = 30f, FinishStretch = 60f;

    /// <summary>Where the end line and the finish gate stand on the finish stretch.</summary>
    public const float EndLineAt = 10f, GateAt = 12f;

    /// <summary>The height of the road's trigger volumes: they reach the truck's chassis, not its load bed.</summary>
    public const float TriggerHeight = 1f;

    /// <summary>The side road of the oncoming trucks: its middle and its width.</summary>
    public const float SideRoadX = 12f, SideRoadWidth = 5f;

    /// <summary>
    /// The river's surface and width. It runs high, above a lowered lift's deck: a truck that drives
    /// into a gap whose deck is not in place ends up in the water.
    /// </summary>
    public const float WaterLevel = -1.6f, RiverWidth = 60f;

    /// <summary>One layout per level, entry 0 unused.</summary>
    public static Template[] Layouts(IReadOnlyList<BridgeLevel> levels)
    {
        var t = new Template[levels.Count + 1];
        t[0] = new Template("Layout0", () => new SceneObject("Layout0"));
        for (var i = 1; i <= levels.Count; i++)
        {
            var level = levels[i - 1];
            var name = "Layout" + i;
            t[i] = new Template(name, () => Layout(name, level));
        }
        return t;
    }

    /// <summary>Where the level's finish line lies from the layout's pivot.</summary>
    public static float FinishZ(BridgeLevel level)
    {
        var z = StartZ + FirstStretch;
        foreach (var p in level.Road)
            z += p.Length;
        return z + EndLineAt;
    }

    private static SceneObject Layout(string name, BridgeLevel level)
    {
        var root = new SceneObject(name);
        var z = StartZ;
        Road(root, z, FirstStretch);
        z += FirstStretch;
        foreach (var p in level.Road)
        {
            Stretch(root, p, z);
            z += p.Length;
        }
        Finish(root, z);
        var length = z + FinishStretch - StartZ;
        var river = World.Shape(root, "Water", Mesh.Box, new Vector3(0f, WaterLevel - 1.5f, StartZ + length / 2f), new Vector3(RiverWidth, 3f, length + 40f), Palette.Water);
        river.CastShadow = false;
        var water = new SceneObject("River", root);
        water.Transform.LocalPosition = new Vector3(0f, WaterLevel - 1.5f, StartZ + length / 2f);
        var volume = water.AddComponent<BoxCollider>();
        (volume.Size, volume.IsTrigger) = (new Vector3(RiverWidth, 3f, length + 40f), true);
        water.AddComponent<River>();
        var bed = new SceneObject("RiverBed", root);
        bed.Transform.LocalPosition = new Vector3(0f, -8f, StartZ + length / 2f);
        bed.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, length + 60f);
        // The side road is there for the oncoming trucks; a level without them has none.
        if (level.Oncoming > 0)
            SideRoad(root, length);
        return root;
    }

    private static void Stretch(SceneObject root, Piece p, float z)
    {
        switch (p.Kind)
        {
            case Span.Road:
                Road(root, z, p.Length);
                break;
            case Span.Mud:
                Road(root, z, p.Length);
                Mud(root, z, p.Length);
                break;
            case Span.LiftDown or Span.LiftTop:
                Lift(root, p, z);
                break;
            case Span.SlideLeft or Span.SlideRight:
                Slide(root, p, z);
                break;
            case Span.Gate1 or Span.Gate2:
                SpeedGate(root, p.Kind == Span.Gate1 ? "Gate1" : "Gate2", z);
                break;
            case Span.Barrier:
                Barrier(root, z);
                break;
        }
    }
}
