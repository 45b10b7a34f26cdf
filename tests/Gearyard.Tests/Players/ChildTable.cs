namespace Gearyard.Tests.Players;

/// <summary>
/// What a child (a player with a child's hands: slow to react, a little off in aim, knowing the goal
/// but not the solution) must reach in each game, and the games that miss their row today.
/// </summary>
public static class ChildTable
{
    /// <summary>The row of every level game: the first level won within this many tries…</summary>
    public const int FirstLevelTries = 3;

    /// <summary>…and the first three levels within this many tries in all.</summary>
    public const int FirstThreeTries = 10;

    /// <summary>The arcade's row: a score of at least this…</summary>
    public const int ArcadeScore = 10;

    /// <summary>…in one of this many runs.</summary>
    public const int ArcadeRuns = 3;

    /// <summary>The workshop's row: each machine built within twice its parts in drags, plus this many view turns.</summary>
    public const int WorkshopTurns = 4;

    /// <summary>The games and their rows, in the hub's order.</summary>
    public static readonly (string Game, string Row)[] Rows =
    [
        ("workshop", "build each of the 18 machines within 2 × its parts drags and 4 view turns"),
        ("lane", "win level 1 within 3 tries, levels 1–3 within 10"),
        ("fireball", "win level 1 within 3 tries, levels 1–3 within 10"),
        ("boxes", "win level 1 within 3 tries, levels 1–3 within 10"),
        ("bridge", "win level 1 within 3 tries, levels 1–3 within 10"),
        ("race", "win track 1 within 3 tries, tracks 1–3 within 10"),
        ("snake", "win level 1 within 3 tries, levels 1–3 within 10"),
        ("roadpuzzle", "win board 1 within 3 tries, boards 1–3 within 10"),
        ("arcade", "score 10 or more in one of 3 runs"),
    ];

    /// <summary>
    /// The games that miss their row today, with what was measured. A test of a game listed here
    /// checks that it still misses (so the entry goes when the game is mended); the bench shows it.
    /// </summary>
    public static readonly Dictionary<string, string> ExpectedMisses = new()
    {
    };
}
