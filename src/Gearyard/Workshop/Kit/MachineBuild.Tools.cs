using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    /// <summary>A digging bucket with steel teeth and the ears it hangs by, its opening toward +z.</summary>
    public SceneObject Bucket(Vector3 at, Vector3 size, float pitch, bool missing = false) =>
        Part("Bucket", Root, Mesh.RoundedBox, at, size, new Vector3(pitch, 0f, 0f), missing, false, static (b, o) =>
        {
            b.Shape(o, "Teeth", Mesh.Box, new Vector3(0f, -0.45f, 0.5f), new Vector3(0.92f, 0.18f, 0.25f), Palette.Steel);
            b.Shape(o, "Hollow", Mesh.Box, new Vector3(0f, 0.12f, 0.42f), new Vector3(0.8f, 0.6f, 0.2f), Palette.Tyre.Scaled(1.6f));
            // The ears at its back by which it hangs on its pin.
            b.Shape(o, "Ears", Mesh.Box, new Vector3(0f, 0.62f, -0.25f), new Vector3(0.4f, 0.45f, 0.25f), b.Trim);
        });

    /// <summary>A dozer blade across the front with a steel cutting edge.</summary>
    public SceneObject Blade(Vector3 at, Vector3 size, bool missing = false) =>
        Part("Blade", Root, Mesh.RoundedBox, at, size, new Vector3(-8f, 0f, 0f), missing, false, static (b, o) =>
        {
            // Slightly wider than the blade and reaching to 0.6, past the face at 0.5, so the
            // steel shows in front and at the ends.
            b.Shape(o, "Edge", Mesh.Box, new Vector3(0f, -0.45f, 0.3f), new Vector3(1.01f, 0.14f, 0.6f), Palette.Steel);
            b.Shape(o, "Stripe", Mesh.Box, new Vector3(0f, 0.15f, 0.52f), new Vector3(0.9f, 0.12f, 0.1f), b.Trim);
        });

    /// <summary>A roller drum across the machine.</summary>
    public SceneObject Drum(Vector3 at, float diameter, float width, bool missing = false)
    {
        // The axle does the turning about its x axis, while the drum below it keeps the sideways
        // turn that lays the cylinder along that axis.
        var axle = new SceneObject("Koleso", Root);
        axle.Transform.LocalPosition = at;
        axle.AddComponent<RotatorKoleso>().speed = 1.5f;
        // The drum's parent is the axle, not the root, so Shape doesn't raise Top for it. A drum
        // 1.2 across centred at 0.6 gives 1.2.
        Top = MathF.Max(Top, at.Y + diameter / 2f);
        // Passing true for track gives the drum TrackColor, keeps it out of PaintParts and tags
        // its loose copy as a track part.
        return Part("Drum", axle, Mesh.Cylinder, Vector3.Zero, new Vector3(diameter, width, diameter), Sideways, missing, true, static (b, o) =>
        {
            b.Shape(o, "Rim", Mesh.Cylinder, Vector3.Zero, new Vector3(0.6f, 1.04f, 0.6f), b.BodyColor);
            b.Shape(o, "Bar", Mesh.Box, Vector3.Zero, new Vector3(0.1f, 1.06f, 0.5f), b.Trim);
        });
    }

    /// <summary>A fork carriage with two steel tines reaching forward.</summary>
    public SceneObject Forks(Vector3 at, float width, bool missing = false) =>
        Part("Forks", Root, Mesh.RoundedBox, at, new Vector3(width, 0.7f, 0.1f), default, missing, false, static (b, o) =>
        {
            // The carriage is only 0.1 deep, so a tine of length 10 comes out 1 unit long, and its
            // centre at 5 is 0.5 ahead: it runs from the carriage's middle forward.
            foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                b.Shape(o, "Tine", Mesh.Box, new Vector3(x, -0.45f, 5f), new Vector3(0.08f, 0.08f, 10f), Palette.Steel);
        });

    /// <summary>A work basket with rails, for the cherry picker.</summary>
    public SceneObject Basket(Vector3 at, Vector3 size, bool missing = false) =>
        Part("Basket", Root, Mesh.RoundedBox, at, size, default, missing, false, static (b, o) =>
        {
            b.Shape(o, "Rail", Mesh.Box, new Vector3(0f, 0.9f, 0f), new Vector3(1.04f, 0.12f, 1.04f), b.Trim);
            // One post for each corner, running from 0.45 to 0.95 so that it starts inside the
            // basket's top at 0.5 and ends inside the rail.
            foreach (var x in (ReadOnlySpan<float>)[-0.48f, 0.48f])
                foreach (var z in (ReadOnlySpan<float>)[-0.48f, 0.48f])
                    b.Shape(o, "Post", Mesh.Box, new Vector3(x, 0.7f, z), new Vector3(0.06f, 0.5f, 0.06f), b.Trim);
        });

    /// <summary>A crane hook hanging on its rope from <paramref name="tip"/>.</summary>
    public SceneObject Hook(Vector3 tip, float rope, bool missing = false)
    {
        // The rope is a separate child of the root, present even when the hook is missing. Only
        // the hook is returned, so a caller that moves both can gather them with Mark and Since.
        Shape(Root, "Rope", Mesh.Cylinder, tip - new Vector3(0f, rope / 2f, 0f), new Vector3(0.05f, rope, 0.05f), Palette.Tyre);
        // The hook is 0.3 high, so the extra 0.15 sets its top at the rope's end: a tip at 5 with
        // a rope of 2 puts the hook's centre at 2.85.
        return Part("Hook", Root, Mesh.RoundedBox, tip - new Vector3(0f, rope + 0.15f, 0f), new Vector3(0.35f, 0.3f, 0.25f), default, missing, false, static (b, o) =>
            b.Shape(o, "Claw", Mesh.Torus, new Vector3(0f, -0.8f, 0f), new Vector3(1f, 2f, 1f), Palette.Steel, new Vector3(90f, 0f, 0f)));
    }

    /// <summary>A crane's lattice jib from its foot to its tip.</summary>
    public SceneObject Jib(Vector3 foot, Vector3 tip, bool missing = false)
    {
        var jib = Beam("Jib", foot, tip, 0.36f, 0.36f, missing);
        var r = jib.GetComponent<MeshRenderer>()!;
        // A missing jib in the assembly form already wears the ghost material, which must not get
        // the lattice pattern. In the other forms a missing jib is drawn as a real one and takes
        // it.
        if (!missing || Form != MachineForm.Assembly)
        {
            r.SharedMaterial.Texture = TextureKind.Checks;
            r.SharedMaterial.TextureColor = Trim;
            r.SharedMaterial.Tiling = 4f;
        }
        return jib;
    }
}
