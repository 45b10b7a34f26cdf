using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>One volume row of the settings panel: its centre line, the minus button, the slider's track and the plus button.</summary>
internal readonly record struct SliderRow(float Y, Rectangle Minus, Rectangle Track, Rectangle Plus, float KnobRadius)
{
    /// <summary>The track widened to the knob's reach, so that a finger on the knob's edge still catches it.</summary>
    public Rectangle Grip => new(Track.X - KnobRadius, Y - KnobRadius, Track.Width + KnobRadius * 2f, KnobRadius * 2f);

    /// <summary>The volume 0..100 under a pointer's x on the track.</summary>
    public int ValueAt(float x) => (int)MathF.Round(Math.Clamp((x - Track.X) / Track.Width, 0f, 1f) * HostSettings.MaxVolume);

    /// <summary>The knob's centre for a volume.</summary>
    public Vector2 KnobAt(int value) => new(Track.X + Track.Width * value / HostSettings.MaxVolume, Y);
}
