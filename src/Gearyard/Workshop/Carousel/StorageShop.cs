using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The carousel's machine registry: the unlocked and the locked form of every machine, by machine index.</summary>
public sealed class StorageShop : Behaviour
{
    private static readonly ProcessValue<StorageShop?> _inst = new((StorageShop?)null);

    public List<Template> menuSnakePrefabs = new();
    public List<Template> menuNotPrefabs = new();

    /// <summary>The registry of the current scene.</summary>
    public static StorageShop? Instance => _inst.Value;

    protected override void Awake() => _inst.Value = this;

    public Template getMenuSnakePrefab(int idx) => Pick(menuSnakePrefabs, idx);

    public Template getNotPrefab(int idx) => Pick(menuNotPrefabs, idx);

    private static Template Pick(List<Template> list, int idx) => idx < 0 || idx >= list.Count ? list[0] : list[idx];
}
