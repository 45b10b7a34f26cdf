/*
 * Spawns each particle preset from its template into an empty scene and follows it for up to 300
 * frames of 0.02 s, or 6 s. Presets gives the names and whether each runs without end, and Preset
 * turns the name into the method that sets up the emitter. One-shot presets must have destroyed
 * their object by then, while endless ones must still be there.
 */
namespace Gearyard.Engine.Tests.Effects;

public sealed class ParticlePresetTests
{
    public static TheoryData<string, bool> Presets => new()
    {
        // Preset, whether it goes on without end.
        { "smoke", true },
        { "burst", false },
        { "confetti", false },
        { "fireworks", false },
        { "snow", true },
        { "dust", false },
    };

    /// <summary>
    /// Dust takes the names without an arm of their own, so a new preset needs one here as well as
    /// a row in Presets.
    /// </summary>
    private static Func<ParticleEmitter, ParticleEmitter> Preset(string name) => name switch
    {
        "smoke" => ParticlePresets.Smoke,
        "burst" => ParticlePresets.Burst,
        "confetti" => ParticlePresets.Confetti,
        "fireworks" => ParticlePresets.Fireworks,
        "snow" => ParticlePresets.Snow,
        _ => ParticlePresets.Dust,
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_spawned_from_its_template_shows_particles_and_one_shots_clear_themselves_away(string name, bool endless)
    {
        var template = ParticlePresets.Template(name, Preset(name));
        var game = HeadlessGame.OnStage(() => { }, new HeadlessOptions { FrameTime = 0.02 });
        var fx = game.Within(() => game.Process.Objects.Instantiate(template, new System.Numerics.Vector3(0f, 3f, 0f), System.Numerics.Quaternion.Identity));
        var emitter = fx.GetComponent<ParticleEmitter>()!;

        var most = 0;
        for (var frame = 0; frame < 300 && SceneObject.Exists(fx); frame++)
        {
            game.RunFrames(1);
            most = Math.Max(most, emitter.ParticleCount);
            foreach (var p in emitter.Particles)
            {
                // A NaN or an infinity in one term carries through the sum, so one check covers
                // all four.
                Assert.True(float.IsFinite(p.Position.X + p.Position.Y + p.Position.Z + p.Size));
                Assert.InRange(p.Color.A, 0f, 1f);
            }
        }
        Assert.True(most >= 10, $"{name} showed {most} particles at most");
        Assert.Equal(endless, SceneObject.Exists(fx));
        Assert.Empty(game.Process.Exceptions);
    }
}
