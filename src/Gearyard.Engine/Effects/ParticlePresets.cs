namespace Gearyard.Engine;

/// <summary>
/// Ready-made looks for the game's effects. Each sets up an emitter and returns it, so a scene
/// builder can adjust one or two values after: <c>ParticlePresets.Smoke(o.AddComponent&lt;ParticleEmitter&gt;())</c>,
/// or <c>ParticlePresets.Template("Confetti", ParticlePresets.Confetti)</c> for an effect spawned later.
/// </summary>
public static class ParticlePresets
{
    private static readonly Color[] party =
    [
        new(1f, 0.25f, 0.3f), new(1f, 0.8f, 0.1f), new(0.2f, 0.75f, 1f), new(0.35f, 0.9f, 0.35f), new(0.8f, 0.4f, 1f), new(1f, 0.55f, 0.1f),
    ];

    /// <summary>A template of one object carrying an emitter set up by <paramref name="preset"/>.</summary>
    public static Template Template(string name, Func<ParticleEmitter, ParticleEmitter> preset) =>
        new(name, () =>
        {
            var o = new SceneObject(name);
            preset(o.AddComponent<ParticleEmitter>());
            return o;
        });

    /// <summary>Grey exhaust puffs that rise, swell and fade, for as long as the emitter plays.</summary>
    public static ParticleEmitter Smoke(ParticleEmitter e)
    {
        ArgumentNullException.ThrowIfNull(e);
        e.Looping = true;
        e.RatePerSecond = 12f;
        (e.LifetimeMin, e.LifetimeMax) = (1.5f, 2.5f);
        (e.SpeedMin, e.SpeedMax) = (0.6f, 1.1f);
        (e.ConeAngle, e.Radius) = (15f, 0.05f);
        (e.GravityModifier, e.Drag) = (-0.04f, 0.6f);
        (e.StartColor, e.EndColor) = (new Color(0.45f, 0.45f, 0.48f, 0.75f), new Color(0.8f, 0.8f, 0.82f, 0f));
        (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.25f, 0.4f, 3f);
        (e.StartRotationMin, e.StartRotationMax, e.SpinMin, e.SpinMax) = (0f, 360f, -40f, 40f);
        e.MaxParticles = 60;
        return e;
    }

    /// <summary>A crate breaking: chunks of its colour fly out, tumble, fall and fade; the object goes when they are gone.</summary>
    public static ParticleEmitter Burst(ParticleEmitter e) => Burst(e, new Color(0.75f, 0.5f, 0.25f));

    /// <inheritdoc cref="Burst(ParticleEmitter)"/>
    public static ParticleEmitter Burst(ParticleEmitter e, Color chunks)
    {
        ArgumentNullException.ThrowIfNull(e);
        OneShot(e, 1.2f, 24);
        (e.Shape, e.Radius) = (EmitterShape.Sphere, 0.3f);
        (e.LifetimeMin, e.LifetimeMax) = (0.7f, 1.1f);
        (e.SpeedMin, e.SpeedMax) = (3f, 6f);
        (e.GravityModifier, e.Drag) = (1f, 0.4f);
        (e.StartColor, e.EndColor) = (chunks, chunks.Scaled(0.7f).WithAlpha(0f));
        (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.12f, 0.28f, 0.6f);
        (e.SpinMin, e.SpinMax) = (180f, 540f);
        e.Form = ParticleForm.Cube;
        return e;
    }

    /// <summary>A shower of coloured paper shot upward that flutters down.</summary>
    public static ParticleEmitter Confetti(ParticleEmitter e)
    {
        ArgumentNullException.ThrowIfNull(e);
        OneShot(e, 3.5f, 90);
        e.ConeAngle = 35f;
        (e.LifetimeMin, e.LifetimeMax) = (2.5f, 3.5f);
        (e.SpeedMin, e.SpeedMax) = (6f, 9f);
        (e.GravityModifier, e.Drag) = (0.35f, 1.6f);
        e.EndColor = Color.White.WithAlpha(0f);
        e.Palette = party;
        (e.StartSizeMin, e.StartSizeMax) = (0.1f, 0.16f);
        (e.StartRotationMin, e.StartRotationMax, e.SpinMin, e.SpinMax) = (0f, 360f, 120f, 420f);
        e.Form = ParticleForm.Quad;
        return e;
    }

    /// <summary>Four shells bursting in turn at different spots, sparks of party colours falling and fading.</summary>
    public static ParticleEmitter Fireworks(ParticleEmitter e)
    {
        ArgumentNullException.ThrowIfNull(e);
        OneShot(e, 3.5f, 0);
        foreach (var at in (ReadOnlySpan<float>)[0f, 0.5f, 1f, 1.6f])
            e.Bursts.Add(new ParticleBurst(at, 50));
        (e.Shape, e.Radius, e.BurstSpread) = (EmitterShape.Sphere, 0.1f, 2.5f);
        (e.LifetimeMin, e.LifetimeMax) = (1f, 1.6f);
        (e.SpeedMin, e.SpeedMax) = (4f, 6f);
        (e.GravityModifier, e.Drag) = (0.25f, 1.2f);
        e.EndColor = Color.White.WithAlpha(0f);
        e.Palette = party;
        (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.12f, 0.2f, 0.4f);
        e.MaxParticles = 200;
        return e;
    }

    /// <summary>Flakes drifting down over a wide circle around and below the emitter, without end.</summary>
    public static ParticleEmitter Snow(ParticleEmitter e)
    {
        ArgumentNullException.ThrowIfNull(e);
        e.Looping = true;
        e.RatePerSecond = 40f;
        (e.ConeAngle, e.Radius) = (0f, 12f);
        (e.LifetimeMin, e.LifetimeMax) = (6f, 8f);
        (e.SpeedMin, e.SpeedMax) = (0f, 0.2f);
        // Drag holds the fall to about one unit per second.
        (e.GravityModifier, e.Drag) = (0.1f, 1f);
        (e.StartColor, e.EndColor) = (Color.White, Color.White.WithAlpha(0.6f));
        (e.StartSizeMin, e.StartSizeMax) = (0.06f, 0.14f);
        e.MaxParticles = 400;
        return e;
    }

    /// <summary>A low puff of sandy dust, as when something knocks into the ground.</summary>
    public static ParticleEmitter Dust(ParticleEmitter e)
    {
        ArgumentNullException.ThrowIfNull(e);
        OneShot(e, 1f, 14);
        (e.ConeAngle, e.Radius) = (70f, 0.3f);
        (e.LifetimeMin, e.LifetimeMax) = (0.6f, 1f);
        (e.SpeedMin, e.SpeedMax) = (0.6f, 1.6f);
        e.Drag = 2.5f;
        (e.StartColor, e.EndColor) = (new Color(0.78f, 0.68f, 0.5f, 0.7f), new Color(0.85f, 0.78f, 0.62f, 0f));
        (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.3f, 0.45f, 2.2f);
        (e.StartRotationMin, e.StartRotationMax) = (0f, 360f);
        return e;
    }

    // A single cycle with one burst at its start and no steady stream; the object goes when it is over.
    private static void OneShot(ParticleEmitter e, float duration, int burst)
    {
        e.Looping = false;
        e.Duration = duration;
        e.RatePerSecond = 0f;
        e.Bursts.Clear();
        if (burst > 0)
            e.Bursts.Add(new ParticleBurst(0f, burst));
        e.AutoDestroy = true;
    }
}
