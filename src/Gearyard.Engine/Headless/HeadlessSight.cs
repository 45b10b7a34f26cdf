namespace Gearyard.Engine;

/// <summary>
/// Without a window nothing draws, so nothing would ever come into view: after each headless frame
/// this tells every renderer whether the main camera sees it, as the desktop renderer does while it
/// draws, so behaviours that wait for OnBecameVisible behave the same in tests.
/// </summary>
internal sealed class HeadlessSight
{
    private readonly List<MeshRenderer> seen = new(256);

    public void Look(GameProcess process)
    {
        if (process.MainCamera is not { } cam)
            return;
        // A renderer's first sight may make or remove renderers, so the set is walked from a copy.
        var view = new ViewCone(cam);
        seen.Clear();
        foreach (var r in process.Renderers)
            seen.Add(r);
        foreach (var r in seen)
        {
            if (!SceneObject.Exists(r) || !r.Owner.ActiveInHierarchy)
                continue;
            var visible = view.CanSee(r.WorldBounds);
            if (visible != r.IsVisible)
                process.ReportVisibility(r, visible);
        }
        seen.Clear();
    }
}
