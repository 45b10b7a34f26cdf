namespace Gearyard.Bench;

/// <summary>
/// The frame bench's samples, one a measured frame: the frame without the headless sight pass, its
/// physics steps (Jitter2's and the layer's), the sight pass itself; play frames and the frames
/// just after a scene load kept apart.
/// </summary>
internal sealed class FrameTimes(int capacity)
{
    public List<double> Play { get; } = new(capacity);

    /// <summary>The game's own logic in the play frames: the frame less its physics steps.</summary>
    public List<double> Logic { get; } = new(capacity);

    public List<double> Load { get; } = new();

    public List<double> Sight { get; } = new(capacity);

    /// <summary>Physics milliseconds summed over every measured frame, loads included (as the raw replay has them).</summary>
    public double PhysicsSum { get; private set; }

    /// <summary>Milliseconds summed over every measured frame, loads included.</summary>
    public double AllSum { get; private set; }

    public int Count { get; private set; }

    public double AllMean => Count == 0 ? 0 : AllSum / Count;

    public void Add(double frame, double physics, double sight, bool afterLoad)
    {
        Count++;
        AllSum += frame;
        PhysicsSum += physics;
        Sight.Add(sight);
        if (afterLoad)
        {
            Load.Add(frame);
            return;
        }
        Play.Add(frame);
        Logic.Add(frame - physics);
    }

    /// <summary>"median X ms, mean Y ms" of a list of milliseconds.</summary>
    public static string Both(List<double> ms) => ms.Count == 0
        ? "none"
        : $"median {Measure.Ms(Measure.Median([.. ms]))} ms, mean {Measure.Ms(ms.Average())} ms";
}
