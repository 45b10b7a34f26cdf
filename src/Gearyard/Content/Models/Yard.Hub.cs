using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The pictures of the games that have no machine of their own yet, for the hub and the placeholders.</summary>
public static partial class Yard
{
    /// <summary>A rolling ball of fire: a glowing ball wrapped in tall curling flames, yellow at the heart and red at the tips.</summary>
    public static Transform FireBall(SceneObject? parent, Vector3 position, float yaw)
    {
        var root = Root(parent, "FireBall", position, yaw);
        // Tongues round the back and over the top, tallest behind the ball's crown, curling this way
        // and that; the rear ones larger, so the ball sits inside its fire rather than under a hat.
        (float Angle, float Height, float Width, float Back)[] tongues =
        [
            (-80f, 1.1f, 0.8f, -0.2f), (80f, 1.1f, 0.8f, -0.2f),
            (-45f, 1.6f, 0.95f, -0.4f), (45f, 1.6f, 0.95f, -0.4f),
            (0f, 2.1f, 1.15f, -0.55f),
            (-22f, 1.2f, 0.75f, -0.05f), (22f, 1.2f, 0.75f, -0.05f),
        ];
        foreach (var (angle, height, width, back) in tongues)
        {
            var a = angle * MathF.PI / 180f;
            var foot = new Vector3(MathF.Sin(a) * 0.6f, 0.85f + MathF.Cos(a) * 0.3f, back);
            // Leaning out from the ball's middle and a little back, as if it rolled forward; each curls
            // back toward the middle, the top one to one side.
            var mesh = angle > 0f ? FlameMesh.CurlingLeft : FlameMesh.CurlingRight;
            var flame = World.Shape(root, "Flame", mesh, foot, new Vector3(width, height, width * 0.8f), Color.White, new Vector3(-15f, 0f, -angle * 0.6f));
            flame.SharedMaterial.Emission = 0.55f;
            flame.CastShadow = false;
        }
        var ball = World.Shape(root, "Ball", Mesh.Sphere, new Vector3(0f, 0.9f, 0.1f), new Vector3(1.5f), Color.FromHex("#FF8A1C"));
        ball.SharedMaterial.Emission = 0.35f;
        ball.SharedMaterial.Texture = TextureKind.Noise;
        ball.SharedMaterial.TextureColor = Palette.MachineYellow;
        return root.Transform;
    }

    /// <summary>A cargo truck standing on a raised section of bridge, its load strapped on the back.</summary>
    public static Transform BridgeTruck(SceneObject? parent, Vector3 position, float yaw)
    {
        var root = Root(parent, "BridgeTruck", position, yaw);
        World.Shape(root, "Deck", Mesh.RoundedBox, new Vector3(0f, 0.9f, 0f), new Vector3(1.9f, 0.25f, 3.4f), Palette.Wood).SharedMaterial.Texture = TextureKind.Wood;
        World.Shape(root, "PierLeft", Mesh.RoundedBox, new Vector3(0f, 0.4f, -1.2f), new Vector3(1.5f, 0.8f, 0.45f), Palette.Steel);
        World.Shape(root, "PierRight", Mesh.RoundedBox, new Vector3(0f, 0.4f, 1.2f), new Vector3(1.5f, 0.8f, 0.45f), Palette.Steel);
        World.Shape(root, "RailLeft", Mesh.Box, new Vector3(-0.95f, 1.2f, 0f), new Vector3(0.08f, 0.35f, 3.4f), Palette.MachineRed);
        World.Shape(root, "RailRight", Mesh.Box, new Vector3(0.95f, 1.2f, 0f), new Vector3(0.08f, 0.35f, 3.4f), Palette.MachineRed);
        var truck = Root(root, "Truck", new Vector3(0f, 1.02f, 0f), 0f);
        World.Shape(truck, "Cab", Mesh.RoundedBox, new Vector3(0f, 0.75f, 0.85f), new Vector3(1.1f, 0.9f, 0.8f), Palette.MachineGreen);
        World.Shape(truck, "Window", Mesh.RoundedBox, new Vector3(0f, 0.9f, 1.2f), new Vector3(0.9f, 0.4f, 0.12f), Palette.Glass);
        World.Shape(truck, "Bed", Mesh.RoundedBox, new Vector3(0f, 0.5f, -0.45f), new Vector3(1.15f, 0.35f, 1.7f), Palette.MachineGreen);
        Crate(truck, new Vector3(0f, 0.65f, -0.45f), 0.7f);
        Wheel(truck, new Vector3(-0.55f, 0.28f, 0.85f), 0.56f);
        Wheel(truck, new Vector3(0.55f, 0.28f, 0.85f), 0.56f);
        Wheel(truck, new Vector3(-0.55f, 0.28f, -0.75f), 0.56f);
        Wheel(truck, new Vector3(0.55f, 0.28f, -0.75f), 0.56f);
        return root.Transform;
    }

    /// <summary>A low race car with a spoiler and a big white seven on its bonnet.</summary>
    public static Transform RaceCar(SceneObject? parent, Vector3 position, float yaw, Color? body = null)
    {
        var root = Root(parent, "RaceCar", position, yaw);
        var c = body ?? Color.FromHex("#9B4DDB");
        World.Shape(root, "Body", Mesh.RoundedBox, new Vector3(0f, 0.45f, 0f), new Vector3(1.3f, 0.4f, 2.6f), c);
        World.Shape(root, "Nose", Mesh.RoundedBox, new Vector3(0f, 0.38f, 1.35f), new Vector3(1.1f, 0.24f, 0.5f), c);
        World.Shape(root, "Cockpit", Mesh.RoundedBox, new Vector3(0f, 0.78f, -0.25f), new Vector3(0.8f, 0.36f, 0.9f), Palette.Glass);
        World.Shape(root, "Spoiler", Mesh.RoundedBox, new Vector3(0f, 1f, -1.2f), new Vector3(1.4f, 0.08f, 0.35f), Palette.Ink);
        World.Shape(root, "SpoilerLeg", Mesh.Box, new Vector3(0f, 0.78f, -1.2f), new Vector3(0.1f, 0.4f, 0.1f), Palette.Ink);
        Number(root, new Vector3(0f, 0.66f, 0.65f));
        Wheel(root, new Vector3(-0.7f, 0.32f, 0.85f), 0.64f);
        Wheel(root, new Vector3(0.7f, 0.32f, 0.85f), 0.64f);
        Wheel(root, new Vector3(-0.7f, 0.34f, -0.85f), 0.68f);
        Wheel(root, new Vector3(0.7f, 0.34f, -0.85f), 0.68f);
        return root.Transform;
    }

    /// <summary>A tractor pulling two trailers heaped with crops, like the snake's chain.</summary>
    public static Transform TractorTrain(SceneObject? parent, Vector3 position, float yaw)
    {
        var root = Root(parent, "TractorTrain", position, yaw);
        Tractor(root, new Vector3(0f, 0f, 1.6f), 0f, Palette.MachineRed).LocalScale = new Vector3(0.8f);
        Color[] crops = [Palette.MachineOrange, Palette.MachineYellow];
        for (var i = 0; i < 2; i++)
        {
            var z = -0.6f - i * 1.75f;
            World.Shape(root, "Trailer", Mesh.RoundedBox, new Vector3(0f, 0.6f, z), new Vector3(1.1f, 0.4f, 1.4f), Palette.MachineGreen);
            World.Shape(root, "Load", Mesh.Sphere, new Vector3(0f, 0.85f, z), new Vector3(0.9f, 0.45f, 1.2f), crops[i]);
            World.Shape(root, "Hitch", Mesh.Box, new Vector3(0f, 0.45f, z + 0.85f), new Vector3(0.12f, 0.1f, 0.5f), Palette.Ink);
            Wheel(root, new Vector3(-0.6f, 0.3f, z), 0.55f);
            Wheel(root, new Vector3(0.6f, 0.3f, z), 0.55f);
        }
        return root.Transform;
    }

    /// <summary>A square road tile with a bend in its road and a little truck driving round it.</summary>
    public static Transform RoadTile(SceneObject? parent, Vector3 position, float yaw)
    {
        var root = Root(parent, "RoadTile", position, yaw);
        var tile = World.Shape(root, "Tile", Mesh.RoundedBox, new Vector3(0f, 0.25f, 0f), new Vector3(3f, 0.5f, 3f), Palette.Grass).SharedMaterial;
        tile.Texture = TextureKind.Grass;
        tile.TextureColor = Palette.GrassDark;
        World.Shape(root, "RoadAcross", Mesh.Box, new Vector3(0f, 0.51f, 0f), new Vector3(3f, 0.04f, 1.1f), Palette.Asphalt);
        World.Shape(root, "RoadUp", Mesh.Box, new Vector3(0f, 0.515f, 0.95f), new Vector3(1.1f, 0.04f, 1.1f), Palette.Asphalt);
        for (var i = 0; i < 3; i++)
            World.Shape(root, "Dash", Mesh.Box, new Vector3(-1.1f + i * 1.1f, 0.54f, 0f), new Vector3(0.45f, 0.02f, 0.1f), Palette.RoadLine);
        var truck = Root(root, "Truck", new Vector3(-0.3f, 0.53f, 0f), 90f);
        truck.Transform.LocalScale = new Vector3(0.7f);
        World.Shape(truck, "Cab", Mesh.RoundedBox, new Vector3(0f, 0.7f, 0.5f), new Vector3(0.9f, 0.8f, 0.7f), Palette.MachineYellow);
        World.Shape(truck, "Window", Mesh.RoundedBox, new Vector3(0f, 0.85f, 0.85f), new Vector3(0.75f, 0.35f, 0.08f), Palette.Glass);
        World.Shape(truck, "Bed", Mesh.RoundedBox, new Vector3(0f, 0.5f, -0.45f), new Vector3(0.95f, 0.4f, 1.2f), Palette.MachineBlue);
        Wheel(truck, new Vector3(-0.48f, 0.25f, 0.5f), 0.5f);
        Wheel(truck, new Vector3(0.48f, 0.25f, 0.5f), 0.5f);
        Wheel(truck, new Vector3(-0.48f, 0.25f, -0.55f), 0.5f);
        Wheel(truck, new Vector3(0.48f, 0.25f, -0.55f), 0.5f);
        return root.Transform;
    }

    /// <summary>A white roundel with a dark seven lying flat, read from in front of the car.</summary>
    private static void Number(SceneObject root, Vector3 at)
    {
        var plate = Root(root, "Number", at, 0f);
        World.Shape(plate, "Roundel", Mesh.Cylinder, Vector3.Zero, new Vector3(0.8f, 0.03f, 0.8f), Color.White);
        // Seen from the front the top of the seven is the far (-z) side and its right is -x: the bar runs
        // across the top and the stem falls from its right end towards the bottom middle.
        World.Shape(plate, "Top", Mesh.Box, new Vector3(0f, 0.025f, -0.2f), new Vector3(0.42f, 0.02f, 0.11f), Palette.Ink);
        World.Shape(plate, "Stem", Mesh.Box, new Vector3(-0.1f, 0.025f, 0.03f), new Vector3(0.11f, 0.02f, 0.5f), Palette.Ink, new Vector3(0f, 24f, 0f));
    }
}
