namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>The process's tweens.</summary>
    internal TweenRunner TweenRunner { get; private set; } = null!;

    /// <summary>The process's active animators.</summary>
    internal AnimatorRunner AnimatorRunner { get; private set; } = null!;

    /// <summary>The process's playing particle emitters.</summary>
    internal ParticleRunner ParticleRunner { get; private set; } = null!;

    /// <summary>Hooks the tween, animator and particle systems into the frame, after routines and before LateUpdate.</summary>
    private void InitEffects()
    {
        AnimatorRunner = new AnimatorRunner(this);
        AddSystem(AnimatorRunner);
        TweenRunner = new TweenRunner(this);
        AddSystem(TweenRunner);
        ParticleRunner = new ParticleRunner(this);
        AddSystem(ParticleRunner);
    }
}
