namespace Gearyard.Engine;

/// <summary>Draws a mesh with a material at its object's world pose.</summary>
public sealed class MeshRenderer : Component
{
    private Material sharedMaterial = DefaultMaterial;
    private bool ownsMaterial;

    /// <summary>The material used when none is set: a soft white.</summary>
    public static readonly Material DefaultMaterial = new(new Color(0.9f, 0.9f, 0.9f)) { Name = "Default" };

    /// <summary>The shape drawn.</summary>
    public Mesh Mesh { get; set; } = Mesh.Box;

    /// <summary>The material as shared with other renderers; setting it drops this renderer's own copy.</summary>
    public Material SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: copied from the shared one the first time it is asked for, so changing it changes only this renderer.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                sharedMaterial = sharedMaterial.Clone();
                ownsMaterial = true;
            }
            return sharedMaterial;
        }
        set
        {
            sharedMaterial = value;
            ownsMaterial = true;
        }
    }

    /// <summary>Whether the renderer draws a soft shadow patch under the object.</summary>
    public bool CastShadow { get; set; } = true;

    /// <summary>Set by the renderer: whether the object was in a camera's view at the last drawn frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The world box around the drawn mesh.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <inheritdoc/>
    protected internal override void OnEnable() => Process.Renderers.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Process.Renderers.Remove(this);
}
