/*
 * Checks which parts of the arcade's interface show on each screen, and when the screens change.
 * Each test opens an ArcadeStage, presses buttons by name as a person would, and reads UIManager's
 * fields. Timing is tested by running the game to just before and just after the expected moment.
 * Shown turns the watched fields into one line of names, so that a whole screen is compared at
 * once.
 */
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Arcade.Screens;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade;

public sealed class ScreenFlowTests
{
    /// <summary>
    /// The order matters: Shown lists the names in this order, and the expected texts in Screens
    /// are compared with it letter by letter.
    /// </summary>
    private static readonly string[] Watched =
    [
        nameof(UIManager.mainCanvas), nameof(UIManager.settingsCanvas), nameof(UIManager.storeCanvas), nameof(UIManager.blackPanel),
        nameof(UIManager.header), nameof(UIManager.score), nameof(UIManager.title), nameof(UIManager.tapToStart),
        nameof(UIManager.characterSelectBtn), nameof(UIManager.menuButtons), nameof(UIManager.dailyRewardBtn),
        nameof(UIManager.rewardUI), nameof(UIManager.shareUI), nameof(UIManager.watchForCoinsBtn), nameof(UIManager.leaderboardBtn),
    ];

    /// <summary>The watched parts of the screens that are showing, by their field names.</summary>
    private static string Shown(UIManager ui)
    {
        var shown = new List<string>();
        foreach (var name in Watched)
        {
            // Looks the field up by name, so it has to be public. A field holds either a
            // component, whose owner is taken, or the scene object itself.
            var value = typeof(UIManager).GetField(name)!.GetValue(ui);
            var o = value is Component c ? c.Owner : (SceneObject)value!;
            // A text standing on its plate shows and hides with it.
            if (o.Transform.Parent is { } parent && parent.Owner.Name == o.Name + "Plate")
                o = parent.Owner;
            // ActiveSelf is the object's own switch and ignores its parents. That is why
            // "settings" still lists header and title although mainCanvas is hidden.
            if (o.ActiveSelf)
                shown.Add(name);
        }
        return string.Join(" ", shown);
    }

    public static TheoryData<string, string> Screens => new()
    {
        { "start", "mainCanvas header title tapToStart characterSelectBtn" },
        { "game", "mainCanvas header score" },
        { "game over", "mainCanvas blackPanel header score menuButtons dailyRewardBtn" },
        { "settings", "settingsCanvas header title tapToStart characterSelectBtn" },
        { "store", "storeCanvas header title tapToStart characterSelectBtn" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_shows_and_hides_its_parts(string screen, string shown)
    {
        using var stage = new ArcadeStage();
        // "start" has no case, as it is the screen a stage opens on.
        switch (screen)
        {
            case "game":
                stage.Press("TapToStart");
                break;
            case "game over":
                stage.StartAndFall();
                stage.Game.RunSeconds(0.6);
                break;
            case "settings":
                stage.Press("Settings");
                break;
            case "store":
                stage.Press("Shop");
                break;
        }
        Assert.Equal(shown, Shown(stage.Ui));
    }

    [Fact]
    public void The_start_control_starts_the_game_with_a_click_and_Enter_does_too()
    {
        using var stage = new ArcadeStage();
        stage.Game.SoundRecorder.ClearPlayed();
        stage.Press("TapToStart");
        Assert.Equal(GameState.Playing, stage.Manager.GameState);
        Assert.Contains(ArcadeClips.For(ArcadeSound.ButtonClick), stage.Game.Sounds);

        // Enter needs a stage of its own, since the first one is already playing.
        using var keys = new ArcadeStage();
        keys.Game.Input.PressKey(Key.Enter);
        Assert.Equal(GameState.Playing, keys.Manager.GameState);
    }

    [Fact]
    public void The_game_over_screen_comes_half_a_second_after_the_game_over_not_at_once()
    {
        using var stage = new ArcadeStage();
        stage.StartAndFall();
        var menu = stage.Ui.menuButtons!;
        Assert.False(menu.ActiveSelf);
        stage.Game.RunSeconds(0.45);
        Assert.False(menu.ActiveSelf);
        Assert.False(stage.Ui.blackPanel!.ActiveSelf);
        // 0.45 and 0.1 seconds make 0.55, so the two checks enclose the half second.
        stage.Game.RunSeconds(0.1);
        Assert.True(menu.ActiveSelf);
        Assert.True(stage.Ui.blackPanel!.ActiveSelf);
    }

    [Fact]
    public void A_new_score_pops_the_score_and_the_header_shows_score_best_and_coins()
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 12));
        stage.Press("TapToStart");
        stage.Game.Within(() =>
        {
            stage.Kit.Score.AddScore(2);
            stage.Kit.Score.AddScore(1);
        });
        // The pop is set off by the scoring itself and is seen before a frame has run, whereas the
        // labels need the frame below.
        Assert.Equal("NewScore", stage.Ui.scoreAnimator!.CurrentState);
        stage.Game.RunFrames(1);
        Assert.Equal("3", stage.Ui.score!.Value);
        // The store held no best score, so 2 + 1 = 3 is the best at once.
        Assert.Equal("3", stage.Ui.bestScore!.Value);
        Assert.Equal("12", stage.Ui.gold!.Value);
        stage.Game.RunSeconds(0.5);
        Assert.Equal("Idle", stage.Ui.scoreAnimator!.CurrentState);
    }

    [Fact]
    public void Restart_on_the_game_over_screen_opens_the_arcade_again_at_its_start()
    {
        using var stage = new ArcadeStage();
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        // Kept to prove that the scene was built anew: a screen merely reset would be the same
        // object.
        var before = stage.Ui;
        stage.Press("Restart");
        stage.Game.RunSeconds(0.25);
        Assert.NotSame(before, stage.Ui);
        Assert.Equal(GameState.Prepare, stage.Manager.GameState);
        Assert.True(stage.Ui.tapToStart!.ActiveSelf);
    }

    [Fact]
    public void The_premium_switch_is_off_by_default_and_on_shows_the_leaderboard_and_the_share_screen_at_game_over()
    {
        using var stage = new ArcadeStage();
        Assert.False(stage.Kit.Premium.IsEnabled);
        stage.Kit.Premium.IsEnabled = true;
        // The scene is loaded again after the switch is turned on, so that its interface is set up
        // with premium enabled.
        stage.Game.LoadScene(Gearyard.App.SceneNames.Arcade);
        stage.Game.RunFrames(1);
        Assert.True(stage.Ui.leaderboardBtn!.ActiveSelf);
        stage.StartAndFall();
        // The share screen is still hidden 0.85 seconds after the fall and showing at 0.95, so it
        // follows the game over screen instead of coming with it.
        stage.Game.RunSeconds(0.5 + 0.35);
        Assert.False(stage.Ui.shareUI!.ActiveSelf);
        stage.Game.RunSeconds(0.1);
        Assert.True(stage.Ui.shareUI!.ActiveSelf);
    }
}
