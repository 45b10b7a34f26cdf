/*
 * Builds the pieces of a crossing's layout from boxes and cylinders parented to a root: road, mud,
 * moving decks, gates, barrier, finish and side road. Road height is y = 0 throughout, so surfaces
 * that carry a truck have their tops there and triggers stand on it. For a stretch with length, z
 * is its near end and the shape is centred at z plus half the length; for gates, barrier and arch,
 * z is the exact spot. The finish reuses the road and the arch, and the speed gates reuse the
 * arch. Decks, mud, barrier and finish gate also get the component that gives them their
 * behaviour.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

public static partial class BridgeTemplates
{
    /// <summary>
    /// The slab is 1 thick and centred at -0.5, which puts its top at y = 0. It is the part given a
    /// collider here; dashes, kerbs and pier are added as shapes alone.
    /// </summary>
    private static void Road(SceneObject root, float z, float length)
    {
        var road = World.Shape(root, "Road", Mesh.Box, new Vector3(0f, -0.5f, z + length / 2f), new Vector3(RoadWidth, 1f, length), Palette.Asphalt);
        road.SharedMaterial.Texture = TextureKind.Asphalt;
        // Tiling follows the length, so the asphalt grain keeps one scale on short and long
        // stretches.
        road.SharedMaterial.Tiling = length / 6f;
        road.CastShadow = false;
        road.Owner.AddComponent<BoxCollider>();
        // Dash centres start 2 in and step by 4, stopping 1 short of the end so that no 1.6 long
        // dash overhangs it: a stretch of 9 gets dashes at 2 and 6.
        for (var d = 2f; d < length - 1f; d += 4f)
            World.Shape(root, "Dash", Mesh.Box, new Vector3(0f, 0.01f, z + d), new Vector3(0.16f, 0.02f, 1.6f), Palette.RoadLine).CastShadow = false;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The kerb is 0.3 wide and centred 0.15 beyond the edge, so its inner side is flush
            // with the asphalt.
            var kerb = World.Shape(root, "Kerb", Mesh.Box, new Vector3(side * (RoadWidth / 2f + 0.15f), 0.1f, z + length / 2f), new Vector3(0.3f, 0.2f, length), Color.White);
            kerb.SharedMaterial.Texture = TextureKind.Stripes;
            kerb.SharedMaterial.TextureColor = Palette.MachineRed;
            kerb.SharedMaterial.Tiling = length / 3f;
            kerb.CastShadow = false;
        }
        // The pier spans y -4 to -1, meeting the slab's underside at the near end of the stretch.
        World.Shape(root, "Pier", Mesh.Box, new Vector3(0f, -2.5f, z + 0.6f), new Vector3(RoadWidth - 1f, 3f, 1.2f), Palette.Steel);
    }

    /// <summary>
    /// Mud is two boxes: a tall unseen trigger that carries Graz, and a thin patch that is what the
    /// player sees.
    /// </summary>
    private static void Mud(SceneObject root, float z, float length)
    {
        var mud = World.Shape(root, "graz_contact", Mesh.Box, new Vector3(0f, TriggerHeight / 2f, z + length / 2f), new Vector3(RoadWidth - 0.6f, TriggerHeight, length - 1f), BridgeColors.Mud);
        // Only the drawing is switched off; the owner stays active for its trigger.
        mud.Enabled = false;
        var trigger = mud.Owner.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        mud.Owner.AddComponent<Graz>();
        var patch = World.Shape(root, "Mud", Mesh.RoundedBox, new Vector3(0f, 0.02f, z + length / 2f), new Vector3(RoadWidth - 0.8f, 0.04f, length - 1.2f), BridgeColors.Mud);
        patch.CastShadow = false;
    }

    /// <summary>A lift deck whose top is level with the road at its upper position, one deck's height lower at its lower.</summary>
    private static void Lift(SceneObject root, Piece p, float z)
    {
        // Travel serves as both the deck's thickness and the height it moves through.
        var h = p.Travel;
        var startsUp = p.Offset > 0f;
        // With a travel of 2.5, a raised deck is centred at -1.25 with its top at 0, and a lowered
        // one at -3.75 with its top at -2.5.
        var y = startsUp ? -h / 2f : -1.5f * h;
        var deck = World.Shape(root, p.Kind == Span.LiftDown ? "LiftDown" : "LiftTop", Mesh.Box, new Vector3(0f, y, z + p.Length / 2f), new Vector3(RoadWidth, h, p.Length - 2f * Clearance), BridgeColors.For(p.Kind));
        deck.SharedMaterial.Texture = TextureKind.Stripes;
        deck.SharedMaterial.TextureColor = BridgeColors.For(p.Kind).Scaled(0.8f);
        deck.Owner.AddComponent<BoxCollider>();
        LiftSection lift = p.Kind == Span.LiftDown ? deck.Owner.AddComponent<MoveDown>() : deck.Owner.AddComponent<MoveTop>();
        // This must agree with the height chosen above, since both describe the same starting
        // position.
        lift.isDown = !startsUp;
        lift.isRandom = p.Random;
    }

    /// <summary>A deck sliding across the road, lined up with it half way along its travel.</summary>
    private static void Slide(SceneObject root, Piece p, float z)
    {
        var right = p.Kind == Span.SlideRight;
        // The deck is placed at one end of its travel: for a travel of 9, SlideRight is at x =
        // -4.5 and SlideLeft at 4.5. Clearance is taken off both ends to leave a gap to the
        // neighbouring stretches.
        var deck = World.Shape(root, right ? "SlideRight" : "SlideLeft", Mesh.Box, new Vector3((right ? -1f : 1f) * p.Travel / 2f, -0.5f, z + p.Length / 2f), new Vector3(RoadWidth, 1f, p.Length - 2f * Clearance), BridgeColors.For(p.Kind));
        deck.SharedMaterial.Texture = TextureKind.Stripes;
        deck.SharedMaterial.TextureColor = BridgeColors.For(p.Kind).Scaled(0.8f);
        deck.Owner.AddComponent<BoxCollider>();
        SlideSection slide = right ? deck.Owner.AddComponent<MoveGorizontRight>() : deck.Owner.AddComponent<MoveGorizontLeft>();
        slide.distance = p.Travel;
        slide.horizontal = true;
        // Unlike a lift, which only tests whether the offset is above zero, a slide receives the
        // value itself.
        slide.offset = p.Offset;
    }

    /// <summary>
    /// The name also picks the banner's colour: "Gate1" gives yellow, anything else the alternate
    /// button colour.
    /// </summary>
    private static void SpeedGate(SceneObject root, string name, float z)
    {
        var gate = new SceneObject(name, root);
        gate.Transform.LocalPosition = new Vector3(0f, TriggerHeight / 2f, z);
        var trigger = gate.AddComponent<BoxCollider>();
        (trigger.Size, trigger.IsTrigger) = (new Vector3(RoadWidth, TriggerHeight, 0.6f), true);
        Arch(root, z, name == "Gate1" ? Palette.MachineYellow : Palette.ButtonAlt);
    }

    private static void Barrier(SceneObject root, float z)
    {
        // The post stands 1 outside the road's left edge, beyond the kerb.
        var x = -RoadWidth / 2f - 1f;
        World.Shape(root, "BarrierPost", Mesh.Cylinder, new Vector3(x, 0.6f, z), new Vector3(0.4f, 1.2f, 0.4f), Palette.Steel);
        var pivot = new SceneObject("Shlakbaum", root);
        pivot.Transform.LocalPosition = new Vector3(x, 1.2f, z);
        // It starts part way up, so that even at its lowest it clears the truck's cab.
        pivot.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        pivot.AddComponent<RotationShlakbaum>();
        // Six pieces of 1.2 are centred at 0.6, 1.8 and so on to 6.6, forming one arm 7.2 long
        // from the pivot. They are the pivot's children, so turning it swings them together.
        for (var i = 0; i < 6; i++)
            World.Shape(pivot, "Arm", Mesh.Box, new Vector3(0.6f + i * 1.2f, 0f, 0f), new Vector3(1.2f, 0.22f, 0.22f), i % 2 == 0 ? Palette.MachineRed : Color.White);
    }

    /// <summary>
    /// The chequered line is only a marking; the trigger at GateAt, which carries Gate, is what
    /// detects the truck.
    /// </summary>
    private static void Finish(SceneObject root, float z)
    {
        Road(root, z, FinishStretch);
        var line = World.Shape(root, "End Line", Mesh.Box, new Vector3(0f, 0.02f, z + EndLineAt), new Vector3(RoadWidth, 0.04f, 1f), Color.White);
        line.SharedMaterial.Texture = TextureKind.Checks;
        line.SharedMaterial.TextureColor = Palette.Ink;
        line.SharedMaterial.Tiling = 4f;
        line.CastShadow = false;
        var gate = new SceneObject("Gate", root);
        gate.Transform.LocalPosition = new Vector3(0f, TriggerHeight / 2f, z + GateAt);
        var trigger = gate.AddComponent<BoxCollider>();
        (trigger.Size, trigger.IsTrigger) = (new Vector3(RoadWidth, TriggerHeight, 0.6f), true);
        gate.AddComponent<Gate>();
        Arch(root, z + GateAt, Palette.MachineRed);
    }

    /// <summary>
    /// Posts stand 0.6 outside the road, clear of the kerbs, and the banner's lower edge is at 4.2,
    /// which is the headroom for anything passing under.
    /// </summary>
    private static void Arch(SceneObject root, float z, Color color)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            World.Shape(root, "Post", Mesh.Cylinder, new Vector3(side * (RoadWidth / 2f + 0.6f), 2.2f, z), new Vector3(0.35f, 4.4f, 0.35f), Palette.Steel);
        var banner = World.Shape(root, "Banner", Mesh.RoundedBox, new Vector3(0f, 4.5f, z), new Vector3(RoadWidth + 1.6f, 0.6f, 0.25f), color);
        banner.SharedMaterial.Texture = TextureKind.Checks;
        banner.SharedMaterial.TextureColor = Color.White;
    }

    /// <summary>A narrower road of its own beside the bridge, with kerbs and a centre line, for the oncoming trucks.</summary>
    private static void SideRoad(SceneObject root, float length)
    {
        // This road runs unbroken from StartZ for the given length, whatever stretches and gaps
        // the bridge beside it has.
        var road = World.Shape(root, "SideRoad", Mesh.Box, new Vector3(SideRoadX, -0.5f, StartZ + length / 2f), new Vector3(SideRoadWidth, 1f, length), Palette.Asphalt);
        road.SharedMaterial.Texture = TextureKind.Asphalt;
        road.SharedMaterial.Tiling = length / 6f;
        road.CastShadow = false;
        road.Owner.AddComponent<BoxCollider>();
        var line = World.Shape(root, "SideLine", Mesh.Box, new Vector3(SideRoadX, 0.01f, StartZ + length / 2f), new Vector3(0.14f, 0.02f, length), Palette.RoadLine);
        line.CastShadow = false;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var kerb = World.Shape(root, "SideKerb", Mesh.Box, new Vector3(SideRoadX + side * (SideRoadWidth / 2f + 0.15f), 0.1f, StartZ + length / 2f), new Vector3(0.3f, 0.2f, length), Color.White);
            kerb.SharedMaterial.Texture = TextureKind.Stripes;
            kerb.SharedMaterial.TextureColor = Palette.MachineRed;
            kerb.SharedMaterial.Tiling = length / 3f;
            kerb.CastShadow = false;
        }
    }
}
