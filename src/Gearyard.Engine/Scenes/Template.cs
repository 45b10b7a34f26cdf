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

    /// <summary>The template's name, for logs and tests.</summary>
    public string Name { get; }

    /// <summary>The current process's prototype of this template (built on first use).</summary>
    public SceneObject Prototype =>
        (GameProcess.Current ?? throw new InvalidOperationException("no running game process")).Objects.PrototypeOf(this);

    internal SceneObject Build() => recipe();

    /// <inheritdoc/>
    public override string ToString() => Name;
}
