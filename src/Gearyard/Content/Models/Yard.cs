/*
 * Assembles tractors, diggers and crates from coloured primitive shapes. The vehicle builders
 * first call Root for an empty, posed object, then hang each piece on it in root-local
 * coordinates, with +z forward and y = 0 as the ground, and return the root's transform so the
 * whole model moves as one. The loader in the same partial class builds on Root too, but takes its
 * colours from Palette and has its own wheel helper.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Small machines and props built from primitives, for menus and scenery.</summary>
public static partial class Yard
{
    private static readonly Color tyre = new(0.16f, 0.16f, 0.18f);
    private static readonly Color glass = new(0.62f, 0.86f, 0.98f);
    private static readonly Color steel = new(0.62f, 0.64f, 0.68f);

    /// <summary>A tractor facing +z: red body, big back wheels, a cab.</summary>
    public static Transform Tractor(SceneObject? parent, Vector3 position, float yaw, Color? body = null)
    {
        var root = Root(parent, "Tractor", position, yaw);
        var c = body ?? new Color(0.9f, 0.2f, 0.18f);
        World.Shape(root, "Body", Mesh.RoundedBox, new Vector3(0f, 0.9f, 0.3f), new Vector3(1.2f, 0.8f, 2.2f), c);
        // Neighbouring pieces overlap slightly so no gap shows: the body's top is at 1.3 and the
        // cab spans 1.25 to 2.25, while the roof starts at 2.24.
        World.Shape(root, "Cab", Mesh.RoundedBox, new Vector3(0f, 1.75f, -0.35f), new Vector3(1.1f, 1f, 1f), glass);
        World.Shape(root, "Roof", Mesh.RoundedBox, new Vector3(0f, 2.3f, -0.35f), new Vector3(1.25f, 0.12f, 1.15f), c);
        World.Shape(root, "Stack", Mesh.Cylinder, new Vector3(0.35f, 1.6f, 1.1f), new Vector3(0.14f, 0.7f, 0.14f), steel);
        // Each wheel's height is half its diameter (1.3 gives 0.65, 0.8 gives 0.4), so all four
        // touch y = 0; change the two together.
        Wheel(root, new Vector3(-0.75f, 0.65f, -0.5f), 1.3f);
        Wheel(root, new Vector3(0.75f, 0.65f, -0.5f), 1.3f);
        Wheel(root, new Vector3(-0.7f, 0.4f, 1.05f), 0.8f);
        Wheel(root, new Vector3(0.7f, 0.4f, 1.05f), 0.8f);
        return root.Transform;
    }

    /// <summary>A tracked digger facing +z with its arm raised: boom, stick and bucket joined end to end.</summary>
    public static Transform Digger(SceneObject? parent, Vector3 position, float yaw, Color? body = null)
    {
        var root = Root(parent, "Digger", position, yaw);
        var c = body ?? new Color(1f, 0.74f, 0.1f);
        World.Shape(root, "TrackLeft", Mesh.RoundedBox, new Vector3(-0.8f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 2.6f), tyre);
        World.Shape(root, "TrackRight", Mesh.RoundedBox, new Vector3(0.8f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 2.6f), tyre);
        World.Shape(root, "Body", Mesh.RoundedBox, new Vector3(0f, 1.05f, -0.2f), new Vector3(1.8f, 0.7f, 2f), c);
        World.Shape(root, "Cab", Mesh.RoundedBox, new Vector3(-0.4f, 1.85f, 0.1f), new Vector3(0.9f, 0.95f, 1f), glass);
        // The boom rises 40 degrees from its foot on the body; the stick hangs from the boom's tip
        // 20 degrees off the vertical; the bucket sits on the stick's lower end.
        var foot = new Vector3(0.45f, 1.3f, 0.55f);
        // With a boom length of 2 this puts the elbow near (0.45, 2.59, 2.08); the stick's 1.5
        // then brings the wrist to about (0.45, 1.18, 2.60).
        var elbow = foot + new Vector3(0f, MathF.Sin(40f * Rotations.Deg2Rad), MathF.Cos(40f * Rotations.Deg2Rad)) * 2f;
        var wrist = elbow + new Vector3(0f, -MathF.Cos(20f * Rotations.Deg2Rad), MathF.Sin(20f * Rotations.Deg2Rad)) * 1.5f;
        // The box is centred between its joints and is 2.3 long for a span of 2, so it runs 0.15
        // past each. A negative x angle lifts the +z end, so it must match the 40 degrees used for
        // the elbow.
        World.Shape(root, "Boom", Mesh.RoundedBox, (foot + elbow) / 2f, new Vector3(0.3f, 0.34f, 2.3f), c, new Vector3(-40f, 0f, 0f));
        // The stick's length lies along y, so -20 degrees swings its lower end forward to the
        // wrist.
        World.Shape(root, "Stick", Mesh.RoundedBox, (elbow + wrist) / 2f, new Vector3(0.26f, 1.7f, 0.26f), c, new Vector3(-20f, 0f, 0f));
        World.Shape(root, "Elbow", Mesh.Cylinder, elbow, new Vector3(0.36f, 0.42f, 0.36f), steel, new Vector3(0f, 0f, 90f));
        World.Shape(root, "Bucket", Mesh.RoundedBox, wrist + new Vector3(0f, -0.1f, 0.15f), new Vector3(0.8f, 0.5f, 0.55f), steel, new Vector3(25f, 0f, 0f));
        return root.Transform;
    }

    /// <summary>A wooden crate standing on the ground.</summary>
    public static Transform Crate(SceneObject? parent, Vector3 position, float size)
    {
        // Raised by half its size so that the given position is the middle of the base; the
        // returned transform therefore sits at the crate's centre, not on the ground.
        var r = World.Shape(parent, "Crate", Mesh.Box, position + new Vector3(0f, size / 2f, 0f), new Vector3(size), new Color(0.78f, 0.55f, 0.3f));
        r.SharedMaterial.Texture = TextureKind.Wood;
        return r.Transform;
    }

    private static SceneObject Root(SceneObject? parent, string name, Vector3 position, float yaw)
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return root;
    }

    /// <summary>
    /// The quarter turn about z lays the cylinder's axis along x, making its y scale the wheel's
    /// width. The hub is 0.04 wider than the tyre, so it shows by 0.02 on each side.
    /// </summary>
    private static void Wheel(SceneObject root, Vector3 at, float diameter)
    {
        World.Shape(root, "Wheel", Mesh.Cylinder, at, new Vector3(diameter, 0.4f, diameter), tyre, new Vector3(0f, 0f, 90f));
        World.Shape(root, "Hub", Mesh.Cylinder, at, new Vector3(diameter * 0.45f, 0.44f, diameter * 0.45f), new Color(1f, 0.85f, 0.2f), new Vector3(0f, 0f, 90f));
    }
}
