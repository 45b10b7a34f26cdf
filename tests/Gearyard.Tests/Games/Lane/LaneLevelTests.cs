/*
 * Covers the lane level around the driving itself: which segments the road is built from, how the
 * stored level is corrected and raised, how the progress bar follows the car, and when the advert
 * appears. The road and stored level tests open the real scene and need no driving, calling
 * OnCarGate directly where a win is wanted. The bar and advert tests use a road with barrier
 * template 0 and let LanePlayer drive it to the gate.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The level in the real scene: the road it builds, the first start, the bar and the advert after a win.</summary>
public sealed class LaneLevelTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(96, 15)]
    [InlineData(500, 15)]
    public void The_real_road_reads_start_plain_barrier_and_plain_pairs_finish(int level, int barriers)
    {
        var names = LaneGame.Open(level).Segments();
        // Start, first plain and finish make 3, and each barrier brings a plain after it: level 5
        // has 2 barriers, so 7 names.
        Assert.Equal(2 * barriers + 3, names.Count);
        Assert.Equal(["RoadStart", "RoadPlain"], names[..2]);
        for (var i = 0; i < barriers; i++)
        {
            Assert.StartsWith("RoadBarrier", names[2 + 2 * i], StringComparison.Ordinal);
            Assert.Equal("RoadPlain", names[3 + 2 * i]);
        }
        Assert.Equal("RoadFinish", names[^1]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_first_start_builds_the_easiest_road_and_stores_level_1(int? stored)
    {
        // Level 0 makes Open store nothing itself, so the key holds just what this callback
        // writes, or is missing for the null row.
        var game = LaneGame.Open(0, prefs: p =>
        {
            if (stored is { } s)
                p.SetInt(ProgressKeys.LaneLevel, s);
        });
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.LaneLevel));
        var barriers = game.Segments().Where(n => n.StartsWith("RoadBarrier", StringComparison.Ordinal)).ToList();
        var only = Assert.Single(barriers);
        // The rest of the name is the template's index, so RoadBarrier3 gives 3; a first road must
        // draw from templates 0 to 4.
        Assert.InRange(int.Parse(only["RoadBarrier".Length..], System.Globalization.CultureInfo.InvariantCulture), 0, 4);
        var lane = game.Level();
        Assert.Equal(("1", "2"), (lane.uiStartText!.Value, lane.uiEndText!.Value));
    }

    [Theory]
    [InlineData(ProgressKeys.LaneLevelCap - 1, "998", "999", ProgressKeys.LaneLevelCap)]
    [InlineData(ProgressKeys.LaneLevelCap, "999", "", ProgressKeys.LaneLevelCap)]
    [InlineData(int.MaxValue, "999", "", ProgressKeys.LaneLevelCap)]
    public void A_level_at_or_past_the_cap_is_held_there_and_a_win_never_stores_more_or_a_negative(int stored, string from, string to, int afterWin)
    {
        var game = LaneGame.Open(stored);
        // Opening the scene already writes the capped level back, before any win.
        Assert.Equal(Math.Min(stored, ProgressKeys.LaneLevelCap), game.Prefs.GetInt(ProgressKeys.LaneLevel));
        var lane = game.Level();
        Assert.Equal((from, to), (lane.uiStartText!.Value, lane.uiEndText!.Value));
        // From one below the cap the win stores the cap; at the cap it must add nothing. Adding 1
        // to an uncapped int.MaxValue would wrap to a negative level.
        game.Within(lane.OnCarGate);
        Assert.Equal(afterWin, game.Prefs.GetInt(ProgressKeys.LaneLevel));
    }

    [Fact]
    public void The_bar_fills_with_distance_and_is_full_only_at_the_end_line()
    {
        var game = LaneGame.OpenWithBarrier(0);
        var bar = game.Level().uiFillImage!;
        var car = game.Car().Transform;
        var line = game.Within(() => game.Find("End Line")!.Transform.Position);
        var start = game.Within(() => car.Position);
        // The bar is measured against this straight distance from the start to the line: with a
        // quarter of it left, the bar reads 0.75.
        var full = Vector3.Distance(start, line);
        Assert.Equal(0f, bar.FillAmount);

        float? halfway = null, carLengthShort = null;
        var lastBefore = 0f;
        float? frozen = null;
        // Runs after each frame of the drive. The nullable locals keep only the first reading that
        // meets their condition, so later frames cannot overwrite them.
        void Watch() => game.Within(() =>
        {
            var ratio = Vector3.Distance(car.Position, line) / full;
            if (car.Position.Z <= line.Z)
            {
                Assert.Equal(1f - ratio, bar.FillAmount, 3);
                lastBefore = bar.FillAmount;
                if (halfway is null && ratio <= 0.5f)
                    halfway = bar.FillAmount;
                if (carLengthShort is null && line.Z - car.Position.Z <= 2.2f)
                    carLengthShort = bar.FillAmount;
            }
            else
            {
                // Past the line the bar keeps what it showed last.
                frozen ??= bar.FillAmount;
                Assert.Equal(frozen.Value, bar.FillAmount);
            }
        });
        Assert.True(new LanePlayer(game).Drive(120, Watch));
        // A last look some frames after the drive checks that the bar still holds its value.
        game.RunFrames(10);
        Watch();
        Assert.NotNull(halfway);
        // The reading comes from the first frame at or past halfway, so it may be slightly over
        // 0.5.
        Assert.InRange(halfway.Value, 0.49f, 0.51f);
        // A car-length short of the line the bar still shows a gap a child can see (on the 560 px bar, 25 px or more).
        Assert.NotNull(carLengthShort);
        // The upper bound works out at about 0.955.
        Assert.InRange(carLengthShort.Value, 0f, 1f - 25f / 560f);
        Assert.InRange(lastBefore, 0.99f, 1f);
        Assert.NotNull(frozen);
    }

    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("GameAds2", 0, true)]
    [InlineData("GameAds2", 1, false)]
    [InlineData("GameAds3", 1, true)]
    public void A_win_requests_an_advert_that_shows_once_the_win_is_seen_unless_GameAds2_is_set(string? flag, int value, bool shown)
    {
        // Manual mode leaves a load pending until the test completes it, so the request and the
        // showing can be checked apart.
        var game = LaneGame.OpenWithBarrier(0, new HeadlessOptions { AdMode = ScriptedAdMode.Manual }, p =>
        {
            if (flag is not null)
                p.SetInt(flag, value);
        });
        Assert.True(new LanePlayer(game).Drive(120));
        // The load is requested even in the row with GameAds2 set to 1; that flag holds back only
        // the showing.
        Assert.Equal(1, game.Ads.PendingLoadCount);
        Assert.Equal(0, game.Ads.ShownCount);
        // It loads at once, as the house advert does: the gate, the confetti and the stars come first.
        game.Ads.CompletePendingLoads();
        var panels = game.FindObjectOfType<LevelPanels>()!;
        Assert.True(game.RunUntil(() => panels.IsOpen, 5));
        // The two waits bracket the moment of showing: nothing 1.4 s after the panel is seen open,
        // the advert by 1.6 s.
        game.RunSeconds(1.4);
        Assert.Equal(0, game.Ads.ShownCount);
        game.RunSeconds(0.2);
        Assert.Equal(shown ? [Interstitials.AdUnitId] : [], game.Ads.ShownAdUnitIds);
    }
}
