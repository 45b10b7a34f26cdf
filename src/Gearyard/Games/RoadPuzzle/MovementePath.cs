using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>A marker left on the truck's path objects; it does nothing.</summary>
public sealed class MovementePath : Behaviour
{
}
