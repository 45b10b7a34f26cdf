using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

public static partial class FireBallScene
{
    private const float CourseStart = -20f, CourseEnd = 135f;

    /// <summary>The course: the ground it rolls on, the rails that keep it on, meadows beside it and clouds that drift along.</summary>
    private static void Course()
    {
        World.Ground(Palette.Grass, 400f, TextureKind.None, -0.03f).Transform.Position = new Vector3(0f, -0.03f, 60f);
        var length = CourseEnd - CourseStart;
        var middle = (CourseStart + CourseEnd) / 2f;
        // The box is 1 thick and centred at y = -0.5, which puts its top at 0, just above the
        // grass at -0.03 and exactly under a ball starting at height BallRadius. It runs 155 long
        // about z = 57.5.
        var track = World.Shape(null, "Track", Mesh.Box, new Vector3(0f, -0.5f, middle), new Vector3(HalfWidth * 2f, 1f, length), Palette.Sand);
        track.SharedMaterial.Texture = TextureKind.Noise;
        track.SharedMaterial.Tiling = 8f;
        track.CastShadow = false;
        track.Owner.AddComponent<BoxCollider>();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Half the rail's 0.5 thickness is added to HalfWidth, so its inner face stands
            // exactly at 4.5.
            var rail = World.Shape(null, "Rail", Mesh.RoundedBox, new Vector3(side * (HalfWidth + 0.25f), 0.3f, middle), new Vector3(0.5f, 0.6f, length), Palette.MachineOrange);
            rail.Owner.AddComponent<BoxCollider>();
        }
        Arch(2f, Palette.MachineGreen);
        Clouds();
    }

    /// <summary>A few soft clouds high up, drifting along slower than the camera.</summary>
    private static void Clouds()
    {
        var clouds = new SceneObject("Clouds");
        var body = clouds.AddComponent<RigidBody>();
        // One body carries the whole group, since the puffs are children of it; with gravity on,
        // they would sink while drifting.
        body.UseGravity = false;
        var drift = clouds.AddComponent<CameraMovement>();
        (drift.AutoMovementSpeed, drift.rigidbodyCamera) = (1, body);
        var white = Color.White.WithAlpha(0.95f);
        for (var i = 0; i < 10; i++)
        {
            // Even clouds go left and odd ones right, 14, 20 or 26 out: i = 5 gives x = 26, y =
            // 18, z = 80.
            var x = (i % 2 == 0 ? -1f : 1f) * (14f + i % 3 * 6f);
            var at = new Vector3(x, 16f + i % 4 * 2f, i * 16f);
            for (var puff = 0; puff < 3; puff++)
                World.Shape(clouds, "Cloud", Mesh.Sphere, at + new Vector3(puff * 2.6f - 2.6f, puff == 1 ? 1f : 0f, 0f), new Vector3(4f, 2.6f, 3f), white).CastShadow = false;
        }
    }

    /// <summary>The finish: the pad tagged "WinGame", the end line before it, an arch and balloons; returns the end line.</summary>
    private static Transform Finish()
    {
        var pad = World.Shape(null, "Finish", Mesh.Box, new Vector3(0f, 0.03f, EndLineZ + 2f), new Vector3(HalfWidth * 2f, 0.06f, 4f), Palette.Gold);
        pad.SharedMaterial.Texture = TextureKind.Checks;
        pad.SharedMaterial.TextureColor = Color.White;
        pad.SharedMaterial.Tiling = 4f;
        pad.Owner.Tag = "WinGame";
        pad.Owner.AddComponent<BoxCollider>();
        var line = EndLine();
        Arch(EndLineZ + 1f, Palette.MachineRed);
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var balloon = World.Shape(null, "Balloon", Mesh.Sphere, new Vector3(side * (HalfWidth + 1.2f + i / 2 * 0.7f), 3.2f + i % 3 * 0.6f, EndLineZ - 1f + i / 2 * 1.2f), new Vector3(0.8f, 1f, 0.8f), Palette.MachineBlue);
            balloon.Owner.AddComponent<ColorChange>();
        }
        return line;
    }

    /// <summary>The size of a square of the chequered end line.</summary>
    private const float Check = 0.5f;

    /// <summary>
    /// The end line: two rows of black and white squares standing on the course just before the pad,
    /// each its own block side by side, so no two faces lie in one plane (a thin textured strip laid
    /// over the pad's edge flickered in stripes).
    /// </summary>
    private static Transform EndLine()
    {
        var line = new SceneObject("End Line");
        line.Transform.Position = new Vector3(0f, 0f, EndLineZ - Check);
        var across = (int)MathF.Round(HalfWidth * 2f / Check);
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < across; i++)
            {
                var at = new Vector3(-HalfWidth + (i + 0.5f) * Check, 0.01f, (row - 0.5f) * Check);
                World.Shape(line, "Check", Mesh.Box, at, new Vector3(Check, 0.02f, Check), (i + row) % 2 == 0 ? Color.White : Palette.Ink).CastShadow = false;
            }
        }
        return line.Transform;
    }

    // Arches stand taller than the camera rides, so it passes under them.
    private const float ArchHeight = 7f;

    private static void Arch(float z, Color color)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            World.Shape(null, "ArchPost", Mesh.Cylinder, new Vector3(side * (HalfWidth + 0.8f), ArchHeight / 2f, z), new Vector3(0.4f, ArchHeight, 0.4f), Palette.Steel);
        var banner = World.Shape(null, "Banner", Mesh.RoundedBox, new Vector3(0f, ArchHeight + 0.1f, z), new Vector3(HalfWidth * 2f + 2f, 0.7f, 0.3f), color);
        banner.SharedMaterial.Texture = TextureKind.Checks;
        banner.SharedMaterial.TextureColor = Color.White;
    }
}
