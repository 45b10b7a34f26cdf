using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>
/// Counts, for the one car it is put on, the checkpoints and gate passages its own triggers meet,
/// and when it passed the gate, so that each computer car's race can be judged apart from the
/// others' shared count.
/// </summary>
internal sealed class CarTally : Behaviour
{
    private readonly List<double> gateTimes = new();

    public int Checkpoints { get; private set; }

    /// <summary>The times (scaled seconds) at which the car crossed the start and finish line.</summary>
    public IReadOnlyList<double> GateTimes => gateTimes;

    /// <summary>Laps finished: the first gate passage starts the race, each later one ends a lap.</summary>
    public int Laps => Math.Max(0, gateTimes.Count - 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ChekpointSingle>() is not null)
            Checkpoints++;
        if (other.GetComponent<GateRoadGame6>() is not null)
            gateTimes.Add(Time.Now);
    }
}
