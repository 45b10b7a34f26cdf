using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>One part of a machine: its icon, its place on the machine, and the 3D part that follows the finger.</summary>
public sealed class DragNDrop(SceneObject source, SceneObject destination, Template movingPrefab)
{
    public SceneObject Source = source;
    public SceneObject Destination = destination;
    public Template MovingPrefab = movingPrefab;
}
