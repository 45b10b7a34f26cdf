using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    /// <summary>
    /// A part that can be missing: in the assembly form a missing part is a glowing ghost at its place
    /// (its details hidden until it is installed) and a template of the real part to drag there.
    /// </summary>
    /// <param name="details">Builds the part's smaller pieces, in the part's own scaled space.</param>
    public SceneObject Part(string name, SceneObject parent, Mesh mesh, Vector3 at, Vector3 scale, Vector3 euler, bool missing, bool track,
        Action<MachineBuild, SceneObject>? details = null)
    {
        var color = track ? TrackColor : BodyColor;
        var r = Shape(parent, name, mesh, at, scale, color, euler);
        details?.Invoke(this, r.Owner);
        if (!track)
            PaintParts.Add(r);
        if (!missing || Form != MachineForm.Assembly)
            return r.Owner;
        r.SharedMaterial = PartLook.Ghost();
        r.CastShadow = false;
        foreach (var child in r.Transform.Children)
            child.Owner.SetActive(false);
        var moving = new Template(name, () => Loose(name, mesh, scale, color, track, details));
        Missing.Add(new MissingPart(name, r.Owner, moving, track));
        return r.Owner;
    }

    /// <summary>The real part on its own, as it follows the finger.</summary>
    private SceneObject Loose(string name, Mesh mesh, Vector3 scale, Color color, bool track, Action<MachineBuild, SceneObject>? details)
    {
        var o = new SceneObject(name);
        if (track)
            o.Tag = DraggableUIObject.TrackTag;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(color) { Name = name };
        details?.Invoke(this, o);
        return o;
    }

    /// <summary>A beam of the machine's paint from one point to another (booms, arms, sticks, jibs).</summary>
    public SceneObject Beam(string name, Vector3 from, Vector3 to, float thick, float width, bool missing = false)
    {
        var d = to - from;
        var pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        var yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        return Part(name, Root, Mesh.RoundedBox, (from + to) / 2f, new Vector3(width, thick, d.Length()), new Vector3(pitch, yaw, 0f), missing, false);
    }
}
