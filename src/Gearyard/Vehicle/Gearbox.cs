namespace Gearyard.Vehicle;

/// <summary>
/// The engine's gear model: the speed's place within the current gear band, smoothed, gives the
/// engine speed; the band changes by one at a time, down first, and the engine speed sets the pitch.
/// </summary>
public static class Gearbox
{
    /// <summary>One frame of the model for <paramref name="v"/>; returns the engine pitch.</summary>
    public static float Advance(GearedDrive v, float speed, float dt)
    {
        var f = MathF.Abs(speed / v.maxSpeed);
        var band = 1f / v.numGears;
        var lo = band * v.currentGear;
        var hi = band * (v.currentGear + 1);
        var target = lo == hi ? 0f : Clamp01((f - lo) / (hi - lo));
        v.currentGearPerc += (target - v.currentGearPerc) * Clamp01(5f * dt);
        var g = v.currentGear / (float)v.numGears;
        v.rpm = g + (1f - g) * Clamp01(v.currentGearPerc);

        // Both shifts are judged on the band the gear had at the start of the frame.
        if (v.currentGear > 0 && f < lo)
            v.currentGear--;
        if (f > hi && v.currentGear < v.numGears - 1)
            v.currentGear++;
        return Pitch(v.lowPitch, v.highPitch, v.rpm);
    }

    /// <summary>A quarter of the pitch between <paramref name="low"/> and <paramref name="high"/> at engine speed <paramref name="rpm"/>.</summary>
    public static float Pitch(float low, float high, float rpm) =>
        0.25f * MathF.Min(low + (high - low) * Clamp01(rpm), high);

    public static float Clamp01(float x) => x < 0f ? 0f : x > 1f ? 1f : x;
}
