namespace Gearyard.Games.Bridge;

/// <summary>One cargo piece and where it sits on the load bed (x across, z along, from the bed's middle).</summary>
public readonly record struct Cargo(Load Kind, float X, float Z);
