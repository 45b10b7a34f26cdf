using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Marks a checkpoint trigger across the track.</summary>
public sealed class ChekpointSingle : Behaviour;
