namespace Gearyard.Engine;

/// <summary>The base of every collider shape on a scene object.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger never pushes; overlaps with it raise trigger callbacks.</summary>
    public bool IsTrigger { get; set; }
}
