namespace Gearyard.Engine;

/// <summary>The local properties a keyframed clip can drive.</summary>
internal enum AnimationProperty
{
    Position,
    Rotation,
    Scale,
}
