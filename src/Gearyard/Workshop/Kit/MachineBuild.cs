using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// One machine being put together from the shared kit: its root facing +z, its colours, the body
/// parts that take paint, the parts still missing (in its machine scene), its headlights and smoke.
/// </summary>
public sealed partial class MachineBuild
{
    public MachineBuild(string name, MachineForm form, Color body, Color trim)
    {
        Form = form;
        BodyColor = body;
        Trim = trim;
        Root = new SceneObject(name);
        Headlights = new SceneObject("Fara", Root);
        Headlights.SetActive(false);
    }

    public SceneObject Root { get; }

    public MachineForm Form { get; }

    /// <summary>The machine's own paint.</summary>
    public Color BodyColor { get; }

    /// <summary>The second colour: hubs, stripes, the parts that are not painted.</summary>
    public Color Trim { get; }

    /// <summary>What installed tyres and tracks look like (rubber, or steel for a roller's drums).</summary>
    public Color TrackColor { get; set; } = Palette.Tyre;

    /// <summary>The renderers a colour button repaints.</summary>
    public List<MeshRenderer> PaintParts { get; } = new();

    /// <summary>The parts still to install, in icon order (only in the assembly form).</summary>
    public List<MissingPart> Missing { get; } = new();

    /// <summary>The headlight beams, hidden until the lights go on.</summary>
    public SceneObject Headlights { get; }

    /// <summary>The exhaust smoke (assembly form only), hidden until the engine starts.</summary>
    public SceneObject? Smoke { get; private set; }

    /// <summary>The highest point of the model, for the spanner and the camera.</summary>
    public float Top { get; private set; }

    /// <summary>A colour as this form shows it.</summary>
    public Color C(Color c) => Form == MachineForm.Locked ? PartLook.Blueprint : c;

    /// <summary>A shape in a fixed colour (greyed in the locked form).</summary>
    public MeshRenderer Shape(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector3 scale, Color color, Vector3 euler = default)
    {
        var r = World.Shape(parent, name, mesh, at, scale, C(color), euler);
        if (Form == MachineForm.Locked)
        {
            // Not built yet: it glows softly, like the places of the parts in the workshop.
            r.SharedMaterial.Emission = 0.45f;
            r.CastShadow = false;
        }
        if (parent == Root)
            Top = MathF.Max(Top, at.Y + scale.Y / 2f);
        return r;
    }

    /// <summary>A shape in the machine's paint, one of the parts a colour button repaints.</summary>
    public MeshRenderer Body(string name, Mesh mesh, Vector3 at, Vector3 scale, Vector3 euler = default)
    {
        var r = Shape(Root, name, mesh, at, scale, BodyColor, euler);
        PaintParts.Add(r);
        return r;
    }

    /// <summary>A window pane.</summary>
    public void Glass(SceneObject parent, Vector3 at, Vector3 scale)
    {
        var r = Shape(parent, "Window", Mesh.Box, at, scale, Palette.Glass);
        r.SharedMaterial.Emission = Form == MachineForm.Locked ? 0f : 0.15f;
    }
}
