namespace Gearyard.Engine;

/// <summary>
/// A named recipe for an object tree. Each <c>Instantiate</c> builds a fresh tree from the recipe;
/// <see cref="Prototype"/> is one built copy kept outside every scene, which never runs.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> recipe;

    /// <summary>Makes a template that <paramref name="recipe"/> builds.</summary>
    public Template(string name, Func<SceneObject> recipe)
    {
        Name = name;
        this.recipe = recipe;
    }

    /// <summary>
    /// Whether destroyed copies are kept and handed back by <c>Instantiate</c> instead of building anew,
    /// so that spawning and destroying in play allocates nothing. A kept copy comes back exactly as the
    /// recipe builds it (names, flags, poses, every component's fields) and runs Awake, OnEnable and
    /// Start again; its old routines, tweens, contacts and delayed destruction are gone. The recipe
    /// must build the same tree every time. A copy whose own parts were destroyed, removed or moved
    /// out during its life is not kept; copies do not outlive their scene.
    /// </summary>
    /// <remarks>
    /// Whoever keeps a reference to a destroyed copy sees it come back to life when it is handed out
    /// again: look objects up afresh rather than holding on to destroyed ones.
    /// </remarks>
    public bool Recycles { get; set; }

    /// <summary>The template's name, for logs and tests.</summary>
    public string Name { get; }

    /// <summary>The current process's prototype of this template (built on first use).</summary>
    public SceneObject Prototype =>
        (GameProcess.Current ?? throw new InvalidOperationException("no running game process")).Objects.PrototypeOf(this);

    internal SceneObject Build() => recipe();

    /// <inheritdoc/>
    public override string ToString() => Name;
}
