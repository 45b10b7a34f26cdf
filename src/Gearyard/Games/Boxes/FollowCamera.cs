using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// The switch of a follow camera that the drag mover reads: whether the camera turns with its
/// target. While it does, the mover turns by the finger's sideways movement instead of facing the drag.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    /// <summary>The camera turns with its target.</summary>
    public bool rotateWithTarget;
}
