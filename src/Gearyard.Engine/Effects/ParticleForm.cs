namespace Gearyard.Engine;

/// <summary>What the renderer draws for each particle.</summary>
public enum ParticleForm
{
    /// <summary>A soft round spot that always faces the camera (smoke, sparks, snow).</summary>
    Billboard,

    /// <summary>A flat square tumbling in the world (confetti).</summary>
    Quad,

    /// <summary>A small lit cube tumbling in the world (chunks of a broken crate).</summary>
    Cube,
}
