using System.Numerics;

namespace Gearyard.Games.Snake;

/// <summary>
/// One tractor snake level: its crops (rows and patches), the obstacles inside the fence, where
/// the exit gate opens in the far fence, and how fast the tractor drives (units per second) and
/// turns (its turn rate), how near the tractor must pass a crop to eat it (the crop's reach,
/// units from its middle) and how wide the exit is. Every field is the same size (see
/// <see cref="SnakeLevels"/>).
/// </summary>
public sealed record SnakeLevel(float GateZ, Patch[] Crops, Block[] Obstacles, float Speed = 5f, float Turn = 2f, float Reach = SnakeLevel.CropReach, float ExitWidth = SnakeLevels.GateWidth)
{
    /// <summary>The usual reach of a crop, units: about its leaves.</summary>
    public const float CropReach = 0.9f;

    /// <summary>Every crop position of the level, patch by patch, row by row.</summary>
    public IEnumerable<(int Kind, Vector3 At)> CropPositions()
    {
        foreach (var p in Crops)
        {
            for (var j = 0; j < p.Across; j++)
            {
                for (var i = 0; i < p.Along; i++)
                    yield return (p.Kind, new Vector3(p.X + i * p.Step, 0f, p.Z + j * p.Step + i * p.Drift));
            }
        }
    }
}
