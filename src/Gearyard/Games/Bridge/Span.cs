namespace Gearyard.Games.Bridge;

/// <summary>What one stretch of a bridge level is.</summary>
public enum Span
{
    /// <summary>Plain road.</summary>
    Road,

    /// <summary>A gap with a blue lift deck in it.</summary>
    LiftDown,

    /// <summary>A gap with an orange lift deck in it.</summary>
    LiftTop,

    /// <summary>A gap with a purple deck sliding out toward −x.</summary>
    SlideLeft,

    /// <summary>A gap with a green deck sliding out toward +x.</summary>
    SlideRight,

    /// <summary>Road with a mud patch on it.</summary>
    Mud,

    /// <summary>The first speed gate (no length of its own).</summary>
    Gate1,

    /// <summary>The second speed gate, before the finish (no length of its own).</summary>
    Gate2,

    /// <summary>A barrier arm beside the road that swings up by itself (no length of its own).</summary>
    Barrier,
}
