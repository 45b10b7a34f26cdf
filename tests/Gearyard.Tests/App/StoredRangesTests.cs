/*
 * Checks that stored numbers outside their range are corrected and logged. The first test calls
 * StoredRanges.Mend directly on a bare store, the second shows that GameSetup.Install does the
 * same for a real game, and the third covers a level number that its own game corrects on opening.
 * The values are damaged before the code under test runs, and both the stored result and the
 * warning are then compared.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Tests.App;

/// <summary>Every stored value has a range: a damaged one is put back in it as the game starts, and said once.</summary>
public sealed class StoredRangesTests
{
    /// <summary>
    /// Each row is a key, the damaged value and the value expected after mending. Too high goes to
    /// the top of the range and too low to the bottom: arcadeCharacter 40 becomes 5, arcadeUnlocked
    /// -1 becomes 0.
    /// </summary>
    public static TheoryData<string, int, int> Damaged => new()
    {
        { "arcadeCoins", int.MaxValue, 99_999 },
        { "arcadeCoins", -5, 0 },
        { "arcadeHighScore", 2_000_000, 99_999 },
        { "arcadeMuted", 7, 1 },
        { "arcadeCharacter", 40, 5 },
        { "arcadeUnlocked", -1, 0 },
        { "arcadeHelpedRuns", 1_000, 3 },
        { "actualLevel", -3, 0 },
        { "countLvevl4", -1, 0 },
        { "GameAds2", 9, 1 },
        { "paint_level4", 99, 5 },
        { "SavedScene", int.MinValue, 0 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_value_out_of_its_range_is_put_back_at_start_with_one_warning_and_nothing_else_moves(string key, int stored, int mended)
    {
        var log = new GameLog();
        var again = new PreferenceStore(null, log);
        again.SetInt(key, stored);
        // A sound neighbour that must keep its 7. It switches to the coins when the row itself
        // tests actualLevel, as otherwise it would overwrite the damaged value.
        again.SetInt("actualLevel" == key ? "arcadeCoins" : "actualLevel", 7);
        again.SetInt(ProgressKeys.BoxesLevel, 12);
        again.SetString("Current Car", "MRAP");

        // Mend returns how many values it changed: one here, although four are stored.
        Assert.Equal(1, StoredRanges.Mend(again, log));
        Assert.Equal(mended, again.GetInt(key));
        Assert.Equal(7, again.GetInt("actualLevel" == key ? "arcadeCoins" : "actualLevel"));
        Assert.Equal((12, "MRAP"), (again.GetInt(ProgressKeys.BoxesLevel), again.GetString("Current Car")));
        var said = Assert.Single(log.Lines);
        Assert.Equal((LogLevel.Warning, $"stored {key} was {stored}, outside {StoredRanges.RangeOf(key)!.Value.Min} to {StoredRanges.RangeOf(key)!.Value.Max}: set to {mended}"), (said.Level, said.Text));
        // Said once: the next start finds nothing to mend.
        Assert.Equal(0, StoredRanges.Mend(again, log));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void The_game_mends_its_store_as_it_starts()
    {
        // The game is put together by hand because the damage has to be in the store before
        // Install runs.
        var game = new HeadlessGame(GameCatalogue.Create());
        game.Prefs.SetInt("arcadeCoins", int.MaxValue);
        game.Prefs.SetInt("paint_level2", 3);
        GameSetup.Install(game.Process);
        // The paint value is within its range and must come through unchanged.
        Assert.Equal((99_999, 3), (game.Prefs.GetInt("arcadeCoins"), game.Prefs.GetInt("paint_level2")));
        Assert.Single(game.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("stored arcadeCoins was 2147483647", StringComparison.Ordinal));
    }

    /// <summary>
    /// Here a bad level goes back to 1 from either side: 21 becomes 1, not the nearest allowed
    /// value 20, unlike the values mended at start.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(21, 1)]
    [InlineData(-4, 1)]
    public void A_stored_level_out_of_range_is_said_as_its_game_mends_it(int stored, int level)
    {
        var game = GameRun.Open(SceneNames.Boxes, prefs: p => p.SetInt(ProgressKeys.BoxesLevel, stored));
        Assert.Equal(level, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Single(game.Log.Lines, l => l.Level == LogLevel.Warning && l.Text == $"stored levelGame4 was {stored}, outside 1 to 20: set to {level}");
    }
}
