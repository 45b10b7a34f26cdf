using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

public static partial class FireBallTemplates
{
    private static void FirePit(SceneObject layout, HazardRow row)
    {
        var depth = row.Reach > 0f ? row.Reach : 1.6f;
        var pit = new SceneObject("FirePit", layout) { Tag = Kill };
        pit.AddComponent<FireHazard>().kind = HazardKind.FirePit;
        pit.Transform.LocalPosition = new Vector3(row.X, 0f, row.Z);
        // Only a ball clearly in the pit burns: the part that ends a run stands back from the rim by
        // EdgeGrace, so one that brushes the rim rolls on over it.
        Solid(pit, new Vector3(0f, PitHeight / 2f, 0f), new Vector3(MathF.Max(row.Width - 2f * EdgeGrace, 0.2f), PitHeight, MathF.Max(depth - 2f * EdgeGrace, 0.2f)));
        // A dark outline on the ground round the pit, which shows from afar where it begins and ends.
        var outline = World.Shape(pit, "Outline", Mesh.Box, new Vector3(0f, 0.004f, 0f), new Vector3(row.Width + 0.3f, 0.008f, depth + 0.3f), PitOutline);
        outline.CastShadow = false;
        var rim = World.Shape(pit, "Rim", Mesh.RoundedBox, new Vector3(0f, PitHeight / 2f, 0f), new Vector3(row.Width, PitHeight, depth), Stone);
        rim.SharedMaterial.Texture = TextureKind.Noise;
        Glow(pit, "Embers", Mesh.Box, new Vector3(0f, PitHeight + 0.01f, 0f), new Vector3(row.Width - 0.3f, 0.04f, depth - 0.3f), Flame, 0.8f)
            .SharedMaterial.Texture = TextureKind.Noise;
        Flames(pit, new Vector3(0f, PitHeight, 0f), row.Width, 6f * row.Width);
        Tongues(pit, new Vector3(0f, PitHeight, 0f), row.Width - 0.6f, depth - 0.4f, 1.6f);
    }

    /// <summary>
    /// How far inside a fire pit's rim, each way, the part that ends a run begins. A ball of radius
    /// 0.5 over a rim 0.25 high touches a box side from 0.43 beyond it, so this leaves a ball whose
    /// middle is still within some 0.17 of the rim's outer edge rolling on.
    /// </summary>
    public const float EdgeGrace = 0.6f;

    private static readonly Color PitOutline = Color.FromHex("#3A2A22");

    private static void Log(SceneObject layout, HazardRow row)
    {
        var log = new SceneObject("RollingLog", layout) { Tag = Kill };
        log.AddComponent<FireHazard>().kind = HazardKind.Log;
        log.Transform.LocalPosition = new Vector3(row.X, LogSize.Y / 2f, row.Z);
        Solid(log, Vector3.Zero, LogSize);
        var look = World.Shape(log, "Bark", Mesh.Cylinder, Vector3.Zero, new Vector3(LogSize.X, LogSize.Z, LogSize.X), Palette.Wood, new Vector3(90f, 0f, 0f));
        look.SharedMaterial.Texture = TextureKind.Wood;
        // Light rings at both ends, so the roll shows.
        foreach (var end in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            World.Shape(look.Owner, "Ring", Mesh.Cylinder, new Vector3(0f, end, 0f), new Vector3(0.8f, 0.02f, 0.8f), Palette.Sand).CastShadow = false;
        var roll = log.AddComponent<RollingLog>();
        (roll.reach, roll.period, roll.phase, roll.radius, roll.look) = (row.Reach, row.Period, row.Phase, LogSize.X / 2f, look.Transform);
    }

    private static void Swing(SceneObject layout, HazardRow row)
    {
        var root = new SceneObject("Swing", layout);
        root.Transform.LocalPosition = new Vector3(row.X, 0f, row.Z);
        // The frame spans the whole course, whatever the block's place across it.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            World.Shape(root, "Post", Mesh.Cylinder, new Vector3(side * 5.2f - row.X, PivotHeight / 2f + 0.1f, 0f), new Vector3(0.3f, PivotHeight + 0.2f, 0.3f), Palette.Steel);
        World.Shape(root, "Beam", Mesh.RoundedBox, new Vector3(-row.X, PivotHeight + 0.15f, 0f), new Vector3(10.8f, 0.3f, 0.3f), Palette.MachineBlue);
        var pivot = new SceneObject("Pivot", root);
        pivot.Transform.LocalPosition = new Vector3(0f, PivotHeight, 0f);
        var swing = pivot.AddComponent<SwingingBlock>();
        (swing.amplitude, swing.period, swing.phase, swing.rope) = (row.Reach, row.Period, row.Phase, Rope);
        World.Shape(pivot, "Rope", Mesh.Cylinder, new Vector3(0f, -(Rope - BlockSize.Y / 2f) / 2f, 0f), new Vector3(0.08f, Rope - BlockSize.Y / 2f, 0.08f), Palette.Ink);
        var block = World.Shape(pivot, "Block", Mesh.RoundedBox, new Vector3(0f, -Rope, 0f), BlockSize, Palette.MachineRed);
        block.SharedMaterial.Texture = TextureKind.Stripes;
        block.SharedMaterial.TextureColor = Palette.MachineYellow;
        block.Owner.Tag = Kill;
        block.Owner.AddComponent<FireHazard>().kind = HazardKind.Swing;
        block.Owner.AddComponent<BoxCollider>();
    }

    private static void Bridge(SceneObject layout, HazardRow row)
    {
        var river = new SceneObject("LavaRiver", layout) { Tag = Kill };
        river.AddComponent<FireHazard>().kind = HazardKind.Bridge;
        river.Transform.LocalPosition = new Vector3(0f, 0f, row.Z);
        Solid(river, new Vector3(0f, LavaTop - 0.11f, 0f), new Vector3(FireBallScene.HalfWidth * 2f, 0.22f, row.Reach));
        var lava = Glow(river, "Lava", Mesh.Box, new Vector3(0f, LavaTop - 0.02f, 0f), new Vector3(FireBallScene.HalfWidth * 2f, 0.04f, row.Reach), Flame, 0.7f);
        lava.SharedMaterial.Texture = TextureKind.Noise;
        lava.SharedMaterial.TextureColor = Palette.MachineYellow;
        Flames(river, new Vector3(-2.8f, LavaTop, 0f), 1.5f, 5f);
        Flames(river, new Vector3(2.8f, LavaTop, 0f), 1.5f, 5f);
        // Flames stand in the lava on either side of the bridge, clear of its deck.
        var gap = row.Width / 2f + 0.5f;
        var left = row.X - gap + FireBallScene.HalfWidth;
        var right = FireBallScene.HalfWidth - (row.X + gap);
        if (left > 0.8f)
            Tongues(river, new Vector3(-FireBallScene.HalfWidth + left / 2f, LavaTop, 0f), left - 0.3f, row.Reach * 0.6f, 0.9f);
        if (right > 0.8f)
            Tongues(river, new Vector3(FireBallScene.HalfWidth - right / 2f, LavaTop, 0f), right - 0.3f, row.Reach * 0.6f, 0.9f);

        var bridge = new SceneObject("Bridge", layout);
        bridge.Transform.LocalPosition = new Vector3(row.X, 0f, row.Z);
        var length = row.Reach + 0.6f;
        Solid(bridge, new Vector3(0f, BridgeTop - 0.15f, 0f), new Vector3(row.Width, 0.3f, length));
        var deck = World.Shape(bridge, "Deck", Mesh.Box, new Vector3(0f, BridgeTop - 0.15f, 0f), new Vector3(row.Width, 0.3f, length), Palette.Wood);
        deck.SharedMaterial.Texture = TextureKind.Wood;
        deck.SharedMaterial.Tiling = length;
        // Bright edges show where the bridge ends; they lie flat, so a ball near the edge does not pass through them.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            World.Shape(bridge, "Edge", Mesh.Box, new Vector3(side * (row.Width / 2f - 0.06f), BridgeTop + 0.005f, 0f), new Vector3(0.12f, 0.02f, length), Palette.MachineYellow).CastShadow = false;
    }
}
