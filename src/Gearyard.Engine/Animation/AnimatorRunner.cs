namespace Gearyard.Engine;

/// <summary>Steps every active animator once a frame, by scaled time.</summary>
internal sealed class AnimatorRunner(GameProcess process) : EngineSystem
{
    private readonly List<Animator> animators = new();

    // Before tweens, so a tween on an animated object has the last word.
    public override int Order => 100;

    public void Add(Animator a) => animators.Add(a);

    public void Remove(Animator a) => animators.Remove(a);

    public override void AfterRoutines()
    {
        var dt = process.Time.Delta;
        for (var i = 0; i < animators.Count; i++)
            animators[i].Step(dt);
    }
}
