using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>
/// The host's own test yard: lit primitives of every kind on a meadow, a tractor, and an interface
/// with a panel, a text, a filled bar and a joystick. Used for screenshots and window tests.
/// </summary>
public static class HostTestScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "HostTest";

    public static void Build(GameProcess process)
    {
        World.MainCamera(new Vector3(0f, 5.5f, -11f), new Vector3(0f, 0.8f, 0f)).ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 120f).SharedMaterial.TextureColor = Palette.GrassDark;

        var kinds = new[] { PrimitiveKind.Box, PrimitiveKind.RoundedBox, PrimitiveKind.Cylinder, PrimitiveKind.Cone, PrimitiveKind.Sphere, PrimitiveKind.Capsule, PrimitiveKind.Torus };
        for (var i = 0; i < kinds.Length; i++)
        {
            var color = Palette.PaintColors[i % Palette.PaintColors.Count];
            var x = (i - (kinds.Length - 1) / 2f) * 1.7f;
            var y = kinds[i] == PrimitiveKind.Capsule ? 1f : kinds[i] == PrimitiveKind.Torus ? 0.5f : 0.5f;
            var tilt = kinds[i] == PrimitiveKind.Torus ? new Vector3(70f, 0f, 0f) : Vector3.Zero;
            var o = World.Shape(null, $"{kinds[i]}", Mesh.Primitive(kinds[i]), new Vector3(x, y, 2.5f), Vector3.One, color, tilt);
            o.Owner.AddComponent<Spin>().DegreesPerSecond = 30f + i * 10f;
        }
        var striped = World.Shape(null, "Striped crate", Mesh.Box, new Vector3(-4.5f, 0.6f, -1.5f), new Vector3(1.2f), Palette.MachineYellow);
        striped.Material.Texture = TextureKind.Stripes;
        striped.Material.TextureColor = Palette.Tyre;
        var checks = World.Shape(null, "Checked ball", Mesh.Sphere, new Vector3(4.5f, 0.7f, -1.5f), new Vector3(1.4f), Palette.MachineRed);
        checks.Material.Texture = TextureKind.Checks;
        checks.Material.TextureColor = Color.White;

        var tractor = Yard.Tractor(null, new Vector3(0f, 0f, -1f), 0f, Palette.MachineOrange);
        tractor.Owner.AddComponent<Spin>().DegreesPerSecond = 20f;
        HostTestPanel.Build(process);
    }
}
