using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>How a clip's mono samples are stored.</summary>
public enum AudioSampleFormat
{
    /// <summary>Signed 16-bit integers.</summary>
    Pcm16,

    /// <summary>32-bit floats in −1..1.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The sample format's own name (32-bit float samples).")]
    Float32,
}
