using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>The game's clips by name, filled at start-up.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    /// <summary>How many clips are registered.</summary>
    public int Count => clips.Count;

    /// <summary>Adds <paramref name="clip"/> under its name. Registering the same clip again is harmless; another clip with a taken name is an error.</summary>
    public void Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clips.TryGetValue(clip.Name, out var existing) && !ReferenceEquals(existing, clip))
            throw new ArgumentException($"Another clip is already registered as '{clip.Name}'.", nameof(clip));
        clips[clip.Name] = clip;
    }

    /// <summary>Finds the clip called <paramref name="name"/>.</summary>
    public bool TryGet(string name, [NotNullWhen(true)] out AudioClip? clip) => clips.TryGetValue(name, out clip);

    /// <summary>The clip called <paramref name="name"/>; throws <see cref="KeyNotFoundException"/> when there is none.</summary>
    public AudioClip Get(string name) =>
        clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No clip is registered as '{name}'.");
}
