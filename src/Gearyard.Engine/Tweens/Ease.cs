namespace Gearyard.Engine;

/// <summary>How a tween's progress is shaped over its time.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts fast and slows into the end (the default): half the time covers three quarters of the way.</summary>
    OutQuad,

    /// <summary>Starts slowly and speeds up.</summary>
    InQuad,

    /// <summary>Slow at both ends.</summary>
    InOutQuad,

    /// <summary>Overshoots the end a little and settles back.</summary>
    OutBack,

    /// <summary>Reaches the end and bounces on it like a dropped ball.</summary>
    OutBounce,

    /// <summary>A gentle sine-shaped start and end.</summary>
    InOutSine,
}
