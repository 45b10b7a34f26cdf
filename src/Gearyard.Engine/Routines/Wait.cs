namespace Gearyard.Engine;

/// <summary>
/// What a routine may yield: <c>null</c> (the next frame), <see cref="Seconds"/> (scaled game time),
/// <see cref="RealSeconds"/>, <see cref="PhysicsStep"/>, another routine or iterator (wait for it to end).
/// </summary>
public static class Wait
{
    /// <summary>Resume after the next physics step.</summary>
    public static readonly object PhysicsStep = new PhysicsStepMarker();

    /// <summary>Resume once <paramref name="seconds"/> of scaled game time have passed.</summary>
    public static object Seconds(float seconds) => Delay.Rent(seconds, false);

    /// <summary>Resume once <paramref name="seconds"/> of real time have passed.</summary>
    public static object RealSeconds(float seconds) => Delay.Rent(seconds, true);

    /// <summary>Resume at the first frame where <paramref name="condition"/> holds.</summary>
    public static object Until(Func<bool> condition) => new Condition(condition, true);

    /// <summary>Resume at the first frame where <paramref name="condition"/> no longer holds.</summary>
    public static object While(Func<bool> condition) => new Condition(condition, false);

    internal sealed class PhysicsStepMarker;

    internal sealed record Condition(Func<bool> Test, bool ResumeWhen);

    /// <summary>A delay; pooled per process, so yielding one each time allocates nothing.</summary>
    internal sealed class Delay
    {
        public float Seconds;
        public bool Real;
        public bool Pooled;

        public static Delay Rent(float seconds, bool real)
        {
            var d = GameProcess.Current?.Routines.RentDelay() ?? new Delay();
            d.Seconds = seconds;
            d.Real = real;
            return d;
        }
    }
}
