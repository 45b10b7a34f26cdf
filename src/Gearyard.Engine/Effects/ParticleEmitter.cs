using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// Emits and simulates particles: at a rate per second and in bursts, over cycles of
/// <see cref="Duration"/> seconds (repeated when <see cref="Looping"/>). Particles fly from the
/// <see cref="Shape"/>, fall with <see cref="GravityModifier"/>, slow with <see cref="Drag"/>, and
/// change colour and size over their life. The settings are read as the particles are made, so set
/// them before the emitter wakes (in a template or scene builder) or between plays.
/// </summary>
/// <remarks>
/// Emitters run once a frame after routines, before LateUpdate, by scaled time unless
/// <see cref="UnscaledTime"/>. Randomness comes from the process's seeded source, so a replay with the
/// same seed makes the same particles. Particles live in a fixed array of <see cref="MaxParticles"/>:
/// a running emitter allocates nothing.
/// </remarks>
public sealed partial class ParticleEmitter : Component
{
    /// <summary>Seconds in one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether the cycle starts again when it ends.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Whether the emitter starts playing when its object wakes.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds between <see cref="Play"/> and the first emission.</summary>
    public float StartDelay { get; set; }

    /// <summary>Particles per second, spread evenly through the cycle.</summary>
    public float RatePerSecond { get; set; } = 10f;

    /// <summary>Bursts fired at their times in every cycle.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "The presets and scene builders add the emitter's bursts in place.")]
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Each burst fires from a random point within this distance of the emitter (fireworks shells).</summary>
    public float BurstSpread { get; set; }

    /// <summary>Shortest life of a particle, in seconds.</summary>
    public float LifetimeMin { get; set; } = 1f;

    /// <summary>Longest life of a particle, in seconds.</summary>
    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Speed at emission, units per second.</summary>
    public float SpeedMin { get; set; } = 2f;

    /// <summary>Highest speed at emission; each particle draws between min and max.</summary>
    public float SpeedMax { get; set; } = 2f;

    /// <summary>Where particles start and which way they fly.</summary>
    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Half-angle of the cone in degrees (0: straight along +y).</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Radius of the cone's base disc or of the sphere.</summary>
    public float Radius { get; set; }

    /// <summary>Multiple of the world's gravity (9.81 downward); negative floats upward.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Fraction of speed lost per second (air resistance).</summary>
    public float Drag { get; set; }

    /// <summary>Colour at emission; the particle blends to <see cref="EndColor"/> over its life.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life (alpha 0 fades out).</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>If set, each particle is tinted by one of these colours, picked at random.</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "Set once by a preset; the simulation reads it per particle, so no copy per read.")]
    public Color[]? Palette { get; set; }

    /// <summary>Smallest size at emission.</summary>
    public float StartSizeMin { get; set; } = 0.2f;

    /// <summary>Largest size at emission.</summary>
    public float StartSizeMax { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Starting turn in degrees, drawn between min and max.</summary>
    public float StartRotationMin { get; set; }

    /// <summary>Largest starting turn in degrees.</summary>
    public float StartRotationMax { get; set; }

    /// <summary>Turning speed in degrees per second, drawn between min and max.</summary>
    public float SpinMin { get; set; }

    /// <summary>Highest turning speed in degrees per second.</summary>
    public float SpinMax { get; set; }

    /// <summary>World: particles stay where they were emitted as the object moves. Self: they move with the object.</summary>
    public Space SimulationSpace { get; set; } = Space.World;

    /// <summary>The most particles alive at once; further emissions are dropped.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Destroys the object once the emitter has stopped and its last particle has died.</summary>
    public bool AutoDestroy { get; set; }

    /// <summary>Runs by real time, so that a time scale of 0 does not freeze it.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>What the renderer draws for each particle.</summary>
    public ParticleForm Form { get; set; } = ParticleForm.Billboard;

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        if (PlayOnAwake)
            Play();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Process.ParticleRunner.Add(this);

    // A copy made ahead of play gets its particles now, not at its first burst.
    internal override void Prepared() => EnsureCapacity();

    /// <inheritdoc/>
    protected internal override void OnDisable() => Process.ParticleRunner.Remove(this);
}
