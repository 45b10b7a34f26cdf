using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// Loads scenes of the catalogue. A load asked for during a frame happens at the end of that frame:
/// the old scene's objects are destroyed (except survivors), the new scene is built, Awake and
/// OnEnable run across it, and Start runs before its first frame.
/// </summary>
public sealed class SceneManager
{
    private readonly GameProcess process;
    private SceneEntry? pending;

    internal SceneManager(GameProcess process, SceneCatalogue catalogue)
    {
        this.process = process;
        Catalogue = catalogue;
    }

    /// <summary>The scenes that can be loaded.</summary>
    public SceneCatalogue Catalogue { get; }

    /// <summary>The name of the active scene ("" before the first load).</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The build index of the active scene (−1 before the first load).</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>How many scenes have been loaded so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Whether a load waits for the end of the frame.</summary>
    public bool IsLoadPending => pending is not null;

    /// <summary>Raised after a scene has been built and woken, with its build index.</summary>
    [SuppressMessage("Design", "CA1003:Use generic event handler instances", Justification = "Subscribers take the scene index only; games subscribe plain callbacks.")]
    public event Action<int>? Loaded;

    /// <summary>Asks for the scene with this name; an unknown name is logged and the current scene stays.</summary>
    public void LoadScene(string name)
    {
        var entry = Catalogue[name];
        if (entry is null)
        {
            process.Log.Error($"scene \"{name}\" is not in the build; staying in \"{ActiveSceneName}\"");
            return;
        }
        pending = entry;
    }

    /// <summary>Asks for the scene at this build index; an unknown index is logged and the current scene stays.</summary>
    public void LoadScene(int index)
    {
        var entry = Catalogue[index];
        if (entry is null)
        {
            process.Log.Error($"scene index {index} is not in the build; staying in \"{ActiveSceneName}\"");
            return;
        }
        pending = entry;
    }

    /// <summary>Asks to reload the active scene by its build index.</summary>
    public void ReloadActive() => LoadScene(ActiveSceneIndex);

    /// <summary>Carries out a requested load, if any.</summary>
    internal void FlushPending()
    {
        // A scene's builder or Awake may ask for another load; carry those out too, but not forever.
        for (var guard = 0; pending is not null && guard < 8; guard++)
        {
            var entry = pending;
            pending = null;
            Load(entry);
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A scene builder's exception is logged and the scene loads what it built; the game goes on.")]
    private void Load(SceneEntry entry)
    {
        process.BeforeSceneLoad();
        foreach (var root in process.Objects.RootObjects())
        {
            if (!root.SurviveLoads && !root.IsPrototype)
                process.Objects.DestroyNow(root);
        }
        process.Objects.FlushDestroys();
        process.Objects.ForgetRecycled();
        ActiveSceneName = entry.Name;
        ActiveSceneIndex = entry.Index;
        LoadCount++;
        process.Objects.BeginBuild();
        try
        {
            entry.Build(process);
        }
        catch (Exception e)
        {
            process.ReportException($"scene {entry.Name}", e);
        }
        finally
        {
            process.Objects.EndBuild();
        }
        Loaded?.Invoke(entry.Index);
        process.Log.Info($"scene \"{entry.Name}\" loaded");
    }
}
