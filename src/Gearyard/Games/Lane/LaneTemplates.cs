using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// The templates of the lane drive: start, finish and plain road segments, one barrier segment per
/// row of <see cref="LaneSegments"/>, the scenery pieces and the celebration. A segment is
/// <see cref="SegmentLength"/> units of road per unit of its z-scale; its pivot is its start edge on the lane's centre line.
/// </summary>
public static partial class LaneTemplates
{
    /// <summary>Half the width of the road.</summary>
    public const float HalfWidth = 3.5f;

    /// <summary>Length of a road segment at z-scale 1.</summary>
    public const float SegmentLength = 5f;

    /// <summary>Where the end line and the gate stand on the finish segment, in units from its start.</summary>
    public const float EndLineZ = 7.5f;

    /// <summary>The gate's distance from the finish segment's start.</summary>
    public const float GateZ = 9f;

    private static readonly Color Kerb = Color.FromHex("#F4F4F4");
    private static readonly Color Hazard = Color.FromHex("#FFD23F");

    /// <summary>[0] start, [1] finish, [2] plain, as the road builder expects them.</summary>
    public static Template[] Road() => [new("RoadStart", Start), new("RoadFinish", Finish), new("RoadPlain", Plain)];

    /// <summary>One barrier segment per row, easiest first.</summary>
    public static Template[] Barriers(IReadOnlyList<SegmentRow> rows)
    {
        var templates = new Template[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = "RoadBarrier" + i;
            templates[i] = new Template(name, () => Barrier(name, row));
        }
        return templates;
    }

    private static SceneObject Start()
    {
        var root = Segment("RoadStart", 2, Kerb, out var units);
        Arch(units, 8f, Palette.MachineGreen, TextureKind.None);
        return root;
    }

    private static SceneObject Finish()
    {
        var root = Segment("RoadFinish", 3, Kerb, out var units);
        var line = World.Shape(units, "End Line", Mesh.Box, new Vector3(0f, 0.02f, EndLineZ), new Vector3(2f * HalfWidth, 0.04f, 1f), Color.White);
        line.SharedMaterial.Texture = TextureKind.Checks;
        line.SharedMaterial.TextureColor = Palette.Ink;
        line.SharedMaterial.Tiling = 4f;
        line.CastShadow = false;
        var gate = World.Shape(units, "Gate", Mesh.RoundedBox, new Vector3(0f, 0.9f, GateZ), new Vector3(2f * HalfWidth + 0.4f, 1.2f, 0.35f), Palette.MachineRed);
        gate.SharedMaterial.Texture = TextureKind.Stripes;
        gate.SharedMaterial.TextureColor = Color.White;
        gate.Owner.AddComponent<BoxCollider>();
        gate.Owner.AddComponent<Gate>();
        Arch(units, GateZ, Palette.MachineRed, TextureKind.Checks);
        return root;
    }

    private static SceneObject Plain()
    {
        var root = Segment("RoadPlain", 1, Kerb, out var units);
        var coin = World.Shape(units, "Coin", Mesh.Cylinder, new Vector3(0f, 1.6f, 2.5f), new Vector3(0.8f, 0.12f, 0.8f), Palette.Gold, new Vector3(90f, 0f, 0f));
        coin.SharedMaterial.Emission = 0.3f;
        var bonus = new SceneObject("TrigerBonus", units);
        bonus.Transform.LocalPosition = new Vector3(0f, 1f, 2.5f);
        var trigger = bonus.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(2f * HalfWidth, 2f, 0.5f);
        trigger.IsTrigger = true;
        bonus.AddComponent<TrigerBonus>();
        return root;
    }

    private static SceneObject Barrier(string name, SegmentRow row)
    {
        var root = Segment(name, row.Scale, Hazard, out var units);
        var spinners = new ObstacleRotation?[row.Obstacles.Length];
        for (var i = 0; i < row.Obstacles.Length; i++)
            spinners[i] = Obstacle(units, row.Obstacles[i], spinners);
        WaitLines(units, row);
        return root;
    }

    /// <summary>
    /// A road segment of <paramref name="scale"/> × <see cref="SegmentLength"/> units; <paramref name="units"/> is a child in
    /// which one unit is one world unit, for the things that must not stretch with the segment.
    /// </summary>
    private static SceneObject Segment(string name, int scale, Color kerb, out SceneObject units)
    {
        var root = new SceneObject(name);
        root.AddComponent<Road>();
        root.Transform.LocalScale = new Vector3(1f, 1f, scale);
        var surface = World.Shape(root, "Surface", Mesh.Box, new Vector3(0f, -0.25f, SegmentLength / 2f), new Vector3(2f * HalfWidth, 0.5f, SegmentLength), Palette.Asphalt);
        surface.SharedMaterial.Texture = TextureKind.Asphalt;
        surface.CastShadow = false;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var k = World.Shape(root, "Kerb", Mesh.Box, new Vector3(side * (HalfWidth + 0.15f), 0.05f, SegmentLength / 2f), new Vector3(0.3f, 0.2f, SegmentLength), kerb);
            k.SharedMaterial.Texture = TextureKind.Stripes;
            k.SharedMaterial.TextureColor = kerb == Hazard ? Palette.Ink : Palette.MachineRed;
            k.SharedMaterial.Tiling = scale;
            k.CastShadow = false;
        }
        units = new SceneObject("Units", root);
        units.Transform.LocalScale = new Vector3(1f, 1f, 1f / scale);
        for (var z = 1.5f; z < SegmentLength * scale; z += 4f)
        {
            var dash = World.Shape(units, "Dash", Mesh.Box, new Vector3(0f, 0.01f, z), new Vector3(0.16f, 0.02f, 1.6f), Palette.RoadLine);
            dash.CastShadow = false;
        }
        return root;
    }

    private static void Arch(SceneObject units, float z, Color color, TextureKind banner)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            World.Shape(units, "Post", Mesh.Cylinder, new Vector3(side * (HalfWidth + 0.6f), 1.8f, z), new Vector3(0.35f, 3.6f, 0.35f), Palette.Steel);
        var top = World.Shape(units, "Banner", Mesh.RoundedBox, new Vector3(0f, 3.7f, z), new Vector3(2f * HalfWidth + 1.6f, 0.6f, 0.25f), color);
        if (banner != TextureKind.None)
        {
            top.SharedMaterial.Texture = banner;
            top.SharedMaterial.TextureColor = Color.White;
        }
    }
}
