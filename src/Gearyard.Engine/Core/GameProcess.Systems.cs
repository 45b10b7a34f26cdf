namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    private PhysicsWorld? physics;

    /// <summary>The physics world, made on first use; it lives as long as the process.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>The physics world if the game has made one, else null; reading it never makes one.</summary>
    public PhysicsWorld? PhysicsIfAny => physics;

    /// <summary>The on-screen controls: canvases, layout for the painter, hit-testing and pointer events.</summary>
    public ScreenControls Controls { get; private set; } = null!;

    /// <summary>The process's tweens.</summary>
    internal TweenRunner TweenRunner { get; private set; } = null!;

    /// <summary>The process's active animators.</summary>
    internal AnimatorRunner AnimatorRunner { get; private set; } = null!;

    /// <summary>The process's playing particle emitters.</summary>
    internal ParticleRunner ParticleRunner { get; private set; } = null!;

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    internal List<Camera> Cameras { get; } = new();

    /// <summary>The enabled mesh renderers on active objects, for the host's renderer.</summary>
    internal HashSet<MeshRenderer> Renderers { get; } = new();

    /// <summary>What the host draws: renderers, cameras, particle emitters, overlay and controls, read-only.</summary>
    public RenderView View { get; private set; } = null!;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in Cameras)
            {
                if (c.Owner.Tag == Camera.MainTag)
                    return c;
            }
            return null;
        }
    }

    // In frame order: the controls take the pointer first, physics steps (it is there from the start, so
    // a world made in the middle of a frame steps too), then animators, tweens and particles after routines.
    private void InitSystems()
    {
        Controls = new ScreenControls(this);
        AddSystem(new ControlSystem(Controls));
        AddSystem(new PhysicsSystem(this));
        AnimatorRunner = new AnimatorRunner(this);
        AddSystem(AnimatorRunner);
        TweenRunner = new TweenRunner(this);
        AddSystem(TweenRunner);
        ParticleRunner = new ParticleRunner(this);
        AddSystem(ParticleRunner);
        View = new RenderView(this);
    }

    /// <inheritdoc cref="RenderView.ReportVisibility"/>
    internal void ReportVisibility(MeshRenderer renderer, bool visible)
    {
        if (renderer.IsVisible == visible)
            return;
        renderer.IsVisible = visible;
        if (!visible)
            return;
        // Most objects have no behaviour that listens: only those are copied to be called safely.
        if (!AnyWantsVisibility(renderer.Owner))
            return;
        using var _ = Enter();
        // A kept copy: platforms and coins come into view all through play.
        var list = renderer.Owner.Components;
        var count = list.Count;
        var copy = ComponentWalks.Take(count);
        for (var i = 0; i < count; i++)
            copy[i] = list[i];
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = copy[i];
                if (c.WantsVisibility && c.Live)
                    Invoke(c, static x => x.OnBecameVisible());
            }
        }
        finally
        {
            ComponentWalks.Give(copy, count);
        }
    }

    private static bool AnyWantsVisibility(SceneObject o)
    {
        var all = o.Components;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].WantsVisibility)
                return true;
        }
        return false;
    }
}
