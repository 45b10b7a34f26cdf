namespace Gearyard.Engine;

/// <summary>
/// Puts a behaviour class earlier (smaller numbers) or later in every pass of the frame; classes
/// without it run at 0, and ties run in creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    /// <summary>Lower runs first; behaviours without the attribute have 0.</summary>
    public int Order { get; } = order;
}
