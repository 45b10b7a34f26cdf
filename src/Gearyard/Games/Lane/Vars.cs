using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>Process-wide integers of the lane drive.</summary>
public static class Vars
{
    private static readonly ProcessValue<int> obstacleValue = new(0);

    /// <summary>Widens the spin rates of <see cref="ObstacleRotation"/>; 0 when the process starts.</summary>
    public static int obstacle
    {
        get => obstacleValue.Value;
        set => obstacleValue.Value = value;
    }
}
