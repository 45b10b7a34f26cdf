using System.Diagnostics;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>
/// Times a game's physics steps from the outside: two engine systems just before and just after the
/// physics system (the whole step of the physics layer), and Jitter2's own step events inside it.
/// Four clock reads a step: about 0.1 µs.
/// </summary>
internal sealed class PhysicsStepTimer
{
    private long layerStart;
    private long jitterStart;

    public PhysicsStepTimer(HeadlessGame game)
    {
        game.Process.AddSystem(new Mark(99, () => layerStart = Stopwatch.GetTimestamp()));
        game.Process.AddSystem(new Mark(101, () => Layer += Stopwatch.GetTimestamp() - layerStart));
        var world = game.Process.Physics.World;
        world.PreStep += _ => jitterStart = Stopwatch.GetTimestamp();
        world.PostStep += _ => Jitter += Stopwatch.GetTimestamp() - jitterStart;
    }

    /// <summary>Clock ticks in the physics layer's steps, Jitter2's own included.</summary>
    public long Layer { get; set; }

    /// <summary>Clock ticks in Jitter2's own steps.</summary>
    public long Jitter { get; set; }

    public static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private sealed class Mark(int order, Action at) : EngineSystem
    {
        public override int Order => order;

        public override void PhysicsStep() => at();
    }
}
