namespace Gearyard.Tests.Players;

/// <summary>
/// A child playing a game of levels as a child does: level 1 until it is won, then the next, each
/// try from a fresh start of the level, until level 3 is won or the tries run out. What the child
/// has learnt (a losing first move, say) stays with the player from one try to the next.
/// </summary>
public abstract class LevelChild : IChildGame
{
    /// <summary>The most tries played (the table's ten for levels 1–3).</summary>
    public const int MaxTries = ChildTable.FirstThreeTries;

    /// <inheritdoc/>
    public abstract string Game { get; }

    /// <summary>What a level is called in the figures ("level", "track", "board").</summary>
    protected virtual string LevelWord => "level";

    /// <summary>
    /// Plays one try of <paramref name="level"/> from a fresh game with a child's hands seeded by
    /// <paramref name="seed"/> (different for each try), to its win or loss.
    /// </summary>
    protected abstract ChildTry Try(int level, int seed);

    /// <inheritdoc/>
    public ChildReport Play(int seed)
    {
        var tries = new List<ChildTry>();
        int? firstWin = null;
        int? thirdWin = null;
        double seconds = 0, toFirst = 0, toThird = 0;
        var level = 1;
        while (level <= 3 && tries.Count < MaxTries)
        {
            var t = Try(level, seed * 1000 + tries.Count);
            tries.Add(t);
            seconds += t.Seconds;
            if (!t.Won)
                continue;
            if (level == 1)
                (firstWin, toFirst) = (tries.Count, seconds);
            if (level == 3)
                (thirdWin, toThird) = (tries.Count, seconds);
            level++;
        }
        var met = firstWin <= ChildTable.FirstLevelTries && thirdWin <= ChildTable.FirstThreeTries;
        var figures = (firstWin is { } f ? $"{LevelWord} 1 won on try {f} after {toFirst:0} s" : $"{LevelWord} 1 not won in {tries.Count} tries")
            + "; " + (thirdWin is { } l ? $"{LevelWord}s 1–3 won in {l} tries, {toThird:0} s" : $"reached {LevelWord} {level} in {tries.Count} tries, {seconds:0} s");
        return new ChildReport(Game, met, figures, tries);
    }
}
