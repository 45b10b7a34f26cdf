namespace Gearyard.Games.Boxes;

/// <summary>One crate of a layout: the middle of its bottom face (z along the scene, y up) and its size along z and y.</summary>
public readonly record struct CrateSpot(float Z, float Y, float Width, float Height);
