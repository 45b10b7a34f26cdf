using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>A yard of 300 lit machines' parts, for the render benchmark: 25 tractors of 12 meshes each.</summary>
public static class CrowdScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "HostCrowd";

    public static void Build(GameProcess process)
    {
        World.MainCamera(new Vector3(0f, 14f, -20f), new Vector3(0f, 0f, 2f)).ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 60f).SharedMaterial.TextureColor = Palette.GrassDark;
        var n = 0;
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 5; col++)
            {
                var paint = Palette.PaintColors[(row + col) % Palette.PaintColors.Count];
                var tractor = Yard.Tractor(null, new Vector3((col - 2) * 4f, 0f, (row - 2) * 5f), 0f, paint);
                tractor.Owner.AddComponent<Spin>().DegreesPerSecond = 15f + n++ * 3f;
            }
        }
    }
}
