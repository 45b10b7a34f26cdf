/*
 * Lays out a five-by-five grid of spinning trucks on a meadow, taking camera, ground and shapes
 * from the Yard builders. Each truck's nine meshes and the three crates added here make twelve.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.HostTest;

/// <summary>A yard of 300 lit machines' parts, for the render benchmark: 25 trucks of 12 meshes each.</summary>
public static class CrowdScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "HostCrowd";

    public static void Build(GameProcess process)
    {
        Yard.Camera(new Vector3(0f, 14f, -20f), new Vector3(0f, 0f, 2f));
        Yard.Ground(60f);
        var n = 0;
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 5; col++)
            {
                var paint = Palette.PaintColors[(row + col) % Palette.PaintColors.Count];
                var truck = Yard.Truck(paint, new Vector3((col - 2) * 4f, 0f, (row - 2) * 5f));
                // The increment yields the old count, so speeds run from 15 for the first truck to
                // 15 + 24 * 3 = 87 for the last.
                truck.AddComponent<Spin>().Speed = 15f + n++ * 3f;
                for (var k = 0; k < 3; k++)
                    Yard.Shape("Crate", PrimitiveKind.Box, Palette.Wood, new Vector3(-0.5f + k * 0.5f, 1.55f + k * 0.05f, -0.6f), new Vector3(0.4f, 0.4f, 0.4f), truck);
            }
        }
    }
}
