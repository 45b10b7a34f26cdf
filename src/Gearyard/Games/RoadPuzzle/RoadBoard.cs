namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// One board as data: its size in tiles, where the road comes in (a border cell and the direction
/// the truck drives into it), the direction the road leaves each route cell ("N" is +z, "E" +x;
/// the last leads off the board to the finish), the authored quarter turns of the route tiles,
/// and what the tiles off the route show ('.' grass, 'f' flowers, 't' a tree, 's' a straight
/// road, 'c' a corner road), taken in turn along the rows.
/// </summary>
public sealed record RoadBoard(int Width, int Height, int StartCol, int StartRow, char Entry, string Moves, string Turns, string Decoys);
