namespace Gearyard.Engine;

/// <summary>
/// What a host draws of a process, read-only: the enabled renderers and cameras, the playing particle
/// emitters, the overlay and the on-screen controls. The host reports back only what it saw
/// (<see cref="ReportVisibility"/>); its own per-mesh state stays on its side.
/// </summary>
public sealed class RenderView
{
    private readonly GameProcess process;

    internal RenderView(GameProcess process) => this.process = process;

    /// <summary>The enabled mesh renderers on active objects.</summary>
    public RendererSet Renderers => new(process.Renderers);

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => process.Cameras;

    /// <summary>The enabled particle emitters on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => process.ParticleRunner.Emitters;

    /// <summary>This frame's immediate-mode drawing, filled by OnOverlay.</summary>
    public Overlay Overlay => process.Overlay;

    /// <summary>The on-screen controls, laid out for the painter.</summary>
    public ScreenControls Controls => process.Controls;

    /// <summary>
    /// Tells a renderer whether it is in a camera's view this frame; the first time after it was out of
    /// view, its object's behaviours hear OnBecameVisible.
    /// </summary>
    public void ReportVisibility(MeshRenderer renderer, bool visible)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        process.ReportVisibility(renderer, visible);
    }
}
