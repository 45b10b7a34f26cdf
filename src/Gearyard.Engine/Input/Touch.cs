using System.Numerics;

namespace Gearyard.Engine;

/// <summary>One finger (or the held left mouse button, as finger 0) during this frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
