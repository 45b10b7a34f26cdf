using System.Numerics;

namespace Gearyard.Engine;

/// <summary>One point of a contact.</summary>
/// <param name="Point">Where the two sides touch, in the world.</param>
/// <param name="Normal">Unit normal pointing from the other side toward this one.</param>
/// <param name="Separation">Distance between the surfaces along the normal; negative while they overlap.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
