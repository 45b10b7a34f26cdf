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
        // A destroyed object stays inactive, even when a recycled parent lets go of it.
        if (IsDestroyed)
            return;
        var parent = Transform.Parent;
        var now = ActiveSelf && (parent is null || parent.Owner.ActiveInHierarchy);
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        Process.Controls.MarkStale();
        if (!IsPrototype && !AwaitingBuild)
            RefreshComponents(now);
        // Callbacks may re-parent children, so walk a copy; a kept one, since switching objects
        // on and off happens in play.
        var count = Transform.Children.Count;
        if (count == 0)
            return;
        var copy = Process.ChildWalks.Take(count);
        for (var i = 0; i < count; i++)
            copy[i] = Transform.Children[i];
        try
        {
            for (var i = 0; i < count; i++)
                copy[i].Owner.RefreshHierarchy();
        }
        finally
        {
            Process.ChildWalks.Give(copy, count);
        }
    }

    private void RefreshComponents(bool now)
    {
        // A kept copy of the component list, safe against callbacks that add or remove components.
        var count = components.Count;
        var copy = Process.ComponentWalks.Take(count);
        components.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = copy[i];
                if (now && !c.Awoken)
                    Process.Objects.AwakeNow(c);
                else
                    c.RefreshLive();
            }
        }
        finally
        {
            Process.ComponentWalks.Give(copy, count);
        }
        if (!now)
            Process.Routines.StopFor(this);
    }

    /// <summary>A copy of the component list, safe against callbacks that add or remove components.</summary>
    internal Component[] Snapshot() => components.ToArray();

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        Process.Controls.MarkStale();
    }

    /// <summary>Starts a new life as the recycled copy's recipe built it; its components are put back by the caller.</summary>
    internal void Revive(ObjectLook look, long sequence)
    {
        IsDestroyed = false;
        DestroyRequested = false;
        (Name, Tag, Layer, SurviveLoads) = (look.Name, look.Tag, look.Layer, look.SurviveLoads);
        (ActiveSelf, ActiveInHierarchy) = (look.ActiveSelf, look.ActiveInHierarchy);
        Sequence = sequence;
        Life++;
        Transform.LocalPosition = look.Position;
        Transform.LocalRotation = look.Rotation;
        Transform.LocalScale = look.Scale;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        Process.Controls.MarkStale();
    }
}
