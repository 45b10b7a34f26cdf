using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>Marks an obstacle body that ends the run when the car touches it.</summary>
public sealed class Barrier : Behaviour;
