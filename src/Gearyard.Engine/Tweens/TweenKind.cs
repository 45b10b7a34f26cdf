namespace Gearyard.Engine;

/// <summary>What a tween drives.</summary>
internal enum TweenKind
{
    Move,
    MoveLocal,
    Rotate,
    RotateLocal,
    Scale,
    PunchScale,
    Float,
}
