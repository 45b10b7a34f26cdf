namespace Gearyard.Engine;

/// <summary>
/// The scenes of the build: each has a name, a build index (its position, 0 first) and a builder
/// that creates its objects.
/// </summary>
public sealed class SceneCatalogue
{
    private readonly List<SceneEntry> entries = new();

    /// <summary>Adds a scene at the next build index and returns that index.</summary>
    public int Add(string name, Action<GameProcess> build)
    {
        if (IndexOf(name) >= 0)
            throw new ArgumentException($"scene {name} is already in the catalogue", nameof(name));
        entries.Add(new SceneEntry(name, entries.Count, build));
        return entries.Count - 1;
    }

    /// <summary>How many scenes are registered.</summary>
    public int Count => entries.Count;

    /// <summary>The scenes in the order they were added.</summary>
    public IReadOnlyList<SceneEntry> Entries => entries;

    /// <summary>The build index of the scene with this name, or −1.</summary>
    public int IndexOf(string name)
    {
        foreach (var e in entries)
        {
            if (e.Name == name)
                return e.Index;
        }
        return -1;
    }

    /// <summary>The scene at a build index, or null.</summary>
    public SceneEntry? this[int index] => index >= 0 && index < entries.Count ? entries[index] : null;

    /// <summary>The scene of that name, or null.</summary>
    public SceneEntry? this[string name]
    {
        get
        {
            var i = IndexOf(name);
            return i < 0 ? null : entries[i];
        }
    }
}
