using System.Numerics;

namespace Gearyard.Engine.Tests.Effects;

/// <summary>A loaded scene with one object "fx" carrying an emitter set up by the test; frames of 0.02 s.</summary>
internal sealed class ParticleStage
{
    public ParticleStage(Action<ParticleEmitter> setup, int seed = 1, Vector3? position = null, Vector3? euler = null)
    {
        Game = HeadlessGame.OnStage(() =>
        {
            var o = new SceneObject("fx");
            o.Transform.LocalPosition = position ?? Vector3.Zero;
            o.Transform.LocalEulerAngles = euler ?? Vector3.Zero;
            setup(o.AddComponent<ParticleEmitter>());
        }, new HeadlessOptions { FrameTime = 0.02, Seed = seed });
        Object = Game.Find("fx")!;
        Emitter = Object.GetComponent<ParticleEmitter>()!;
    }

    public HeadlessGame Game { get; }

    public SceneObject Object { get; }

    public ParticleEmitter Emitter { get; }

    /// <summary>Runs whole frames for <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds) => Game.RunFrames((int)Math.Round(seconds / 0.02));

    public Particle[] Snapshot() => Emitter.Particles.ToArray();

    /// <summary>A still emitter: no stream, long lives, no speed, no gravity.</summary>
    public static void Still(ParticleEmitter e)
    {
        e.RatePerSecond = 0f;
        e.Looping = false;
        (e.LifetimeMin, e.LifetimeMax) = (100f, 100f);
        (e.SpeedMin, e.SpeedMax) = (0f, 0f);
        e.MaxParticles = 500;
    }
}
