using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    /// <summary>The frame everything stands on, with a dark underside.</summary>
    public void Chassis(Vector3 at, Vector3 size)
    {
        Body("Chassis", Mesh.RoundedBox, at, size);
        Shape(Root, "Frame", Mesh.Box, at - new Vector3(0f, size.Y * 0.45f, 0f), new Vector3(size.X * 0.8f, size.Y * 0.2f, size.Z * 0.96f), Palette.Tyre.Scaled(1.5f));
    }

    /// <summary>A cab facing +z with windows all round and a roof that can be a missing part.</summary>
    public SceneObject Cab(Vector3 at, Vector3 size, bool missingRoof = false)
    {
        var cab = Body("Cab", Mesh.RoundedBox, at, size).Owner;
        Glass(cab, new Vector3(0f, 0.12f, 0.5f), new Vector3(0.82f, 0.58f, 0.04f));
        Glass(cab, new Vector3(0f, 0.12f, -0.5f), new Vector3(0.7f, 0.5f, 0.04f));
        Glass(cab, new Vector3(0.5f, 0.12f, 0f), new Vector3(0.04f, 0.58f, 0.8f));
        Glass(cab, new Vector3(-0.5f, 0.12f, 0f), new Vector3(0.04f, 0.58f, 0.8f));
        return Part("Roof", Root, Mesh.RoundedBox, at + new Vector3(0f, size.Y / 2f + 0.05f, 0f), new Vector3(size.X * 1.12f, 0.12f, size.Z * 1.12f),
            default, missingRoof, false, null);
    }

    /// <summary>A mixer drum lying along z, tilted up at the back, turning slowly, with a spiral stripe.</summary>
    public SceneObject MixerDrum(Vector3 at, float length, float diameter, bool missing = false)
    {
        var drum = Part("MixerDrum", Root, Mesh.Sphere, at, new Vector3(diameter, length, diameter), new Vector3(78f, 0f, 0f), missing, false, static (b, o) =>
        {
            foreach (var y in (ReadOnlySpan<float>)[-0.25f, 0f, 0.25f])
                b.Shape(o, "Spiral", Mesh.Torus, new Vector3(0f, y, 0f), new Vector3(1.02f, 0.2f, 1.02f), b.Trim, new Vector3(0f, 0f, 12f));
        });
        drum.AddComponent<RotatorMigalka>().speed = 0.8f;
        return drum;
    }

    /// <summary>An open tipping body: floor, three walls and a cab guard at the front.</summary>
    public SceneObject TippingBody(Vector3 at, Vector3 size, bool missing = false) =>
        Part("Kuzov", Root, Mesh.RoundedBox, at, new Vector3(size.X, 0.14f, size.Z), default, missing, false, (b, o) =>
        {
            var h = size.Y / 0.14f;
            b.Shape(o, "Wall", Mesh.Box, new Vector3(-0.48f, h / 2f, 0f), new Vector3(0.05f, h, 1f), b.BodyColor.Scaled(0.88f));
            b.Shape(o, "Wall", Mesh.Box, new Vector3(0.48f, h / 2f, 0f), new Vector3(0.05f, h, 1f), b.BodyColor.Scaled(0.88f));
            b.Shape(o, "Wall", Mesh.Box, new Vector3(0f, h / 2f, -0.48f), new Vector3(1f, h, 0.05f), b.BodyColor.Scaled(0.88f));
            b.Shape(o, "Guard", Mesh.Box, new Vector3(0f, h * 1.05f, 0.5f), new Vector3(1f, h * 1.1f, 0.06f), b.Trim);
        });

    /// <summary>A flat load bed with a low rail, for trucks and pickups.</summary>
    public SceneObject Bed(Vector3 at, Vector3 size, bool missing = false) =>
        Part("Bed", Root, Mesh.RoundedBox, at, size, default, missing, false, static (b, o) =>
        {
            b.Shape(o, "Rail", Mesh.Box, new Vector3(-0.48f, 1.5f, 0f), new Vector3(0.04f, 2f, 1f), b.Trim);
            b.Shape(o, "Rail", Mesh.Box, new Vector3(0.48f, 1.5f, 0f), new Vector3(0.04f, 2f, 1f), b.Trim);
            b.Shape(o, "Rail", Mesh.Box, new Vector3(0f, 1.5f, -0.48f), new Vector3(1f, 2f, 0.04f), b.Trim);
        });
}
