namespace Gearyard.Engine;

/// <summary>The enabled mesh renderers of a process, read-only; walking it with foreach allocates nothing.</summary>
public readonly struct RendererSet
{
    private readonly HashSet<MeshRenderer> set;

    internal RendererSet(HashSet<MeshRenderer> set) => this.set = set;

    public int Count => set.Count;

    public HashSet<MeshRenderer>.Enumerator GetEnumerator() => set.GetEnumerator();
}
