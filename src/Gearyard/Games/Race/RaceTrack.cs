namespace Gearyard.Games.Race;

/// <summary>
/// One track of the race: its rounded polygon (clockwise seen from above, the start on the top leg
/// at x = 0), the number of computer cars, and how far they slow for the bends (the share of
/// their top speed at the sharpest bend), and the share of their top speed they drive at; and how far the player's car slows for the bends by itself
/// (1: not at all, the player must let go in time).
/// </summary>
public sealed record RaceTrack(string Name, TrackCorner[] Corners, int Bots, float BotCaution, float BotPace, float PlayerCaution);
