namespace Gearyard.Engine;

/// <summary>How a rotation tween gets from the current attitude to the target Euler angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round to the target attitude (never more than half a turn).</summary>
    Shortest,

    /// <summary>
    /// Through the full difference of the Euler values, however many turns that is: from yaw 0 to
    /// 720 turns twice, from 0 to −360 once the other way. The start is the current Euler read-back.
    /// </summary>
    Beyond360,
}
