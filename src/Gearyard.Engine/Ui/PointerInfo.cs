using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A pointer as an on-screen control hears it: which pointer (0 the primary pointer, else the
/// touch's finger id), where it is, how far it moved this frame and where it went down, in screen pixels.
/// </summary>
public readonly record struct PointerInfo(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
