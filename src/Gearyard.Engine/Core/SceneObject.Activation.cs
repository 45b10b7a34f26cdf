namespace Gearyard.Engine;

public sealed partial class SceneObject
{
    /// <summary>Activates or deactivates the object; its children follow in the hierarchy.</summary>
    public void SetActive(bool value)
    {
        if (ActiveSelf == value || IsDestroyed)
            return;
        ActiveSelf = value;
        RefreshHierarchy();
    }

    internal void ParentChanged() => RefreshHierarchy();

    private void RefreshHierarchy()
    {
        var parent = Transform.Parent;
        var now = ActiveSelf && (parent is null || parent.Owner.ActiveInHierarchy);
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        Process.Controls.MarkStale();
        if (!IsPrototype && !AwaitingBuild)
        {
            if (now)
            {
                foreach (var c in Snapshot())
                {
                    if (!c.Awoken)
                        Process.Objects.AwakeNow(c);
                    else
                        c.RefreshLive();
                }
            }
            else
            {
                foreach (var c in Snapshot())
                    c.RefreshLive();
                Process.Routines.StopFor(this);
            }
        }
        foreach (var child in Transform.Children.ToArray())
            child.Owner.RefreshHierarchy();
    }

    /// <summary>A copy of the component list, safe against callbacks that add or remove components.</summary>
    internal Component[] Snapshot() => components.ToArray();

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        Process.Controls.MarkStale();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        Process.Controls.MarkStale();
    }
}
