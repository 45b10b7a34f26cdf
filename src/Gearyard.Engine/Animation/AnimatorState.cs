namespace Gearyard.Engine;

/// <summary>A named state of an animator: the clip it plays and, for a clip that ends, the state that follows.</summary>
internal sealed class AnimatorState(string name, AnimationClip clip, string? next)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public string? Next { get; } = next;
}
