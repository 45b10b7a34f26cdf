using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>The enabled mesh renderers of a process, read-only; walking it with foreach allocates nothing.</summary>
[SuppressMessage("Performance", "CA1815:Override equals and operator equals on value types", Justification = "A view over the process's renderers for one frame, never compared.")]
public readonly struct RendererSet
{
    private readonly HashSet<MeshRenderer> set;

    internal RendererSet(HashSet<MeshRenderer> set) => this.set = set;

    public int Count => set.Count;

    public HashSet<MeshRenderer>.Enumerator GetEnumerator() => set.GetEnumerator();
}
