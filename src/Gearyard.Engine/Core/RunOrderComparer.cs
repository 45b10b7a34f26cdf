namespace Gearyard.Engine;

/// <summary>Orders components by their class's run order, then by creation.</summary>
internal sealed class RunOrderComparer : IComparer<Component>
{
    public static readonly RunOrderComparer Instance = new();

    /// <summary>
    /// The same order as one delegate made once: sorting a list with a comparer object makes a
    /// fresh delegate of its Compare on every sort.
    /// </summary>
    public static readonly Comparison<Component> Order = Instance.Compare;

    public int Compare(Component? x, Component? y)
    {
        if (ReferenceEquals(x, y))
            return 0;
        var c = x!.RunOrder.CompareTo(y!.RunOrder);
        return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
    }
}
