using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

public static partial class SnakeScene
{
    /// <summary>The fence's height, and the height the exit door rises to.</summary>
    public const float FenceHeight = 1.2f, DoorHeight = 2.4f, DoorTop = 5f;

    /// <summary>The crops' size: big enough to read from the camera that shows the whole field, with a gap between neighbours.</summary>
    public const float CropScale = 2f;

    /// <summary>
    /// Also used for the barn, the windmill and the fence on the losing picture, so a change shows
    /// there too.
    /// </summary>
    private static readonly Color FenceWhite = Color.FromHex("#FFF6E0");
    private static readonly Color BarnRed = Color.FromHex("#C8382C");

    /// <summary>One level's layout: the fence with its exit door and gate, the crops, the obstacles and the arrows to the exit.</summary>
    private static SceneObject Layout(SnakeLevel level)
    {
        var root = new SceneObject("Layout");
        const float w = SnakeLevels.HalfWidth, d = SnakeLevels.HalfDepth;
        var gap = level.ExitWidth / 2f;
        Fence(root, new Vector3(-w, 0f, -d), new Vector3(-w, 0f, d));
        Fence(root, new Vector3(-w, 0f, d), new Vector3(w, 0f, d));
        Fence(root, new Vector3(-w, 0f, -d), new Vector3(w, 0f, -d));
        Fence(root, new Vector3(w, 0f, -d), new Vector3(w, 0f, level.GateZ - gap));
        Fence(root, new Vector3(w, 0f, level.GateZ + gap), new Vector3(w, 0f, d));
        Exit(root, level.GateZ, level.ExitWidth);
        var index = 0;
        foreach (var (kind, at) in level.CropPositions())
            PlantCrop(root, kind, at, index++, level.Reach);
        foreach (var block in level.Obstacles)
            Obstacle(root, block);
        return root;
    }

    /// <summary>A white fence from <paramref name="a"/> to <paramref name="b"/>: posts, two rails, and one tagged wall along it.</summary>
    private static void Fence(SceneObject root, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var length = along.Length();
        // Yaw is measured from +z, because the collider and rails are long in z: a fence along +z
        // gets 0 degrees, one along +x gets 90.
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var wall = new SceneObject("Bortik", root) { Tag = CropKinds.Wall };
        wall.Transform.LocalPosition = (a + b) / 2f + new Vector3(0f, FenceHeight / 2f, 0f);
        wall.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.5f, FenceHeight, length);
        // Spans are about 2 long, with at least one so that the division below never meets zero. A
        // length of 7 gives 3.5, rounded to 4 spans of 1.75 and, with both ends included, 5 posts.
        var posts = Math.Max(1, (int)MathF.Round(length / 2f));
        for (var i = 0; i <= posts; i++)
            World.Shape(root, "Post", Mesh.RoundedBox, a + along * i / posts + new Vector3(0f, 0.65f, 0f), new Vector3(0.28f, 1.3f, 0.28f), FenceWhite);
        // Rails are children of the wall, whose origin is at half the fence's height, so ground
        // heights 0.45 and 0.95 become -0.15 and 0.35. Posts hang on the root and need no such
        // shift.
        foreach (var y in (ReadOnlySpan<float>)[0.45f, 0.95f])
            World.Shape(wall, "Rail", Mesh.RoundedBox, new Vector3(0f, y - FenceHeight / 2f, 0f), new Vector3(0.14f, 0.16f, length), FenceWhite);
    }

    /// <summary>The exit in the far fence: a red barn door that rises once every crop is in, an arch, and the gate beyond it.</summary>
    private static void Exit(SceneObject root, float z, float width)
    {
        const float w = SnakeLevels.HalfWidth;
        var door = World.Shape(root, "Door", Mesh.RoundedBox, new Vector3(w, DoorHeight / 2f, z), new Vector3(0.4f, DoorHeight, width), BarnRed);
        door.Owner.Tag = CropKinds.Wall;
        door.Owner.AddComponent<BoxCollider>();
        door.Owner.AddComponent<MovableDoor>().heightDooor = DoorTop;
        foreach (var e in (ReadOnlySpan<float>)[45f, -45f])
            World.Shape(door.Owner, "Plank", Mesh.Box, new Vector3(-0.6f, 0f, 0f), new Vector3(0.2f, 0.1f, 1.25f), FenceWhite, new Vector3(e, 0f, 0f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            World.Shape(root, "ArchPost", Mesh.RoundedBox, new Vector3(w, 3.5f, z + side * (width / 2f + 0.3f)), new Vector3(0.5f, 7f, 0.5f), Palette.Wood);
        World.Shape(root, "ArchTop", Mesh.RoundedBox, new Vector3(w, 7.2f, z), new Vector3(0.6f, 0.6f, width + 1.6f), Palette.Wood);

        var gate = new SceneObject("Gate", root) { Tag = CropKinds.Gate };
        gate.Transform.LocalPosition = new Vector3(w + 2.5f, 1.5f, z);
        gate.AddComponent<BoxCollider>().Size = new Vector3(1f, 3f, width);
        var road = World.Shape(root, "ExitRoad", Mesh.Box, new Vector3(w + 6f, MeadowHeight / 2f + 0.02f, z), new Vector3(12f, 0.04f - MeadowHeight, width), Palette.Dirt);
        road.CastShadow = false;

        var arrows = new SceneObject("FX_Arrows", root);
        var hover = new SceneObject("Hover", arrows);
        // A small arrow low in front of the opening: any higher and the camera that shows the whole
        // field puts it under the title plate; the tractor passes just under its point.
        hover.Transform.LocalPosition = new Vector3(w - 3.5f, 3.3f, z);
        hover.Transform.LocalScale = new Vector3(0.75f);
        World.Shape(hover, "Shaft", Mesh.RoundedBox, new Vector3(0f, 0.9f, 0f), new Vector3(0.7f, 1.6f, 0.7f), Palette.MachineYellow);
        World.Shape(hover, "Head", Mesh.Cone, new Vector3(0f, -0.5f, 0f), new Vector3(1.8f, 1.3f, 1.8f), Palette.MachineYellow, new Vector3(180f, 0f, 0f)).SharedMaterial.Emission = 0.3f;
        hover.AddComponent<Bob>().Height = 0.3f;
        for (var i = 0; i < 3; i++)
        {
            var chevron = World.Shape(arrows, "Chevron", Mesh.Cone, new Vector3(w - 9f + i * 2.6f, 0.15f, z), new Vector3(1.8f, 1.2f, 0.3f), Palette.Gold, new Vector3(0f, 0f, -90f));
            chevron.SharedMaterial.Emission = 0.4f;
        }
        arrows.SetActive(false);
    }

    /// <summary>A crop of <paramref name="kind"/>, tagged with its kind, turned a little differently from its neighbours, eaten by a tractor within <paramref name="reach"/>.</summary>
    private static void PlantCrop(SceneObject root, int kind, Vector3 at, int index, float reach)
    {
        var crop = new SceneObject(CropKinds.Tags[kind], root) { Tag = CropKinds.Tags[kind] };
        crop.Transform.LocalPosition = at;
        crop.Transform.LocalEulerAngles = new Vector3(0f, index * 47f % 360f, 0f);
        crop.Transform.LocalScale = new Vector3(CropScale);
        var hit = crop.AddComponent<SphereCollider>();
        (hit.Radius, hit.Center) = (reach / CropScale, new Vector3(0f, 0.45f, 0f));
        crop.AddComponent<Food>();
        SnakeModels.Crop(crop, kind);
    }

    /// <summary>An obstacle inside the field: tagged like the fence, so touching it ends the run.</summary>
    private static void Obstacle(SceneObject root, Block block)
    {
        var o = new SceneObject(block.Kind.ToString(), root) { Tag = CropKinds.Wall };
        // At 0.6 the 1.2 high box stands on the ground, and the shapes below count their heights
        // from this centre.
        o.Transform.LocalPosition = new Vector3(block.X, 0.6f, block.Z);
        o.AddComponent<BoxCollider>().Size = new Vector3(block.SizeX, 1.2f, block.SizeZ);
        switch (block.Kind)
        {
            case BlockKind.Hay:
                // Bales are lined up along the longer side, x on a tie, and the shorter side is
                // their thickness, which must be above zero because it divides the length.
                var along = block.SizeX >= block.SizeZ;
                var length = along ? block.SizeX : block.SizeZ;
                var thick = along ? block.SizeZ : block.SizeX;
                var bales = Math.Max(1, (int)MathF.Round(length / thick));
                for (var i = 0; i < bales; i++)
                {
                    // Offsets are bale centres measured from the block's middle: 4.5 by 1.5 gives
                    // 3 bales at -1.5, 0 and 1.5.
                    var offset = (i + 0.5f) * length / bales - length / 2f;
                    var at = along ? new Vector3(offset, 0.1f, 0f) : new Vector3(0f, 0.1f, offset);
                    var bale = World.Shape(o, "Bale", Mesh.Cylinder, at, new Vector3(thick * 0.95f, length / bales * 0.9f, thick * 0.95f), Color.FromHex("#E8C35A"), along ? new Vector3(0f, 0f, 90f) : new Vector3(90f, 0f, 0f));
                    bale.SharedMaterial.Texture = TextureKind.Stripes;
                }
                break;
            case BlockKind.Rock:
                // The rock runs from 0.3 below the ground to 1.5 above it, higher than its
                // collider.
                World.Shape(o, "Rock", Mesh.Sphere, new Vector3(0f, 0f, 0f), new Vector3(block.SizeX, 1.8f, block.SizeZ), Color.FromHex("#9AA3AD"));
                World.Shape(o, "Pebble", Mesh.Sphere, new Vector3(block.SizeX * 0.3f, -0.2f, block.SizeZ * 0.3f), new Vector3(block.SizeX * 0.45f, 1f, block.SizeZ * 0.4f), Color.FromHex("#B7BEC6"));
                break;
            default:
                // Other kinds are drawn as a pond. The rim is 0.4 wider than the water and shows
                // as a ring 0.2 wide, while the collider stays 1.2 high, so the flat pond stops
                // the tractor like the rest.
                World.Shape(o, "Rim", Mesh.Cylinder, new Vector3(0f, -0.45f, 0f), new Vector3(block.SizeX + 0.4f, 0.3f, block.SizeZ + 0.4f), Palette.Wood);
                World.Shape(o, "Water", Mesh.Cylinder, new Vector3(0f, -0.38f, 0f), new Vector3(block.SizeX, 0.3f, block.SizeZ), Palette.Water);
                World.Shape(o, "Duck", Mesh.Sphere, new Vector3(0.3f, -0.1f, 0f), new Vector3(0.4f, 0.35f, 0.5f), Palette.MachineYellow);
                break;
        }
    }
}
