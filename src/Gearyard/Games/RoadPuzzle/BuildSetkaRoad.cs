using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>Fills a plain grid at 1-unit spacing with copies of one template before its first frame (100 × 100 by default).</summary>
public sealed class BuildSetkaRoad : Behaviour
{
    /// <summary>The template copied into every cell.</summary>
    public Template? block;

    /// <summary>Cells along x and along z.</summary>
    public int width = 100, height = 100;

    protected override void Start()
    {
        if (block is null)
            return;
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width; col++)
                Instantiate(block, new Vector3(col, 0f, row), Quaternion.Identity);
        }
    }
}
