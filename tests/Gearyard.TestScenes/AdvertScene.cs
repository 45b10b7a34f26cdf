using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>
/// A level that has just been won: it asks for an interstitial the way the game's level advance does
/// and shows it once it has loaded, so the window tests can see the house advert and close it.
/// </summary>
public static class AdvertScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "HostAdvert";

    public static void Build(GameProcess process)
    {
        World.MainCamera(new Vector3(0f, 5f, -10f), new Vector3(0f, 0.8f, 0f)).ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 120f).SharedMaterial.TextureColor = Palette.GrassDark;
        Yard.Digger(null, Vector3.Zero, 200f).Owner.AddComponent<AdvertOnStart>();
    }
}
