namespace Gearyard.Games.Snake;

/// <summary>An obstacle of <paramref name="SizeX"/> × <paramref name="SizeZ"/> units centred at (x, z).</summary>
public readonly record struct Block(BlockKind Kind, float X, float Z, float SizeX, float SizeZ);
