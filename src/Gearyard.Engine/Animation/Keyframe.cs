using System.Numerics;

namespace Gearyard.Engine;

/// <summary>A value of an animated property at <paramref name="Time"/> seconds into its clip.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);
