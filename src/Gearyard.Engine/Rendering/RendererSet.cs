using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>The enabled mesh renderers of a process, read-only; walking it with foreach allocates nothing.</summary>
[SuppressMessage("Performance", "CA1815:Override equals and operator equals on value types", Justification = "A view over the process's renderers for one frame, never compared.")]
public readonly struct RendererSet
{
    private readonly HashSet<MeshRenderer> set;

    internal RendererSet(HashSet<MeshRenderer> set) => this.set = set;

    /// <summary>How many renderers are enabled.</summary>
    public int Count => set.Count;

    /// <summary>Walks the renderers without allocating.</summary>
    public HashSet<MeshRenderer>.Enumerator GetEnumerator() => set.GetEnumerator();
}
