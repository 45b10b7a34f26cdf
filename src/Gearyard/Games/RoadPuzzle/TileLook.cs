namespace Gearyard.Games.RoadPuzzle;

/// <summary>What a tile shows: a piece of road, or a bit of meadow off the road.</summary>
public enum TileLook
{
    Straight,
    Corner,
    Grass,
    Flowers,
    Tree,
}
