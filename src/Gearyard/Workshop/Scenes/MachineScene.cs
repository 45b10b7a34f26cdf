using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A machine scene "level1" to "level18": the machine on its work pad with the places of its
/// missing parts glowing, the part icons along the bottom, the assembly bar at the top, the orbit
/// camera, and the cab, menu and paint panels that appear once the machine is whole.
/// </summary>
public static partial class MachineScene
{
    /// <summary>The camera rig's pose while the machine is being assembled.</summary>
    public const float AssemblyPitch = 14f;

    /// <summary>Which way the machine faces: toward the camera and a little to the side.</summary>
    public const float MachineYaw = 150f;

    /// <summary>The scene builder of one machine.</summary>
    public static Action<GameProcess> For(MachinePlan plan) => p => Build(p, plan);

    private static void Build(GameProcess p, MachinePlan plan)
    {
        var machine = plan.Build(MachineForm.Assembly);
        // The machine shows its front to the camera, a little from the side.
        machine.Root.Transform.Rotation = Rotations.Euler(0f, MachineYaw, 0f);
        var (rig, cam, framing) = CameraRig(machine);
        var sun = Yard(cam);

        var config = new SceneObject("DragNDrop").AddComponent<DragNDropConfig>();
        config.ViewCamera = cam;
        config.RoadRollerMaterial.Add(PartLook.Paint(plan.Body));
        config.RoadRollerMaterial.Add(new Material(machine.TrackColor) { Name = "Track" });

        var canvas = Hud.Canvas("Canvas", 1);
        var view = Assembly(canvas, machine, config, rig);

        var fx = new SceneObject("FxPoint");
        // Low in the middle of the machine: the confetti flies up around it, in the middle of the view.
        fx.Transform.Position = new Vector3(0f, 0.3f, 0f);
        view._fxPoint = fx;
        view._destroyEffect = ParticlePresets.Template("Confetti", ParticlePresets.Confetti);
        view.moveCame = rig;

        var night = Night(cam, sun);
        var panels = WorkshopPanels.Build(canvas, plan, machine, sun, night);
        // The machine's booms, sticks, buckets and lifts get their stick and hold buttons with the
        // menu once the machine is whole; their behaviours live on that panel, so they wait for it.
        var linkage = Hud.Node(panels.Menu, "PanelLinkage", Place.Fill());
        var linkageRig = new LinkageRig(linkage);
        machine.WireLinkages(linkageRig);
        // The hold buttons' columns stand at the right, beside the cab panel: the machine is framed clear of them.
        framing.builtMargins.Z = linkageRig.ColumnCount == 0 ? 200f : 190f + linkageRig.ColumnCount * 124f + 16f;
        if (linkageRig.HasStick)
            framing.builtMargins.Y = 240f;
        (view._panelControl, view._panelMenu, view._panelColor) = (panels.Control, panels.Menu, panels.Color);
        // The way back to the carousel is there from the start, before the cab panel shows.
        var cab = panels.Control.GetComponent<ButtonManager>()!;
        Action back = cab.MoveMenuLevel;
        if (ReadyBuilt.Take(plan.Scene))
        {
            var ready = canvas.AddComponent<ReadyBuilt>();
            (ready.view, ready.paint, ready.paintKey) = (view, panels.Color.GetComponent<ChangeTextures>(), GarageTile.PaintKey(plan));
            // Back goes where the child came from: the garage.
            back = ready.BackToGarage;
        }
        Hud.BackButton(canvas, back);
        canvas.AddComponent<BackKey>().OnBack.Add(back);
    }

    /// <summary>
    /// The camera on its rig: the rig stands level in the middle of the machine, its pivot turns with
    /// the drag (yaw about the vertical, pitch about the level right axis), the camera sits back on the
    /// pivot as far as the framing asks.
    /// </summary>
    private static (SceneObject Rig, Camera Camera, MachineFraming Framing) CameraRig(MachineBuild machine)
    {
        var rig = new SceneObject("CameraRig");
        var pivot = new SceneObject("Pivot", rig);
        var orbit = pivot.AddComponent<DragPitchYaw>();
        (orbit.YawSensitivity, orbit.PitchSensitivity) = (0.06f, 0.04f);
        (orbit.PitchMin, orbit.PitchMax) = (0f, MachineFraming.HighestPitch);
        orbit.SetAngles(AssemblyPitch, 0f);
        var o = new SceneObject("Main Camera", pivot) { Tag = Camera.MainTag };
        o.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = 45f;
        cam.ClearColor = Palette.Sky;
        var framing = rig.AddComponent<MachineFraming>();
        (framing.orbit, framing.cam, framing.machine, framing.headlights, framing.reachTop) = (orbit, cam, machine.Root, machine.Headlights, machine.Top);
        foreach (var part in machine.Missing)
            framing.glows.Add(part.Destination.GetComponent<MeshRenderer>()!);
        return (rig, cam, framing);
    }

    /// <summary>The dark veil and night sky shown while the headlights are on.</summary>
    private static SceneObject Night(Camera cam, SceneObject sun)
    {
        var veilCanvas = Hud.Canvas("NightCanvas", 0);
        var veil = Hud.Panel(veilCanvas, "NightVeil", Place.Fill(), new Color(0.04f, 0.06f, 0.2f, 0.5f), 0f, blocksPointer: false).Owner;
        var day = sun.AddComponent<DayLight>();
        (day.sky, day.nightVeil, day.day, day.night) = (cam, veil, Palette.Sky, new Color(0.06f, 0.08f, 0.22f));
        veil.SetActive(false);
        return veilCanvas;
    }
}
