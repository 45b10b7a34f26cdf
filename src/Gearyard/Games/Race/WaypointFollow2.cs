using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// A circuit follower whose forward speed is one value shared by all of them. Nothing in the game
/// sets that value, so these turn toward their waypoints and stay where they are.
/// </summary>
public sealed class WaypointFollow2 : Behaviour
{
    private static readonly ProcessValue<float> SharedSpeed = new(0f);

    public WaypointCircuit? circuit;
    public int currentWP = 1;
    public float accuracy = 1f;
    public float rotSpeed = 8f;

    /// <summary>The forward speed of every follower of this kind in the running game.</summary>
    public static float speedLoockCar
    {
        get => SharedSpeed.Value;
        set => SharedSpeed.Value = value;
    }

    protected override void FixedUpdate()
    {
        if (circuit is null || circuit.Count == 0)
            return;
        currentWP = Steering.Follow(Transform, circuit.GetWaypoint(currentWP).Position, currentWP, circuit.Count, accuracy, rotSpeed, speedLoockCar, Time.FixedDelta);
    }
}
