using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>Marks a piece of cargo, so the load bed knows it when it falls out.</summary>
public sealed class Gruz : Behaviour;
