using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Marks the start and finish gate's trigger.</summary>
public sealed class GateRoadGame6 : Behaviour;
