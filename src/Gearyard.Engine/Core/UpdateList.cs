namespace Gearyard.Engine;

/// <summary>
/// The components visited by one per-frame pass, in run order. Additions and removals during a pass
/// take effect at the next pass; the list is re-sorted only when it changed.
/// </summary>
internal sealed class UpdateList
{
    private readonly List<Component> items = new();
    private readonly List<Component> queued = new();
    private readonly int bit;
    private readonly Predicate<Component> unwanted;
    private bool removals;

    public UpdateList(int bit)
    {
        this.bit = bit;
        unwanted = c =>
        {
            if ((c.ListWanted & this.bit) != 0)
                return false;
            c.ListPresent &= ~this.bit;
            return true;
        };
    }

    public int Count => items.Count;

    public void Add(Component c)
    {
        c.ListWanted |= bit;
        if ((c.ListPresent & bit) == 0 && (c.ListQueued & bit) == 0)
        {
            c.ListQueued |= bit;
            queued.Add(c);
        }
    }

    public void Remove(Component c)
    {
        if ((c.ListWanted & bit) == 0)
            return;
        c.ListWanted &= ~bit;
        removals = true;
    }

    /// <summary>Applies the changes since the last pass; call before iterating.</summary>
    public void Prepare()
    {
        if (removals)
        {
            items.RemoveAll(unwanted);
            removals = false;
        }
        if (queued.Count == 0)
            return;
        foreach (var c in queued)
        {
            c.ListQueued &= ~bit;
            if ((c.ListWanted & bit) != 0 && (c.ListPresent & bit) == 0)
            {
                c.ListPresent |= bit;
                items.Add(c);
            }
        }
        queued.Clear();
        items.Sort(RunOrderComparer.Order);
    }

    /// <summary>The component at <paramref name="i"/>, or null when it left the list since the pass began.</summary>
    public Component? At(int i)
    {
        var c = items[i];
        return (c.ListWanted & bit) != 0 ? c : null;
    }
}
