namespace Gearyard.Games.Bridge;

/// <summary>
/// One stretch of a level along the road: its kind and length, and for a moving deck its travel
/// (a lift's height, a slide's distance), how far along its way it starts, and whether a lift may
/// stay a while at the top.
/// </summary>
public readonly record struct Piece(Span Kind, float Length, float Travel = 0f, float Offset = 0f, bool Random = false);
