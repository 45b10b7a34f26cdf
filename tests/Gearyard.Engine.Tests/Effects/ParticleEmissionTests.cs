/*
 * Checks how many particles an emitter makes and when, and when it counts as finished. Each test
 * sets up a ParticleStage, mostly from Still, whose particles live 100 s without moving, so that
 * counts change only through what the test adds. Run then advances whole frames of 0.02 s, and the
 * test reads ParticleCount, IsAlive or a snapshot.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.Effects;

public sealed class ParticleEmissionTests
{
    /// <summary>
    /// Without looping the count stops at 12 + 5 = 17. With it, bursts have come at 0, 0.5 and 1 s
    /// by 1.2 s (29), and also at 1.5 and 2 s by 2.4 s (12 × 3 + 5 × 2 = 46).
    /// </summary>
    public static TheoryData<bool, int[]> BurstCycles => new()
    {
        // Live particles after 0.02 s, 0.6 s, 1.2 s and 2.4 s, with bursts of 12 at 0 s and 5 at 0.5 s in a 1 s cycle.
        { false, [12, 17, 17, 17] },
        { true, [12, 17, 29, 46] },
    };

    [Theory]
    [MemberData(nameof(BurstCycles))]
    public void Bursts_fire_their_counts_at_their_times_once_per_cycle(bool looping, int[] counts)
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            e.Looping = looping;
            // The later burst is added first, so firing must not depend on the order in the list.
            e.Bursts.Add(new ParticleBurst(0.5f, 5));
            e.Bursts.Add(new ParticleBurst(0f, 12));
        });
        double[] times = [0.02, 0.6, 1.2, 2.4];
        var elapsed = 0.0;
        for (var i = 0; i < times.Length; i++)
        {
            stage.Run(times[i] - elapsed);
            elapsed = times[i];
            Assert.Equal(counts[i], stage.Emitter.ParticleCount);
        }
        Assert.Equal(looping, stage.Emitter.IsEmitting);
    }

    [Fact]
    public void A_steady_rate_emits_per_second_and_stops_at_the_particle_limit()
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            e.Looping = true;
            e.RatePerSecond = 25f;
            e.MaxParticles = 60;
        });
        stage.Run(1);
        // The rate is half a particle per frame, so fractions must carry over between frames; the
        // range allows for the last one falling just short.
        Assert.InRange(stage.Emitter.ParticleCount, 24, 25);
        stage.Run(1);
        Assert.InRange(stage.Emitter.ParticleCount, 49, 50);
        stage.Run(3);
        Assert.Equal(60, stage.Emitter.ParticleCount);

        stage.Emitter.Stop(clear: true);
        stage.Run(1);
        Assert.Equal(0, stage.Emitter.ParticleCount);
        // Emit works by hand on a stopped emitter and shows at once, without a frame.
        stage.Emitter.Emit(7);
        Assert.Equal(7, stage.Emitter.ParticleCount);
    }

    [Fact]
    public void Particles_die_within_their_lifetime_range()
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.LifetimeMin, e.LifetimeMax) = (0.3f, 0.6f);
            e.Duration = 0.1f;
            e.Bursts.Add(new ParticleBurst(0f, 200));
        });
        stage.Run(0.28);
        Assert.Equal(200, stage.Emitter.ParticleCount);
        stage.Run(0.18);
        // At 0.46 s the shortest lives (from 0.3 s) are over and the longest (up to 0.6 s) are
        // not; at 0.66 s none can be left.
        Assert.InRange(stage.Emitter.ParticleCount, 1, 199);
        Assert.All(stage.Snapshot(), p => Assert.True(p.Age < p.Lifetime));
        stage.Run(0.2);
        Assert.Equal(0, stage.Emitter.ParticleCount);
        Assert.False(stage.Emitter.IsAlive);
    }

    [Fact]
    public void A_start_delay_holds_back_the_first_burst()
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            e.StartDelay = 0.5f;
            e.Bursts.Add(new ParticleBurst(0f, 3));
        });
        stage.Run(0.46);
        Assert.Equal(0, stage.Emitter.ParticleCount);
        // An emitter counts as alive while it waits, though it has no particle yet.
        Assert.True(stage.Emitter.IsAlive);
        stage.Run(0.06);
        Assert.Equal(3, stage.Emitter.ParticleCount);
    }

    [Fact]
    public void The_same_seed_makes_the_same_particles_and_another_seed_other_ones()
    {
        static Particle[] Run(int seed)
        {
            var stage = new ParticleStage(e => ParticlePresets.Fireworks(e), seed, new Vector3(1f, 2f, 3f), new Vector3(0f, 40f, 0f));
            stage.Run(1.1);
            return stage.Snapshot();
        }

        var a = Run(7);
        var b = Run(7);
        var c = Run(8);
        Assert.NotEmpty(a);
        Assert.Equal(a, b);
        Assert.NotEqual(a.Select(p => p.Position), c.Select(p => p.Position));
    }

    [Fact]
    public void An_emitter_that_destroys_itself_goes_when_its_last_particle_dies_and_not_before()
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.LifetimeMin, e.LifetimeMax) = (0.5f, 0.5f);
            e.Duration = 0.2f;
            e.Bursts.Add(new ParticleBurst(0.1f, 4));
            e.AutoDestroy = true;
        });
        stage.Run(0.5);
        // Emission ended at 0.2 s, but the four particles born at 0.1 s live until about 0.6 s and
        // keep the object.
        Assert.True(SceneObject.Exists(stage.Object));
        Assert.Equal(4, stage.Emitter.ParticleCount);
        stage.Run(0.2);
        Assert.False(SceneObject.Exists(stage.Object));
    }

    [Fact]
    public void An_emitter_that_does_not_destroy_itself_stays_after_its_particles_are_gone()
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.LifetimeMin, e.LifetimeMax) = (0.1f, 0.1f);
            e.Bursts.Add(new ParticleBurst(0f, 4));
        });
        stage.Run(2);
        Assert.False(stage.Emitter.IsAlive);
        Assert.True(SceneObject.Exists(stage.Object));
        // Play starts the cycle over, so the burst at 0 s fires again.
        stage.Emitter.Play();
        stage.Run(0.02);
        Assert.Equal(4, stage.Emitter.ParticleCount);
    }
}
