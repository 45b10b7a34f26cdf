using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>
/// Every particle preset side by side on the meadow, each named under it: smoke, a crate burst, confetti,
/// fireworks, snow and dust. The one-shot effects repeat, so a picture taken at any moment shows them all.
/// </summary>
public static class ParticleScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "HostParticles";

    // Height of each emitter, and how often a one-shot starts again (0: as the preset says).
    private static readonly (string Label, Func<ParticleEmitter, ParticleEmitter> Preset, float Height, float Every)[] Presets =
    [
        ("Smoke", ParticlePresets.Smoke, 0.7f, 0f),
        ("Burst", ParticlePresets.Burst, 1f, 0.6f),
        ("Confetti", ParticlePresets.Confetti, 0.7f, 1.2f),
        ("Fireworks", ParticlePresets.Fireworks, 4.5f, 0f),
        ("Snow", ParticlePresets.Snow, 5f, 0f),
        ("Dust", ParticlePresets.Dust, 0.05f, 0.4f),
    ];

    public static void Build(GameProcess process)
    {
        World.MainCamera(new Vector3(0f, 4f, -10.5f), new Vector3(0f, 2.4f, 0f)).ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 120f).SharedMaterial.TextureColor = Palette.GrassDark;
        var canvas = Hud.Canvas();
        for (var i = 0; i < Presets.Length; i++)
        {
            var (label, preset, height, every) = Presets[i];
            var x = (i - (Presets.Length - 1) / 2f) * 3.2f;
            Yard.Crate(null, new Vector3(x, 0f, 1.5f), 0.6f);
            var o = new SceneObject(label);
            o.Transform.Position = new Vector3(x, height, 0f);
            var e = preset(o.AddComponent<ParticleEmitter>());
            e.AutoDestroy = false;
            e.Looping = true;
            if (every > 0f)
                e.Duration = every;
            if (label == "Snow")
                e.Radius = 1.3f;
            Hud.Label(canvas, label + " label", Place.At(Anchor.Bottom, (i - (Presets.Length - 1) / 2f) * 205f, 40f, 200f, 44f), label, 30f, Palette.Ink);
        }
    }
}
