/*
 * Builds the tractor and its loaded trailers from coloured primitives, with +z as forward. Each
 * builder makes an empty root object, hangs the parts on it through S in the root's own
 * coordinates, and returns the root for the caller to place. Heights count up from y = 0, the
 * level where the wheels touch the ground. Trailer loads come from Crop, so a kind has one shape
 * in the field and on the wagon.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

public static partial class SnakeModels
{
    /// <summary>The tractor's body colour.</summary>
    public static readonly Color TractorGreen = Color.FromHex("#34B24C");

    /// <summary>A cheerful green tractor facing +z: a long bonnet with lamp eyes, a glass cab, big yellow-hubbed back wheels.</summary>
    public static SceneObject Tractor(SceneObject parent, string name, Color body, bool wrecked = false)
    {
        var root = new SceneObject(name, parent);
        // The lean is set on the root, so the parts added below tip over together, 8 degrees
        // around the forward axis.
        var tilt = wrecked ? new Vector3(0f, 0f, 8f) : Vector3.Zero;
        root.Transform.LocalEulerAngles = tilt;
        // A wreck swaps glass, lamps, roof and hubs for steel, while the bonnet and cab base keep
        // the caller's body colour.
        var glass = wrecked ? Palette.Steel : Palette.Glass;
        S(root, "Chassis", Mesh.RoundedBox, new(0f, 0.55f, 0.1f), new(1.1f, 0.4f, 2.9f), Palette.Tyre.Scaled(1.4f));
        S(root, "Bonnet", Mesh.RoundedBox, new(0f, 0.95f, 0.75f), new(1.05f, 0.7f, 1.6f), body);
        S(root, "Grille", Mesh.RoundedBox, new(0f, 0.9f, 1.56f), new(0.8f, 0.5f, 0.06f), Palette.Steel);
        foreach (var x in (ReadOnlySpan<float>)[-0.32f, 0.32f])
        {
            var lamp = S(root, "Lamp", Mesh.Sphere, new(x, 1.2f, 1.55f), new(0.26f), wrecked ? Palette.Steel : Palette.Lamp);
            lamp.SharedMaterial.Emission = wrecked ? 0f : 0.5f;
            // The pupil's front reaches z = 1.715 and the lamp's 1.68, so the dark dot shows
            // instead of sinking into the lamp.
            S(root, "Pupil", Mesh.Sphere, new(x, 1.2f, 1.66f), new(0.11f), Palette.Ink);
        }
        S(root, "Cab", Mesh.RoundedBox, new(0f, 1.55f, -0.55f), new(1.2f, 1.2f, 1.2f), glass);
        S(root, "CabBase", Mesh.RoundedBox, new(0f, 1.05f, -0.55f), new(1.26f, 0.3f, 1.26f), body);
        S(root, "Roof", Mesh.RoundedBox, new(0f, 2.2f, -0.55f), new(1.45f, 0.14f, 1.45f), wrecked ? Palette.Steel : Palette.MachineYellow);
        S(root, "Stack", Mesh.Cylinder, new(0.35f, 1.55f, 1.1f), new(0.14f, 0.7f, 0.14f), Palette.Steel);
        S(root, "Hitch", Mesh.Box, new(0f, 0.5f, -1.6f), new(0.2f, 0.12f, 0.4f), Palette.Steel);
        // A wheel's centre height must be half its diameter to stand on the ground: 1.44 / 2 =
        // 0.72 here, 0.84 / 2 = 0.42 in front.
        Wheel(root, new(-0.78f, 0.72f, -0.55f), 1.44f, 0.5f, wrecked);
        Wheel(root, new(0.78f, 0.72f, -0.55f), 1.44f, 0.5f, wrecked);
        Wheel(root, new(-0.62f, 0.42f, 1.05f), 0.84f, 0.34f, wrecked);
        Wheel(root, new(0.62f, 0.42f, 1.05f), 0.84f, 0.34f, wrecked);
        return root;
    }

    /// <summary>A red wagon on two wheels with a drawbar, loaded with three of crop <paramref name="kind"/>.</summary>
    public static SceneObject Trailer(string name, int kind)
    {
        var root = new SceneObject(name);
        S(root, "Bed", Mesh.RoundedBox, new(0f, 0.72f, -0.3f), new(1.3f, 0.22f, 2.4f), Palette.MachineRed);
        foreach (var x in (ReadOnlySpan<float>)[-0.62f, 0.62f])
            S(root, "Side", Mesh.RoundedBox, new(x, 1.0f, -0.3f), new(0.08f, 0.4f, 2.4f), Palette.Wood);
        foreach (var z in (ReadOnlySpan<float>)[0.88f, -1.48f])
            S(root, "End", Mesh.RoundedBox, new(0f, 1.0f, z), new(1.3f, 0.4f, 0.08f), Palette.Wood);
        S(root, "Drawbar", Mesh.Box, new(0f, 0.55f, 1.6f), new(0.14f, 0.1f, 1.5f), Palette.Steel);
        Wheel(root, new(-0.72f, 0.45f, -0.3f), 0.9f, 0.3f, false);
        Wheel(root, new(0.72f, 0.45f, -0.3f), 0.9f, 0.3f, false);
        for (var i = 0; i < 3; i++)
        {
            var load = new SceneObject("Load", root);
            // The loads zigzag towards the back: x = -0.2, 0.2, -0.2 at z = 0.4, -0.35, -1.1,
            // resting at the bed's top.
            load.Transform.LocalPosition = new Vector3(i == 1 ? 0.2f : -0.2f, 0.82f, 0.4f - i * 0.75f);
            // Kinds from 8 up are the tall plants; corn's 1.2 stalk shrinks to 0.72.
            load.Transform.LocalScale = new Vector3(kind >= 8 ? 0.6f : 1f);
            Crop(load, kind);
        }
        return root;
    }

    private static void Wheel(SceneObject root, Vector3 at, float diameter, float width, bool wrecked)
    {
        // A cylinder stands along y, so its y size is the wheel's width and the 90 degree roll
        // lays that axis across the tractor.
        S(root, "Wheel", Mesh.Cylinder, at, new(diameter, width, diameter), Palette.Tyre, new(0f, 0f, 90f));
        // The extra 0.04 lets the hub stick out 0.02 on both sides of the tyre, where it can be
        // seen.
        S(root, "Hub", Mesh.Cylinder, at, new(diameter * 0.5f, width + 0.04f, diameter * 0.5f), wrecked ? Palette.Steel : Palette.MachineYellow, new(0f, 0f, 90f));
    }
}
