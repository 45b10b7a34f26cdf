namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>The enabled mesh renderers on active objects, for the host's renderer.</summary>
    internal HashSet<MeshRenderer> Renderers { get; } = new();

    /// <summary>The enabled mesh renderers on active objects.</summary>
    public IReadOnlyCollection<MeshRenderer> ActiveRenderers => Renderers;

    /// <summary>The enabled cameras.</summary>
    public IReadOnlyList<Camera> ActiveCameras => Cameras;

    /// <summary>
    /// Tells a renderer it has just come into a camera's view (the host's renderer calls this); the
    /// first time after it was out of view, its object's behaviours hear OnBecameVisible.
    /// </summary>
    public void ReportVisibility(MeshRenderer renderer, bool visible)
    {
        if (renderer.IsVisible == visible)
            return;
        renderer.IsVisible = visible;
        if (!visible)
            return;
        using var _ = Enter();
        foreach (var c in renderer.Owner.Snapshot())
        {
            if (c.WantsVisibility && c.Live)
                Invoke(c, static x => x.OnBecameVisible());
        }
    }
}
