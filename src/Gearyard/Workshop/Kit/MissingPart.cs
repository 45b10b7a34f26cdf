using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>One part a machine waits for: its place on the model, the part that follows the finger, and its icon's look.</summary>
public sealed class MissingPart(string name, SceneObject destination, Template moving, bool track)
{
    /// <summary>What the part is ("Blade", "Wheel", …).</summary>
    public string Name { get; } = name;

    /// <summary>The part's place on the model (a ghost until the part is installed).</summary>
    public SceneObject Destination { get; } = destination;

    /// <summary>The 3D part spawned under the finger.</summary>
    public Template Moving { get; } = moving;

    /// <summary>Tyres and tracks take the rubber material when they are installed.</summary>
    public bool Track { get; } = track;
}
