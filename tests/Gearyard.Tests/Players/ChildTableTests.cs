/*
 * Runs the counting in LevelChild.Play without a game: a scripted child supplies fixed wins and
 * losses, and the verdict, the levels tried and the wording of the report are compared with what
 * each script should give. A second test takes the child players found in this assembly and holds
 * their game names against the rows of ChildTable.
 */
namespace Gearyard.Tests.Players;

/// <summary>The child table's bookkeeping: how tries are counted to a row, and that every child player belongs to a row.</summary>
public sealed class ChildTableTests
{
    /// <summary>A child whose tries end as a script says: "W" a win, "L" a loss, each 10 s.</summary>
    private sealed class Scripted(string script) : LevelChild
    {
        /// <summary>
        /// Position in the script: each try uses up one letter, so a script needs a letter for
        /// every try Play makes, ten at most.
        /// </summary>
        private int next;

        public List<int> Levels { get; } = new();

        public override string Game => "scripted";

        protected override ChildTry Try(int level, int seed)
        {
            Levels.Add(level);
            var won = script[next++] == 'W';
            return new ChildTry("level " + level, won, 10, won ? "won" : "hit a wall");
        }
    }

    /// <summary>
    /// The second script sits on both limits (3 and 10) and still passes. The third wins all levels
    /// in 6 tries but level 1 only on try 4, so it misses. The last two hold twelve letters, of
    /// which ten are played; with level 3 never won its try count stays null, and a null compared
    /// with &lt;= is false.
    /// </summary>
    [Theory]
    [InlineData("WWW", true, "1,2,3", "level 1 won on try 1 after 10 s; levels 1–3 won in 3 tries, 30 s")]
    [InlineData("LLWLLLWLLW", true, "1,1,1,2,2,2,2,3,3,3", "level 1 won on try 3 after 30 s; levels 1–3 won in 10 tries, 100 s")]
    [InlineData("LLLWWW", false, "1,1,1,1,2,3", "level 1 won on try 4 after 40 s; levels 1–3 won in 6 tries, 60 s")]
    [InlineData("WLLLLLLLLLLL", false, "1,2,2,2,2,2,2,2,2,2", "level 1 won on try 1 after 10 s; reached level 2 in 10 tries, 100 s")]
    [InlineData("LLLLLLLLLLLL", false, "1,1,1,1,1,1,1,1,1,1", "level 1 not won in 10 tries; reached level 1 in 10 tries, 100 s")]
    public void Tries_are_counted_to_the_first_win_and_to_level_three(string script, bool met, string levels, string figures)
    {
        var child = new Scripted(script);
        var report = child.Play(seed: 1);
        Assert.Equal(met, report.Met);
        Assert.Equal(levels, string.Join(",", child.Levels));
        Assert.Equal(figures, report.Figures);
    }

    [Fact]
    public void Every_child_player_plays_a_row_of_the_table_and_no_row_has_two()
    {
        var games = ChildPlayers.In(typeof(ChildTableTests).Assembly).Select(p => p.Game).ToList();
        var rows = ChildTable.Rows.Select(r => r.Game).ToHashSet();
        Assert.All(games, g => Assert.Contains(g, rows));
        // The set of rows can't show two players of one game, since both names would be found in
        // it; the distinct count does.
        Assert.Equal(games.Count, games.Distinct().Count());
        Assert.All(ChildTable.ExpectedMisses.Keys, g => Assert.Contains(g, rows));
    }
}
