using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Makes its object a top-level one where it stands as soon as it is created, so it outlives the layout that brought it.</summary>
public sealed class Food : Behaviour
{
    protected override void Awake() => Transform.SetParent(null, true);
}
