namespace Gearyard.Games.Race;

/// <summary>
/// One track of the race: its rounded polygon (clockwise seen from above, the start on the top leg
/// at x = 0), the number of computer cars, and how far they slow for the bends (the share of
/// their top speed at the sharpest bend), and the share of their top speed they drive at; and how far the player's car slows for the bends by itself
/// (1: not at all).
/// </summary>
public sealed record RaceTrack(string Name, TrackCorner[] Corners, int Bots, float BotCaution, float BotPace, float PlayerCaution)
{
    /// <summary>Whether the player's car slows enough by itself to take every bend with the finger held all the way.</summary>
    public bool CarTakesBends => PlayerCaution <= 0.5f;
}
