/*
 * Turns one obstacle row into scene objects: Obstacle picks a builder by kind, and the builder
 * places the shapes and attaches the behaviours that move them. Carrier reuses Spinner on a
 * sliding parent. The returned rotation is what a later row can mirror, so a spinner must be built
 * before its partner. Blocks and bars carry their Barrier beside the collider, because the car
 * looks for it on the object it touched.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public static partial class LaneTemplates
{
    /// <summary>Height of the obstacles' middle above the road.</summary>
    public const float ObstacleHeight = 0.6f;

    /// <summary>Depth of a sliding block along the lane.</summary>
    public const float BlockDepth = 0.9f;

    /// <summary>Thickness of a spinning bar.</summary>
    public const float BarThickness = 0.5f;

    private static readonly Color[] BlockColors = [Palette.MachineRed, Palette.MachineOrange];

    /// <summary>Builds one obstacle row under <paramref name="units"/>; returns its spinner, if it has one.</summary>
    private static ObstacleRotation? Obstacle(SceneObject units, ObstacleRow row, ObstacleRotation?[] spinners) => row.Kind switch
    {
        ObstacleKind.Slide => SlidingBlock(units, row),
        ObstacleKind.Spin => Spinner(units, new Vector3(row.X, 0f, row.Z), row, row.Mirror >= 0 ? spinners[row.Mirror] : null),
        _ => Carrier(units, row),
    };

    private static ObstacleRotation? SlidingBlock(SceneObject units, ObstacleRow row)
    {
        var block = World.Shape(units, "Block", Mesh.RoundedBox, new Vector3(row.X, ObstacleHeight, row.Z), new Vector3(row.Size, 1.1f, BlockDepth), BlockColors[0]);
        var o = block.Owner;
        o.AddComponent<BoxCollider>();
        o.AddComponent<Barrier>();
        // Only the class differs between the two directions; the settings below are shared through
        // the base type.
        MovableObs slide = row.Left ? o.AddComponent<MovableObsLeft>() : o.AddComponent<MovableObsRight>();
        (slide.horizontal, slide.distance, slide.speed, slide.offset) = (true, row.Distance, row.Speed, row.Offset);
        var glow = o.AddComponent<LerpColor>();
        (glow.lerpTime, glow.myColors) = (1.5f, BlockColors);
        // With null in its slot, a block cannot serve as a partner; a spinner naming it would turn
        // by itself.
        return null;
    }

    private static ObstacleRotation? Carrier(SceneObject units, ObstacleRow row)
    {
        var carrier = new SceneObject("Carrier", units);
        carrier.Transform.LocalPosition = new Vector3(row.X, 0f, row.Z);
        var slide = carrier.AddComponent<MovableObsRight>();
        (slide.horizontal, slide.distance, slide.speed, slide.offset) = (false, row.Distance, row.Speed, row.Offset);
        // The track runs 0.3 past both ends of the travel: for distance 4 it is 4.6 long and
        // centred at 2, from -0.3 to 4.3.
        World.Shape(carrier, "Track", Mesh.Box, new Vector3(0f, 0.03f, row.Distance / 2f), new Vector3(0.5f, 0.06f, row.Distance + 0.6f), Palette.Ink).CastShadow = false;
        // The spinner sits at the carrier's origin, so it moves with it; row.X and row.Z are
        // already in the carrier's position.
        return Spinner(carrier, Vector3.Zero, row, null);
    }

    /// <summary>A post with a hub on top that turns its bars; mirrors <paramref name="partner"/> when given.</summary>
    private static ObstacleRotation? Spinner(SceneObject parent, Vector3 at, ObstacleRow row, ObstacleRotation? partner)
    {
        World.Shape(parent, "Post", Mesh.Cylinder, at + new Vector3(0f, 0.55f, 0f), new Vector3(0.5f, 1.1f, 0.5f), Palette.Steel);
        var hub = new SceneObject("Spinner", parent);
        hub.Transform.LocalPosition = at + new Vector3(0f, ObstacleHeight, 0f);
        // Bars start along the lane, so the way is open when the road appears.
        hub.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        World.Shape(hub, "Cap", Mesh.Sphere, new Vector3(0f, 0.35f, 0f), new Vector3(0.55f), Palette.MachineRed);
        for (var arm = 0; arm < row.Arms; arm++)
        {
            // Each bar is centred on the hub and so sticks out on both sides: two arms at 0 and 90
            // degrees already form a full cross.
            var bar = World.Shape(hub, "Bar", Mesh.RoundedBox, Vector3.Zero, new Vector3(row.Size, BarThickness, BarThickness), Palette.MachineYellow, new Vector3(0f, arm * 90f, 0f));
            bar.SharedMaterial.Emission = 0.15f;
            bar.Owner.AddComponent<BoxCollider>();
            bar.Owner.AddComponent<Barrier>();
        }
        if (partner is not null)
        {
            hub.AddComponent<ObstacleRotationReverse>().obstacleRotation = partner;
            // A mirrored spinner has no ObstacleRotation to hand back, so mirrors cannot be
            // chained.
            return null;
        }
        return hub.AddComponent<ObstacleRotation>();
    }
}
