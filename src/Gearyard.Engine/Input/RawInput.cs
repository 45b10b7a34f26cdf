using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// The device state a host (or a test script) reports for one frame; <see cref="InputState"/> turns it
/// into presses, releases, touch phases and axes. Positions are pixels from the bottom-left, y up.
/// </summary>
public sealed class RawInput
{
    /// <summary>Whether the primary pointer (left mouse button, first finger) is held.</summary>
    public bool PointerDown { get; set; }

    /// <summary>The pointer position in pixels from the bottom-left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Fingers touching now: id and position. The host adds a held mouse as finger 0.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "The host refills this list in place each frame, without allocating.")]
    public List<(int Id, Vector2 Position)> Touches { get; } = new();

    /// <summary>Keys held now, indexed by <see cref="Key"/>.</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "The host writes each key in place every frame; a copy would allocate per frame.")]
    public bool[] KeysDown { get; } = new bool[(int)Key.Count];

    /// <summary>The first gamepad's left stick, each axis −1..1 (y up).</summary>
    public Vector2 Stick { get; set; }

    /// <summary>Mouse wheel movement since the last frame.</summary>
    public float Wheel { get; set; }

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Dots per inch, 0 when unknown.</summary>
    public float Dpi { get; set; }

    /// <summary>Axis values a test sets directly; they replace what keys and stick give.</summary>
    public Dictionary<string, float> AxisOverrides { get; } = new();
}
