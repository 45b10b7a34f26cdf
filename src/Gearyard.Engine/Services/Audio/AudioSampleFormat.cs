namespace Gearyard.Engine;

/// <summary>How a clip's mono samples are stored.</summary>
public enum AudioSampleFormat
{
    /// <summary>Signed 16-bit integers.</summary>
    Pcm16,

    /// <summary>32-bit floats in −1..1.</summary>
    Float32,
}
