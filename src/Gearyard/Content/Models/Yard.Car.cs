/*
 * Builds a pickup from primitive shapes under one root, so moving or turning the returned
 * transform carries the whole car. Part positions are local to that root, with y = 0 as the ground
 * and +z as the front.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

public static partial class Yard
{
    /// <summary>A small chunky pickup facing +z, standing on its wheels at <paramref name="position"/>.</summary>
    public static Transform Car(SceneObject? parent, Vector3 position, float yaw, Color? body = null)
    {
        var root = Root(parent, "Car", position, yaw);
        var c = body ?? Palette.MachineBlue;
        World.Shape(root, "Body", Mesh.RoundedBox, new Vector3(0f, 0.55f, 0f), new Vector3(1.3f, 0.5f, 2.1f), c);
        World.Shape(root, "Cab", Mesh.RoundedBox, new Vector3(0f, 1.02f, -0.15f), new Vector3(1.1f, 0.5f, 1f), Palette.Glass);
        // Shares the body's colour and is slightly wider and longer than the cab, 1.18 by 1.08
        // against 1.1 by 1, so it overhangs the glass.
        World.Shape(root, "Roof", Mesh.RoundedBox, new Vector3(0f, 1.3f, -0.15f), new Vector3(1.18f, 0.1f, 1.08f), c);
        World.Shape(root, "Bumper", Mesh.RoundedBox, new Vector3(0f, 0.4f, 1.07f), new Vector3(1.34f, 0.18f, 0.12f), Palette.Steel);
        World.Shape(root, "LampLeft", Mesh.Sphere, new Vector3(-0.42f, 0.62f, 1.04f), new Vector3(0.22f), Palette.Lamp).SharedMaterial.Emission = 0.6f;
        World.Shape(root, "LampRight", Mesh.Sphere, new Vector3(0.42f, 0.62f, 1.04f), new Vector3(0.22f), Palette.Lamp).SharedMaterial.Emission = 0.6f;
        // The body's top is at 0.55 + 0.25 = 0.8, so a centre of 0.81 rests the 0.02 thick stripe
        // on it instead of inside it.
        World.Shape(root, "Stripe", Mesh.Box, new Vector3(0f, 0.81f, 0.55f), new Vector3(0.3f, 0.02f, 0.9f), Palette.InkLight);
        // Each wheel's centre height is half its size, 0.64 / 2 = 0.32, which puts its lowest
        // point on the ground; change both together.
        Wheel(root, new Vector3(-0.68f, 0.32f, 0.68f), 0.64f);
        Wheel(root, new Vector3(0.68f, 0.32f, 0.68f), 0.64f);
        Wheel(root, new Vector3(-0.68f, 0.32f, -0.68f), 0.64f);
        Wheel(root, new Vector3(0.68f, 0.32f, -0.68f), 0.64f);
        return root.Transform;
    }
}
