using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    private readonly List<Action<LinkageRig>> linkages = new();

    /// <summary>How many objects stand on the root so far, to gather the ones made after with <see cref="Since"/>.</summary>
    public int Mark() => Root.Transform.Children.Count;

    /// <summary>The objects made on the root since <paramref name="mark"/>.</summary>
    public SceneObject[] Since(int mark)
    {
        var children = Root.Transform.Children;
        var list = new SceneObject[children.Count - mark];
        for (var i = mark; i < children.Count; i++)
            list[i - mark] = children[i].Owner;
        return list;
    }

    /// <summary>
    /// A joint at <paramref name="at"/> (machine space) under <paramref name="parent"/>, resting at
    /// <paramref name="rest"/> (its own Euler angles), carrying <paramref name="parts"/> where they stand.
    /// Joints are named "…Joint".
    /// </summary>
    public SceneObject Joint(string name, SceneObject parent, Vector3 at, Vector3 rest, params SceneObject[] parts)
    {
        var joint = new SceneObject(name + "Joint", parent);
        joint.Transform.Position = at;
        joint.Transform.LocalEulerAngles = rest;
        foreach (var p in parts)
            p.Transform.SetParent(joint.Transform, true);
        return joint;
    }

    /// <summary>A hydraulic cylinder: its barrel on <paramref name="a"/> at <paramref name="aAt"/>, its rod on <paramref name="b"/> at <paramref name="bAt"/>.</summary>
    /// <remarks>Each half is <paramref name="reach"/> of the distance long, so they overlap until the cylinder stretches that far.</remarks>
    public (SceneObject Barrel, SceneObject Rod) Cylinder(string name, SceneObject a, Vector3 aAt, SceneObject b, Vector3 bAt, float thick,
        float reach = 0.62f, Color? barrelColor = null)
    {
        var length = Vector3.Distance(aAt, bAt) * reach;
        var barrel = Half(name + "_1", a, aAt, length, thick, barrelColor ?? Trim);
        var rod = Half(name + "_2", b, bAt, length, thick * 0.55f, barrelColor ?? Palette.Steel);
        CylinderPair.Face(barrel, rod);
        return (barrel, rod);
    }

    /// <summary>How high the machine's joints can lift a part: in its machine scene the camera stands back to see that high.</summary>
    public void ReachUp(float height)
    {
        if (Form == MachineForm.Assembly)
            Top = MathF.Max(Top, height);
    }

    /// <summary>Wiring of the machine's joints to their controls, done only in its machine scene.</summary>
    public void Rig(Action<LinkageRig> wire)
    {
        if (Form == MachineForm.Assembly)
            linkages.Add(wire);
    }

    /// <summary>Wires every joint of the machine to the controls of <paramref name="rig"/>.</summary>
    public void WireLinkages(LinkageRig rig)
    {
        foreach (var wire in linkages)
            wire(rig);
    }

    private SceneObject Half(string name, SceneObject parent, Vector3 at, float length, float thick, Color color)
    {
        var half = new SceneObject(name, parent);
        half.Transform.Position = at;
        Shape(half, "Tube", Mesh.Cylinder, new Vector3(0f, 0f, length / 2f), new Vector3(thick, length, thick), color, new Vector3(90f, 0f, 0f));
        return half;
    }
}
