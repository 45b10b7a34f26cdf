namespace Gearyard.Engine;

/// <summary>Steps every playing particle emitter once a frame, in the order they became active.</summary>
internal sealed class ParticleRunner(GameProcess process) : EngineSystem
{
    private readonly List<ParticleEmitter> emitters = new();

    // After tweens, so an emitter carried by a tween emits from where the tween put it.
    public override int Order => 120;

    /// <summary>The enabled emitters, in the order they were enabled.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    public void Add(ParticleEmitter e) => emitters.Add(e);

    public void Remove(ParticleEmitter e) => emitters.Remove(e);

    public override void AfterRoutines()
    {
        var scaled = process.Time.Delta;
        var real = process.Time.UnscaledDelta;
        for (var i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            e.Step(e.UnscaledTime ? real : scaled);
        }
    }
}
