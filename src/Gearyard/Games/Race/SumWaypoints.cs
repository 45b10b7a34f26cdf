using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Counts the waypoints under its object (its direct children) when it is made.</summary>
public sealed class SumWaypoints : Behaviour
{
    public int sumWaypoints;

    protected override void Awake() => sumWaypoints = Transform.Children.Count;
}
