using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public static partial class MachineScene
{
    /// <summary>The icon row along the bottom and the assembly bar at the top, wired to the machine's missing parts.</summary>
    private static InstallPartsSizeView Assembly(SceneObject canvas, MachineBuild machine, DragNDropConfig config, SceneObject rig)
    {
        var view = canvas.AddComponent<InstallPartsSizeView>();
        // A finished machine is the workshop's pause: the break reminder's card may come with it.
        view.breakCard = BreakCard.Build();
        var barBack = Hud.Panel(canvas, "AssemblyBar", Place.At(Anchor.Top, 0f, -26f, 560f, 84f), Palette.Panel, 42f);
        // A bar that fills from empty to full, with a star at its end that lights up when the machine is
        // whole: figures such as "0 … 3" mean nothing to a child who cannot count yet.
        view.uiFillImage = Hud.Bar(barBack.Owner, "Bar", Place.Stretch(40f, 22f, 110f, 22f), new Color(0.85f, 0.85f, 0.8f), Palette.Progress);
        view.goal = Ui.Image(barBack.Owner.GetComponent<RectControl>()!, "Goal", Place.At(Anchor.Right, -26f, 0f, 70f, 70f), InstallPartsSizeView.GoalWaiting, "star");
        view.goal.RaycastTarget = false;
        // The counts are kept for whoever reads them, out of sight.
        view.uiStartText = Hud.Label(barBack.Owner, "Start", Place.At(Anchor.Left, 44f, 0f, 70f, 70f), "0", 40f, Palette.Ink);
        view.uiEndText = Hud.Label(barBack.Owner, "End", Place.At(Anchor.Right, -44f, 0f, 70f, 70f), "0", 40f, Palette.Ink);
        view.uiStartText.Owner.SetActive(false);
        view.uiEndText.Owner.SetActive(false);

        var n = machine.Missing.Count;
        const float size = 150f, gap = 24f, slot = size + gap;
        var row = Hud.Node(canvas, "Parts", Place.At(Anchor.Bottom, 0f, 24f - gap / 2f, n * slot, slot));
        var tray = row.AddComponent<PartTray>();
        tray.slot = slot;
        for (var i = 0; i < n; i++)
        {
            var part = machine.Missing[i];
            // Each icon catches a finger over its whole slot, the gaps to its neighbours too, so a press
            // a little beside the card still picks the part up instead of turning the view.
            var tile = Hud.Panel(row, "Icon" + (i + 1), Place.At(Anchor.BottomLeft, i * slot, 0f, slot, slot), Color.White.WithAlpha(0f), slot / 2f);
            var face = Hud.Node(tile.Owner, "Face", Place.Fill(gap / 2f));
            var draggable = tile.Owner.AddComponent<DraggableUIObject>();
            var picture = tile.Owner.AddComponent<PartIcon>();
            (picture.part, picture.tile, picture.icon) = (part.Moving, face.GetComponent<RectControl>(), draggable);
            // The part as it sits in the machine, whatever joint carries it.
            picture.partRotation = Rotations.ToEuler(Quaternion.Inverse(machine.Root.Transform.Rotation) * part.Destination.Transform.Rotation);
            config.DragNDrops.Add(new DragNDrop(tile.Owner, part.Destination, part.Moving));
            view._draggableUIObject.Add(draggable);
            tray.icons.Add(draggable);
        }
        Pointer(canvas, view, config, rig.GetComponent<MachineFraming>()!);
        return view;
    }

    /// <summary>The arrows at the sides that show which way to turn the view when no glowing place is in sight.</summary>
    private static void Pointer(SceneObject canvas, InstallPartsSizeView view, DragNDropConfig config, MachineFraming framing)
    {
        var pointer = canvas.AddComponent<GlowPointer>();
        var rect = canvas.GetComponent<RectControl>() ?? (Component)canvas.GetComponent<Canvas>()!;
        Image Arrow(string name, Anchor side, float x, string sprite)
        {
            var image = Ui.Image(rect, name, Place.At(side, x, 60f, 170f, 130f), Palette.Gold, sprite);
            image.RaycastTarget = false;
            image.Owner.SetActive(false);
            return image;
        }
        (pointer.left, pointer.right) = (Arrow("TurnLeft", Anchor.Left, 30f, "turnLeft"), Arrow("TurnRight", Anchor.Right, -30f, "turnRight"));
        pointer.icons.AddRange(view._draggableUIObject);
        framing.icons.AddRange(view._draggableUIObject);
        foreach (var icon in view._draggableUIObject)
            icon.framing = framing;
        pointer.cam = config.ViewCamera;
        pointer.framing = framing;
    }

    /// <summary>Grass, the work pad, the sun and a few friendly props around the machine; returns the sun (the scene's daylight).</summary>
    private static SceneObject Yard(Camera cam)
    {
        World.Ground(Palette.Grass, 300f);
        var pad = World.Shape(null, "WorkPad", Mesh.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(8f, 0.04f, 8f), Palette.Asphalt.Scaled(1.3f));
        pad.CastShadow = false;
        // Half a unit wider than the pad and set slightly lower, so it shows as a yellow rim.
        var ring = World.Shape(null, "PadRing", Mesh.Cylinder, new Vector3(0f, 0.015f, 0f), new Vector3(8.5f, 0.03f, 8.5f), Palette.MachineYellow);
        ring.CastShadow = false;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4.6f, 2.5f), (4.8f, 1.6f), (-3.8f, -3.4f), (4.2f, -3f)])
        {
            World.Shape(null, "Cone", Mesh.Cone, new Vector3(x, 0.35f, z), new Vector3(0.45f, 0.7f, 0.45f), Palette.MachineOrange);
            World.Shape(null, "ConeStripe", Mesh.Cylinder, new Vector3(x, 0.38f, z), new Vector3(0.34f, 0.08f, 0.34f), Color.White);
        }
        // Each hill's centre is sunk by 0.3 of its size (s = 10 gives y = -3), which leaves a low
        // dome above the grass.
        foreach (var (x, z, s) in (ReadOnlySpan<(float, float, float)>)[(-12f, 14f, 7f), (10f, 16f, 9f), (0f, 22f, 10f), (-20f, 4f, 8f), (20f, 6f, 7f)])
            World.Shape(null, "Hill", Mesh.Sphere, new Vector3(x, -s * 0.3f, z), new Vector3(s * 1.6f, s, s), Palette.GrassDark);
        var sun = World.Shape(null, "Sun", Mesh.Sphere, new Vector3(-14f, 16f, 30f), new Vector3(3f), Palette.Gold);
        sun.SharedMaterial.Unlit = true;
        sun.CastShadow = false;
        return sun.Owner;
    }
}
