using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

public static partial class Yard
{
    /// <summary>The loader's outer size (x wide, y tall, z long) with its root at the middle of the tyres' footprint.</summary>
    public static readonly Vector3 LoaderSize = new(1.1f, 1.25f, 2.0f);

    /// <summary>
    /// A small wheel loader facing +z: yellow body, cab at the back, lift arms and a bucket at the
    /// front, four big tyres. <paramref name="spread"/> moves the axles apart by that much at each
    /// end (and the bucket and counterweight with them), so that the tyres reach the ends of
    /// <see cref="LoaderSize"/> where the loader stands on crates by its ends.
    /// </summary>
    public static Transform Loader(SceneObject? parent, Vector3 position, float yaw, Color? body = null, float spread = 0f)
    {
        var root = Root(parent, "Loader", position, yaw);
        var c = body ?? Palette.MachineYellow;
        World.Shape(root, "Body", Mesh.RoundedBox, new Vector3(0f, 0.5f, -0.1f), new Vector3(0.9f, 0.42f, 1.35f + spread * 1.5f), c);
        World.Shape(root, "Counterweight", Mesh.RoundedBox, new Vector3(0f, 0.62f, -0.78f - spread * 0.5f), new Vector3(0.95f, 0.3f, 0.28f), Palette.Tyre);
        World.Shape(root, "Cab", Mesh.RoundedBox, new Vector3(0f, 0.98f, -0.3f), new Vector3(0.72f, 0.56f, 0.62f), Palette.Glass);
        World.Shape(root, "Roof", Mesh.RoundedBox, new Vector3(0f, 1.28f, -0.3f), new Vector3(0.82f, 0.08f, 0.72f), c);
        World.Shape(root, "Stack", Mesh.Cylinder, new Vector3(0.25f, 0.9f, -0.62f), new Vector3(0.09f, 0.36f, 0.09f), Palette.Steel);
        World.Shape(root, "ArmLeft", Mesh.RoundedBox, new Vector3(-0.36f, 0.72f + spread * 0.3f, 0.55f + spread * 0.5f), new Vector3(0.1f, 0.12f, 0.75f), c, new Vector3(18f, 0f, 0f));
        World.Shape(root, "ArmRight", Mesh.RoundedBox, new Vector3(0.36f, 0.72f + spread * 0.3f, 0.55f + spread * 0.5f), new Vector3(0.1f, 0.12f, 0.75f), c, new Vector3(18f, 0f, 0f));
        World.Shape(root, "Bucket", Mesh.RoundedBox, new Vector3(0f, 0.32f + spread * 0.6f, 0.9f + spread * 0.2f), new Vector3(1.05f, 0.36f, 0.2f), Palette.Steel, new Vector3(-12f, 0f, 0f));
        World.Shape(root, "Lamp", Mesh.Sphere, new Vector3(0f, 1.36f, -0.3f), new Vector3(0.12f), Palette.MachineOrange);
        foreach (var z in (ReadOnlySpan<float>)[-0.5f - spread, 0.45f + spread])
        {
            LoaderWheel(root, new Vector3(-0.42f, 0.27f, z));
            LoaderWheel(root, new Vector3(0.42f, 0.27f, z));
        }
        return root.Transform;
    }

    private static void LoaderWheel(SceneObject root, Vector3 at)
    {
        World.Shape(root, "Tyre", Mesh.Cylinder, at, new Vector3(0.54f, 0.26f, 0.54f), Palette.Tyre, new Vector3(0f, 0f, 90f));
        World.Shape(root, "Hub", Mesh.Cylinder, at, new Vector3(0.26f, 0.28f, 0.26f), Palette.MachineRed, new Vector3(0f, 0f, 90f));
    }
}
