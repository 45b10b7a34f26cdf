using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.HostTest;

/// <summary>
/// The host's own test yard: lit primitives of every kind on a meadow, a small truck, and an interface
/// with a panel, a text, a filled bar and a joystick. Used for screenshots and window tests.
/// </summary>
public static class HostTestScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "HostTest";

    public static void Build(GameProcess process)
    {
        Yard.Camera(new Vector3(0f, 5.5f, -11f), new Vector3(0f, 0.8f, 0f));
        Yard.Ground(120f);

        var kinds = new[] { PrimitiveKind.Box, PrimitiveKind.RoundedBox, PrimitiveKind.Cylinder, PrimitiveKind.Cone, PrimitiveKind.Sphere, PrimitiveKind.Capsule, PrimitiveKind.Torus };
        for (var i = 0; i < kinds.Length; i++)
        {
            var color = Palette.PaintColors[i % Palette.PaintColors.Count];
            var x = (i - (kinds.Length - 1) / 2f) * 1.7f;
            var y = kinds[i] == PrimitiveKind.Capsule ? 1f : kinds[i] == PrimitiveKind.Torus ? 0.5f : 0.5f;
            var o = Yard.Shape($"{kinds[i]}", kinds[i], color, new Vector3(x, y, 2.5f), Vector3.One);
            if (kinds[i] == PrimitiveKind.Torus)
                o.Transform.LocalRotation = Rotations.Euler(70f, 0f, 0f);
            o.AddComponent<Spin>().Speed = 30f + i * 10f;
        }
        var striped = Yard.Shape("Striped crate", PrimitiveKind.Box, Palette.MachineYellow, new Vector3(-4.5f, 0.6f, -1.5f), new Vector3(1.2f, 1.2f, 1.2f));
        striped.GetComponent<MeshRenderer>()!.Material.Texture = TextureKind.Stripes;
        striped.GetComponent<MeshRenderer>()!.Material.TextureColor = Palette.Tyre;
        var checks = Yard.Shape("Checked ball", PrimitiveKind.Sphere, Palette.MachineRed, new Vector3(4.5f, 0.7f, -1.5f), new Vector3(1.4f, 1.4f, 1.4f));
        checks.GetComponent<MeshRenderer>()!.Material.Texture = TextureKind.Checks;
        checks.GetComponent<MeshRenderer>()!.Material.TextureColor = Color.White;

        var truck = Yard.Truck(Palette.MachineOrange, new Vector3(0f, 0f, -1f));
        truck.AddComponent<Spin>().Speed = 20f;
        HostTestPanel.Build(process);
    }
}
