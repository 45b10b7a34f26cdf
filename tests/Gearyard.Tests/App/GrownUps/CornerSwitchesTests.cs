/*
 * Puts good, bad and wrongly typed values under the two switch keys and reads them back through
 * CornerSwitches. The reads themselves drop a bad value and log a warning, so the checks on the
 * store and the log come after them. A second switch and one game's level are stored beside the
 * value under test to show that dropping it touches nothing else.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>The corner's own keys: their fresh values, their ranges, and a bad value dropped alone.</summary>
public sealed class CornerSwitchesTests
{
    /// <summary>
    /// A row tests one key; the expected value of the other switch is just a filler that the test
    /// doesn't compare. The text "30" is dropped although the number would be allowed, because the
    /// stored type counts too.
    /// </summary>
    public static TheoryData<string, object?, bool, int, bool> Stored => new()
    {
        // key, stored (null: nothing), adverts on, break minutes, dropped
        { CornerSwitches.AdvertsKey, null, true, 0, false },
        { CornerSwitches.AdvertsKey, 0, false, 0, false },
        { CornerSwitches.AdvertsKey, 1, true, 0, false },
        { CornerSwitches.AdvertsKey, 2, true, 0, true },
        { CornerSwitches.AdvertsKey, -1, true, 0, true },
        { CornerSwitches.AdvertsKey, "off", true, 0, true },
        { CornerSwitches.BreakKey, 15, true, 15, false },
        { CornerSwitches.BreakKey, 45, true, 45, false },
        { CornerSwitches.BreakKey, 0, true, 0, false },
        { CornerSwitches.BreakKey, 20, true, 0, true },
        { CornerSwitches.BreakKey, 60, true, 0, true },
        { CornerSwitches.BreakKey, int.MinValue, true, 0, true },
        { CornerSwitches.BreakKey, "30", true, 0, true },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_value_out_of_its_range_reads_fresh_and_is_dropped_alone(string key, object? stored, bool advertsOn, int minutes, bool dropped)
    {
        var game = HeadlessGame.OnStage();
        var prefs = game.Prefs;
        prefs.SetInt("levelGame4", 7);
        // The other switch gets a value within its range (reminder 0 or adverts 1), so a warning
        // or a missing key can come from the tested key alone.
        prefs.SetInt(key == CornerSwitches.AdvertsKey ? CornerSwitches.BreakKey : CornerSwitches.AdvertsKey, key == CornerSwitches.AdvertsKey ? 0 : 1);
        if (stored is int n)
            prefs.SetInt(key, n);
        else if (stored is string s)
            prefs.SetString(key, s);
        var (on, m) = game.Within(() => (CornerSwitches.AdvertsOn(game.Process), CornerSwitches.BreakMinutes(game.Process)));
        // When the row is about the other key, the expected value stands on both sides and this
        // check passes by itself; the same holds for the minutes below.
        Assert.Equal(advertsOn, key == CornerSwitches.AdvertsKey ? on : advertsOn);
        Assert.Equal(minutes, key == CornerSwitches.BreakKey ? m : minutes);
        // A good value must stay stored: 15 is kept, 20 is gone, and a row with nothing stored
        // must not gain a key by being read.
        Assert.Equal(stored is not null && !dropped, prefs.HasKey(key));
        Assert.Equal(dropped ? 1 : 0, game.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.StartsWith("dropped " + key + " (", StringComparison.Ordinal)));
        // The other switch and a game's level are as they were.
        Assert.Equal(7, prefs.GetInt("levelGame4"));
        Assert.True(prefs.HasKey(key == CornerSwitches.AdvertsKey ? CornerSwitches.BreakKey : CornerSwitches.AdvertsKey));
    }

    /// <summary>
    /// The last row starts from 7, which is no step of the walk, and lands on 0, the off setting.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(15, 30)]
    [InlineData(30, 45)]
    [InlineData(45, 0)]
    [InlineData(7, 0)]
    public void The_break_button_walks_off_15_30_45_and_round(int now, int next) => Assert.Equal(next, CornerSwitches.NextBreakChoice(now));
}
