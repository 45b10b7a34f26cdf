namespace Gearyard.Engine;

/// <summary>
/// A short motion of one object: keyframed tracks of its local position, rotation (Euler degrees)
/// and scale, or a function of time applied to its transform. A clip that does not loop holds its
/// last pose at the end.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = new();
    private readonly Action<Transform, float>? apply;

    /// <summary>A keyframed clip of <paramref name="length"/> seconds; add tracks with <see cref="Position"/>, <see cref="Rotation"/> and <see cref="Scale"/>.</summary>
    public AnimationClip(float length, bool loop = false)
    {
        Length = MathF.Max(0f, length);
        Loop = loop;
    }

    private AnimationClip(float length, bool loop, Action<Transform, float> apply)
        : this(length, loop) => this.apply = apply;

    /// <summary>A clip that calls <paramref name="apply"/> with the transform and the seconds into the clip.</summary>
    public static AnimationClip Procedural(float length, bool loop, Action<Transform, float> apply) =>
        new(length, loop, apply ?? throw new ArgumentNullException(nameof(apply)));

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over when it reaches its end.</summary>
    public bool Loop { get; }

    /// <summary>Adds keyframes of the local position.</summary>
    public AnimationClip Position(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        return Add(AnimationProperty.Position, keys);
    }

    /// <summary>Adds keyframes of the local rotation as Euler angles in degrees (blended angle by angle, so 0 to 360 is a full turn).</summary>
    public AnimationClip Rotation(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        return Add(AnimationProperty.Rotation, keys);
    }

    /// <summary>Adds keyframes of the local scale.</summary>
    public AnimationClip Scale(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        return Add(AnimationProperty.Scale, keys);
    }

    private AnimationClip Add(AnimationProperty property, Keyframe[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("a track needs at least one keyframe", nameof(keys));
        var sorted = (Keyframe[])keys.Clone();
        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        tracks.Add(new AnimationTrack(property, sorted));
        return this;
    }

    /// <summary>Puts <paramref name="transform"/> in the clip's pose at <paramref name="time"/> seconds.</summary>
    public void Sample(Transform transform, float time)
    {
        ArgumentNullException.ThrowIfNull(transform);
        apply?.Invoke(transform, time);
        foreach (var t in tracks)
            t.Apply(transform, time);
    }
}
