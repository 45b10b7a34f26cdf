/*
 * Checks what particles do after birth: colour and size blending, flight, simulation space, time
 * scale and allocation. Each test builds a ParticleStage whose callback calls Still first, which
 * turns off the stream and the speed, and then sets the values under test. Run advances whole
 * frames of 0.02 s and Snapshot reads the particles back. The expected numbers count on a burst at
 * time 0 being born in the first frame with age 0, so a run lasts one frame longer than the age
 * wanted.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.Effects;

[Collection(AllocationCollection.Name)]
public sealed class ParticleMotionTests
{
    [Fact]
    public void Colour_and_size_blend_from_start_to_end_over_each_life()
    {
        var stage = new ParticleStage(e =>
        {
            // Still must come first: it sets lives of 100 s, which the next line replaces with 1
            // s.
            ParticleStage.Still(e);
            (e.LifetimeMin, e.LifetimeMax) = (1f, 1f);
            (e.StartColor, e.EndColor) = (new Color(1f, 0f, 0f, 1f), new Color(0f, 0f, 1f, 0f));
            (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.4f, 0.4f, 3f);
            e.Palette = [new Color(1f, 1f, 1f, 0.5f)];
            e.Bursts.Add(new ParticleBurst(0f, 1));
        });
        // 26 frames, of which the first only gives birth, so the age is 25 × 0.02 = 0.5 s, half
        // the life.
        stage.Run(0.52);
        var p = Assert.Single(stage.Snapshot());
        Assert.Equal(0.5f, p.Age, 3);
        Assert.Equal(0.5f, p.Color.R, 3);
        Assert.Equal(0.5f, p.Color.B, 3);
        // Alpha halfway from 1 to 0, times the palette tint's 0.5.
        Assert.Equal(0.25f, p.Color.A, 3);
        // The end size is 0.4 × 3 = 1.2, and halfway from 0.4 to 1.2 is 0.8.
        Assert.Equal(0.8f, p.Size, 3);
    }

    [Fact]
    public void A_narrow_cone_fires_along_the_objects_up_and_gravity_and_drag_bend_the_flight()
    {
        // Turned 90 degrees about z, the object's up points along world −x.
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.SpeedMin, e.SpeedMax, e.ConeAngle) = (4f, 4f, 0f);
            e.Bursts.Add(new ParticleBurst(0f, 3));
        }, euler: new Vector3(0f, 0f, 90f));
        stage.Run(0.02);
        Assert.All(stage.Snapshot(), p => Assert.True(Vector3.Distance(new Vector3(-4f, 0f, 0f), p.Velocity) < 1e-3f, $"{p.Velocity}"));
        // 25 more frames at 4 units per second make 2 units; the birth frame added none.
        stage.Run(0.5);
        Assert.All(stage.Snapshot(), p => Assert.Equal(-2f, p.Position.X, 2));

        var falling = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.GravityModifier, e.Drag) = (1f, 0f);
            e.Bursts.Add(new ParticleBurst(0f, 1));
        });
        var slowed = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.GravityModifier, e.Drag) = (1f, 2f);
            e.Bursts.Add(new ParticleBurst(0f, 1));
        });
        falling.Run(1.02);
        slowed.Run(1.02);
        var free = falling.Snapshot()[0];
        // One second of free fall: about 9.81 units per second and 4.9 units down.
        Assert.Equal(-9.81f, free.Velocity.Y, 2);
        Assert.InRange(free.Position.Y, -5.1f, -4.8f);
        Assert.InRange(slowed.Snapshot()[0].Velocity.Y, -4.9f, -3f);
    }

    [Fact]
    public void A_sphere_sprays_every_way_from_within_its_radius()
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            (e.Shape, e.Radius, e.SpeedMin, e.SpeedMax) = (EmitterShape.Sphere, 0.5f, 1f, 1f);
            // 300 stays under the cap of 500 particles that Still sets.
            e.Bursts.Add(new ParticleBurst(0f, 300));
        }, position: new Vector3(5f, 5f, 5f));
        stage.Run(0.02);
        var ps = stage.Snapshot();
        Assert.All(ps, p => Assert.True(Vector3.Distance(new Vector3(5f), p.Position) <= 0.5001f));
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            // At speed 1 a dot product above 0.5 means within 60 degrees of the axis, so the six
            // checks together rule out a cone or a half sphere.
            Assert.Contains(ps, p => Vector3.Dot(p.Velocity, axis) > 0.5f);
            Assert.Contains(ps, p => Vector3.Dot(p.Velocity, axis) < -0.5f);
        }
    }

    [Theory]
    [InlineData(Space.World, 0f)]
    [InlineData(Space.Self, 10f)]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_go_with_it(Space space, float shift)
    {
        var stage = new ParticleStage(e =>
        {
            ParticleStage.Still(e);
            e.SimulationSpace = space;
            e.Bursts.Add(new ParticleBurst(0f, 5));
        });
        stage.Run(0.1);
        var before = stage.Snapshot();
        stage.Object.Transform.Position = new Vector3(10f, 0f, 0f);
        stage.Run(0.02);
        var after = stage.Snapshot();
        // The particles have no speed, so only the emitter's move can shift them. Matching by
        // index needs their order to hold between the two snapshots.
        for (var i = 0; i < before.Length; i++)
            Assert.Equal(before[i].Position.X + shift, after[i].Position.X, 3);
    }

    [Fact]
    public void Time_scale_0_freezes_scaled_emitters_but_not_real_time_ones()
    {
        static ParticleStage Make(bool unscaled) => new(e =>
        {
            ParticleStage.Still(e);
            e.UnscaledTime = unscaled;
            e.Looping = true;
            e.RatePerSecond = 50f;
        });
        var scaled = Make(false);
        var real = Make(true);
        scaled.Game.Time.Scale = 0f;
        real.Game.Time.Scale = 0f;
        scaled.Run(1);
        real.Run(1);
        Assert.Equal(0, scaled.Emitter.ParticleCount);
        // 50 frames at 50 per second are due one particle each; 49 leaves room for a rounding
        // remainder, and with lives of 100 s none has died.
        Assert.InRange(real.Emitter.ParticleCount, 49, 50);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing_per_frame()
    {
        var stage = new ParticleStage(e => ParticlePresets.Smoke(e).SimulationSpace = Space.Self);
        stage.Run(3);
        // The runner is called directly so that the count covers its work and not the rest of a
        // frame.
        var runner = stage.Game.Process.ParticleRunner;
        // Steady state: the first thousand frames let the runtime finish compiling the loop's code
        // (one run in CI counted 248 bytes there), the next thousand are measured.
        for (var i = 0; i < 1000; i++)
            runner.AfterRoutines();
        var bytes = SteadyBytes.Of(() =>
        {
            for (var i = 0; i < 1000; i++)
                runner.AfterRoutines();
        });
        Assert.Equal(0, bytes);
        // Zero bytes would prove nothing for an emitter without particles.
        Assert.True(stage.Emitter.ParticleCount > 10);
    }
}
