/*
 * Checks how a level's end changes the stored progress: advancing, restarting, the advert between
 * levels, the completion title and the progress bar. The flow tests store a level, open the Shop
 * as a neutral host, add the control under test to a fresh object and call it inside Within, then
 * run frames so that the reload and the advert can happen. ReadLevel and Advance are also tried
 * directly on the preferences. The bar tests share BarScene, which builds a player, an end line
 * and a bar by hand.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class LevelFlowTests
{
    // The level controls are tried on a scene with no level controller of its own, so the keys hold
    // exactly what the test stored.
    private const string Host = SceneNames.Shop;

    /// <summary>
    /// Makes a new component on each call, as each test attaches its own. Numbers other than 4 to 7
    /// fall through to the game 8 control, so a new game needs its own arm here.
    /// </summary>
    private static LevelAdvance Advance(int game) => game switch
    {
        4 => new NextLevelGame4(),
        5 => new NextLevelGame5(),
        6 => new NextLevelGame6(),
        7 => new NextLevelGame7(),
        _ => new NextLevelGame8(),
    };

    /// <summary>
    /// Each game has one row just below its last level and one on it: for game 4, 19 goes to 20 and
    /// 20 goes back to 1. The final row stores 0 and expects 1, not 2, because the test makes no
    /// ReadLevel call that would mend the 0 to 1 before the step.
    /// </summary>
    public static TheoryData<int, string, int, int, int> Wraps => new()
    {
        // game, key, stored level, level after next, last level
        { 4, "levelGame4", 19, 20, 20 }, { 4, "levelGame4", 20, 1, 20 },
        { 5, "levelGame5", 17, 18, 18 }, { 5, "levelGame5", 18, 1, 18 },
        { 6, "levelGame6", 8, 9, 9 }, { 6, "levelGame6", 9, 1, 9 },
        { 7, "Game7Snake", 14, 15, 15 }, { 7, "Game7Snake", 15, 1, 15 },
        { 8, "Game8Petnashki", 15, 16, 16 }, { 8, "Game8Petnashki", 16, 1, 16 },
        { 4, "levelGame4", 0, 1, 20 },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void Next_level_clicks_wraps_the_key_requests_an_advert_and_reloads(int gameNumber, string key, int stored, int expected, int last)
    {
        var game = GameRun.Open(Host, prefs: p => p.SetInt(key, stored));
        game.SoundRecorder.ClearPlayed();
        // The reload ends in a scene of the same name, so the name proves nothing. An object of
        // the old scene that no longer exists does.
        var marker = game.Find("Title");
        var advance = Advance(gameNumber);
        game.Within(() => new SceneObject("Panel").AddComponent(advance).NextLevevel());
        Assert.Equal(expected, game.Prefs.GetInt(key));
        Assert.InRange(game.Prefs.GetInt(key), 1, last);
        Assert.Equal(["clik"], game.Sounds);
        game.RunFrames(2);
        Assert.False(SceneObject.Exists(marker), "the scene was reloaded");
        Assert.Equal(Host, game.ActiveScene);
        Assert.Equal(1, game.Ads.ShownCount);
        Assert.Equal([Interstitials.AdUnitId], game.Ads.ShownAdUnitIds);
    }

    /// <summary>
    /// Each row gives the game, the flag set to 1 before the click (null sets none) and whether the
    /// advert should still appear. The rows with true show that a flag belonging to another game
    /// has no effect.
    /// </summary>
    public static TheoryData<int, string?, bool> Suppression => new()
    {
        { 4, "GameAds4", false },
        { 5, "GameAds5", false },
        { 6, "GameAds6", false },
        { 7, "GameAds6", false },   // the snake reads the race's flag
        { 7, "GameAds5", true },
        { 8, "GameAds4", true },    // the road puzzle always shows
        { 8, null, true },
    };

    [Theory]
    [MemberData(nameof(Suppression))]
    public void Suppression_flags_stop_the_advert_of_their_requesters_only(int gameNumber, string? flag, bool shown)
    {
        var game = GameRun.Open(Host, prefs: p =>
        {
            if (flag is not null)
                p.SetInt(flag, 1);
        });
        game.Within(() => new SceneObject("Panel").AddComponent(Advance(gameNumber)).NextLevevel());
        game.RunFrames(3);
        Assert.Equal(shown ? 1 : 0, game.Ads.ShownCount);
    }

    [Fact]
    public void An_advert_that_loads_after_the_next_level_appeared_is_shown_over_it()
    {
        // In Manual mode the load stays pending until CompletePendingLoads is called. The thirty
        // frames before that prove that the level moves from 1 to 2 without waiting for the
        // advert.
        var game = GameRun.Open(Host, new HeadlessOptions { AdMode = ScriptedAdMode.Manual }, p => p.SetInt("levelGame4", 1));
        game.Within(() => new SceneObject("Panel").AddComponent(new NextLevelGame4()).NextLevevel());
        game.RunFrames(30);
        Assert.Equal(2, game.Prefs.GetInt("levelGame4"));
        Assert.Equal(0, game.Ads.ShownCount);
        game.Ads.CompletePendingLoads();
        game.RunFrames(1);
        Assert.Equal(1, game.Ads.ShownCount);
        Assert.Equal(Host, game.ActiveScene);
    }

    [Fact]
    public void Failed_adverts_show_nothing_and_the_level_flow_goes_on()
    {
        var game = GameRun.Open(Host, new HeadlessOptions { AdMode = ScriptedAdMode.Fail }, p => p.SetInt("levelGame4", 1));
        game.Within(() => new SceneObject("Panel").AddComponent(new NextLevelGame4()).NextLevevel());
        game.RunFrames(5);
        Assert.Equal(0, game.Ads.ShownCount);
        Assert.Equal(2, game.Prefs.GetInt("levelGame4"));
        // A failed load is an ordinary outcome, so it must leave no error line in the log.
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(4, ProgressKeys.BoxesLevel)]
    [InlineData(5, ProgressKeys.BridgeLevel)]
    [InlineData(6, ProgressKeys.RaceLevel)]
    public void Restart_clicks_and_reloads_with_the_level_unchanged(int gameNumber, string key)
    {
        var game = GameRun.Open(Host, prefs: p => p.SetInt(key, 7));
        game.SoundRecorder.ClearPlayed();
        // As in Advance, the last arm takes any other number, here 6.
        LevelRestart restart = gameNumber switch { 4 => new RestartLevelGame4(), 5 => new RestartLevelGame5(), _ => new RestartLevelGame6() };
        var marker = game.Find("Title");
        game.Within(() => new SceneObject("Panel").AddComponent(restart).RestartLev());
        game.RunFrames(1);
        Assert.False(SceneObject.Exists(marker));
        Assert.Equal(7, game.Prefs.GetInt(key));
        Assert.Equal(["clik"], game.Sounds);
    }

    /// <summary>
    /// The stored level is 3 and nothing advances it, so the title reads 3: it must be written
    /// before the next-level click raises the number. The game 4 control leaves its label alone,
    /// which the "unchanged" text makes visible.
    /// </summary>
    [Theory]
    [InlineData(4, "levelGame4", "unchanged")]
    [InlineData(5, "levelGame5", "Level 3 Complete")]
    [InlineData(6, "levelGame6", "Level 3 Complete")]
    [InlineData(7, "Game7Snake", "Level 3 Complete")]
    [InlineData(8, "Game8Petnashki", "Level 3 Complete")]
    public void The_completion_title_names_the_level_just_won(int gameNumber, string key, string expected)
    {
        var game = GameRun.Open(Host, prefs: p => p.SetInt(key, 3));
        Text? title = null;
        game.Within(() =>
        {
            var canvas = Hud.Canvas("Panel");
            title = Hud.Label(canvas, "Complete", Place.Centre(400f, 80f), "unchanged", 40f, Color.White);
            // The label is assigned in the same step that adds the component, before the frame
            // that fills it in.
            canvas.AddComponent(Advance(gameNumber)).levelCauntText = title;
        });
        game.RunFrames(1);
        Assert.Equal(expected, title!.Value);
    }

    /// <summary>
    /// The flag picks what happens at the top. Uncapped, a value outside 1 to the last level reads
    /// as 1, and the last level advances to 1: 21 reads as 1 and then becomes 2, while 20 reads as
    /// 20 and becomes 1. Capped, a value above the cap reads as the cap, and advancing from the cap
    /// stays there. Values below 1 read as 1 either way, and int.MaxValue must not overflow.
    /// </summary>
    [Theory]
    // stored (null: nothing), last level, capped, read and stored after, after one advance
    [InlineData(null, 20, false, 1, 2)]
    [InlineData(0, 20, false, 1, 2)]
    [InlineData(-4, 20, false, 1, 2)]
    [InlineData(int.MinValue, 20, false, 1, 2)]
    [InlineData(7, 20, false, 7, 8)]
    [InlineData(20, 20, false, 20, 1)]
    [InlineData(21, 20, false, 1, 2)]
    [InlineData(int.MaxValue, 20, false, 1, 2)]
    [InlineData(998, ProgressKeys.LaneLevelCap, true, 998, ProgressKeys.LaneLevelCap)]
    [InlineData(ProgressKeys.LaneLevelCap, ProgressKeys.LaneLevelCap, true, ProgressKeys.LaneLevelCap, ProgressKeys.LaneLevelCap)]
    [InlineData(int.MaxValue, ProgressKeys.LaneLevelCap, true, ProgressKeys.LaneLevelCap, ProgressKeys.LaneLevelCap)]
    [InlineData(-1, ProgressKeys.LaneLevelCap, true, 1, 2)]
    public void Every_level_key_reads_through_one_rule_that_mends_the_store(int? stored, int last, bool capped, int read, int advanced)
    {
        var game = GameRun.Start();
        if (stored is { } s)
            game.Prefs.SetInt(ProgressKeys.RaceLevel, s);
        Assert.Equal(read, ProgressKeys.ReadLevel(game.Prefs, ProgressKeys.RaceLevel, last, capped));
        // Reading also writes the mended value back, so the Advance call below starts from it and
        // not from the number first stored. The order of these calls matters for the expected
        // results.
        Assert.Equal(read, game.Prefs.GetInt(ProgressKeys.RaceLevel));
        Assert.Equal(advanced, ProgressKeys.Advance(game.Prefs, ProgressKeys.RaceLevel, last, capped));
    }

    /// <summary>
    /// The fill is one minus the squared distance left over the squared full distance. From -10 to
    /// the line at 0 the full square is 100, so at -5 it is 1 - 25/100 = 0.75. At -20 the sum gives
    /// 1 - 400/100 = -3, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0f)]     // at the start
    [InlineData(-5f, 0.75f)]   // halfway by distance
    [InlineData(0f, 1f)]       // on the line
    [InlineData(-20f, 0f)]     // behind the start
    public void The_bar_fills_by_the_squared_distance(float playerZ, float fill)
    {
        var (game, bar, player) = BarScene();
        game.Within(() => player.Position = new Vector3(0f, 0f, playerZ));
        game.RunFrames(1);
        Assert.Equal(fill, bar.uiFillImage!.FillAmount, 3);
    }

    [Fact]
    public void Past_the_line_the_bar_keeps_its_last_fill_and_labels_show_n_and_n_plus_one()
    {
        var (game, bar, player) = BarScene();
        game.Within(() => player.Position = new Vector3(0f, 0f, -5f));
        game.RunFrames(1);
        // At 3 the formula would give 1 - 9/100 = 0.91, so a fill still at 0.75 shows that the bar
        // stopped updating once the player passed the line.
        game.Within(() => player.Position = new Vector3(0f, 0f, 3f));
        game.RunFrames(1);
        Assert.Equal(0.75f, bar.uiFillImage!.FillAmount, 3);
        game.Within(() => bar.SetLevelTexts(4));
        Assert.Equal("4", bar.uiStartText!.Value);
        Assert.Equal("5", bar.uiEndText!.Value);
    }

    /// <summary>
    /// Builds the bar with the player at -10 and the end line left where it was created. The
    /// references are filled in within one step so that no frame meets a half-wired bar.
    /// </summary>
    private static (HeadlessGame, LevelProgressUI, Transform) BarScene()
    {
        var game = GameRun.Open(Host);
        LevelProgressUI? bar = null;
        Transform? player = null;
        game.Within(() =>
        {
            var canvas = Hud.Canvas("Bar");
            player = new SceneObject("Player").Transform;
            player.Position = new Vector3(0f, 0f, -10f);
            var line = new SceneObject("End Line").Transform;
            bar = canvas.AddComponent<LevelProgressUI>();
            bar.uiFillImage = Hud.Bar(canvas, "Progress", Place.TopBar(40f), Color.Gray, Color.Green);
            bar.uiStartText = Hud.Label(canvas, "From", Place.At(Anchor.TopLeft, 0f, 0f, 40f, 40f), "", 20f, Color.White);
            bar.uiEndText = Hud.Label(canvas, "To", Place.At(Anchor.TopRight, 0f, 0f, 40f, 40f), "", 20f, Color.White);
            bar.playerTransform = player;
            bar.endLineTransform = line;
        });
        // This frame runs with the player still at the start, so the bar has its full distance of
        // 10 before a test moves the player.
        game.RunFrames(1);
        return (game, bar!, player!);
    }
}
