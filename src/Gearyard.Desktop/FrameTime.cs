namespace Gearyard.Desktop;

/// <summary>
/// One frame's real seconds: the whole of it from the loop's start to the end of presenting (without
/// the wait for the next frame), the game's logic in it, and the presenting (the buffer swap, where
/// software OpenGL rasterises, and any wait for the screen's refresh). The drawing is the rest.
/// </summary>
internal readonly record struct FrameTime(double Whole, double Logic, double Present)
{
    /// <summary>Drawing the scene and interface, reading input and the host's own work: the frame less its logic and presenting.</summary>
    public double Draw => Math.Max(0, Whole - Logic - Present);
}
