namespace Gearyard.Games.Bridge;

/// <summary>A level: the road's stretches from the start in order, the cargo, and whether oncoming trucks use the side road.</summary>
public sealed record BridgeLevel(Piece[] Road, Cargo[] Load, int Oncoming = 0);
