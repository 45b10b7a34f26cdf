using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// Fills a grid of 5-unit cells from a corner point with tiles drawn at random from a set of
/// templates, row by row, before its first frame.
/// </summary>
public sealed class TestBildRoad : Behaviour
{
    /// <summary>Cell size along both axes.</summary>
    public const float Cell = 5f;

    /// <summary>The grid's corner.</summary>
    public SceneObject? BuildPoint;

    /// <summary>The tiles to draw from.</summary>
    public Template[] blockRoad = [];

    /// <summary>The copy spawned last.</summary>
    public SceneObject? currentRoad;

    /// <summary>Cells along x.</summary>
    public int muchFruitRow = 6;

    /// <summary>Cells along z (the name carries a Cyrillic capital Es after "muchFruit").</summary>
    public int muchFruitСolumn = 8;

    protected override void Start()
    {
        if (BuildPoint is null || blockRoad.Length == 0)
            return;
        var corner = BuildPoint.Transform.Position;
        for (var i = 0; i < muchFruitСolumn; i++)
        {
            for (var j = 0; j < muchFruitRow; j++)
            {
                var pick = blockRoad[Random.Range(0, blockRoad.Length)];
                currentRoad = Instantiate(pick, new Vector3(corner.X + Cell * j, corner.Y, corner.Z + Cell * i), Quaternion.Identity);
            }
        }
    }
}
