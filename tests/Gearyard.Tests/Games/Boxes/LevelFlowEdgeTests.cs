using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>The edge cases of the level flow: counting, judging, the band, the camera table and the first level.</summary>
public sealed class LevelFlowEdgeTests
{
    public static TheoryData<int, float, float, float> Offsets => new()
    {
        // level, x, y, z (z of levels 1 to 14 is the scene's); levels 3, 11, 12, 13, 16, 17, 19 and 20
        // stand elsewhere than first designed, so that their first view shows the whole pile clear of the interface
        { 1, -6.5f, 0.3f, 0f }, { 2, -6.8f, -0.9f, 0f }, { 3, -6.8f, 1f, 0f }, { 4, -8f, -1.77f, 0f },
        { 5, -7f, 0f, 0f }, { 6, -7f, -1.16f, 0f }, { 7, -8.5f, -2.3f, 0f }, { 8, -8.34f, -1.39f, 0f },
        { 9, -7f, 0f, 0f }, { 10, -11.5f, -3.74f, 0f }, { 11, -7f, -0.6f, 0f }, { 12, -8f, -2.6f, 0f },
        { 13, -7.2f, -1.7f, 0f }, { 14, -8f, -2f, 0f }, { 15, -9f, -2.4f, -2.4f }, { 16, -9.8f, -3.1f, -3.5f },
        { 17, -9f, -2f, 1.54f }, { 18, -12.11f, -4.24f, 0f }, { 19, -9.3f, -2.4f, 0f }, { 20, -8.1f, -2.7f, 0f },
    };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void The_camera_takes_the_offset_of_its_level_and_sits_at_its_x(int level, float x, float y, float z)
    {
        var play = BoxesPlay.Open(level);
        var cam = play.Game.FindObjectOfType<CameraControl>()!;
        Assert.Equal(new Vector3(x, y, z), cam.offset);
        // Only X is compared with the bare offset, to two decimals; the camera's height also
        // depends on where the loader is.
        Assert.Equal(x, cam.Transform.Position.X, 2);
    }

    [Fact]
    public void A_fresh_install_stores_one_shows_the_hints_and_keeps_the_scene_offset()
    {
        // No preference is set, so the level key is absent. BoxesPlay.Open(1) would write it
        // before the scene loads and hide this case.
        var game = GameRun.Open(SceneNames.Boxes);
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal(BoxesScene.SceneOffset, game.FindObjectOfType<CameraControl>()!.offset);
        foreach (var hint in (string[])["TapText", "MoveText", "TapArrow", "MoveArrow"])
            Assert.NotNull(game.Find(hint));
        Assert.Equal("LEVEL 1", game.Find("Title")!.GetComponent<Text>()!.Value);

        // Level 2 is the counter-check: the hints belong to the first level alone.
        var second = BoxesPlay.Open(2).Game;
        foreach (var hint in (string[])["TapText", "MoveText", "TapArrow", "MoveArrow"])
            Assert.Null(second.Find(hint));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tap_hint_goes_with_its_crate_and_every_hint_goes_before_a_panel(bool win)
    {
        var play = BoxesPlay.Open(1);
        var layout = BoxLevels.All[0];
        // The winning taps (the first is the crate the hint points at); the first level has no
        // losing tap, so its loss is the controller's own verdict, called as the judge would.
        if (win)
            Assert.Equal(Outcome.Won, play.Play(layout.Order));
        else
        {
            play.Game.Within(() => play.Controller.LevelRestart());
            play.Settle();
            play.Game.RunSeconds(LevelPanels.LoseDelay + 0.1);
            Assert.Equal(Outcome.Lost, play.Outcome);
        }
        foreach (var hint in (string[])["TapText", "MoveText", "TapArrow", "MoveArrow"])
            Assert.Null(play.Game.Find(hint));
        // The panel's canvas draws above the game's, so nothing of the game lies over a panel.
        Assert.True(play.Game.Find("PanelCanvas")!.GetComponent<Canvas>()!.SortOrder > play.Game.Find("Canvas")!.GetComponent<Canvas>()!.SortOrder);
    }

    [Fact]
    public void A_loader_down_on_the_platform_but_leaning_on_a_crate_waits_for_the_next_tap()
    {
        // Level 2 with its lid and its near leg gone: the loader tips onto the platform and leans on the far leg.
        var play = BoxesPlay.Open(2);
        play.Tap(0);
        play.Tap(1);
        var (up, onPlatform) = play.Game.Within(() => (play.Game.Find("LoaderPlayer")!.Transform.Up, play.Controller._cauntPlatformaEnter));
        Assert.True(onPlatform > 0, "the loader never reached the platform");
        Assert.True(up.Y < MathF.Cos(LevelController.MaxTilt * MathF.PI / 180f), $"the loader stands upright ({up}) before its last crate goes");
        Assert.Equal(Outcome.Undecided, play.Outcome);
        Assert.DoesNotContain("Level_complete", play.Game.Sounds);
        play.Tap(2);
        Assert.Equal(Outcome.Won, play.Outcome);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_loader_waiting_on_the_first_pile_is_shown_the_next_crate_and_its_landing_wins_at_once(int first)
    {
        var play = BoxesPlay.Open(1);
        play.Tap(first);
        Assert.Equal(Outcome.Undecided, play.Outcome);
        // The pause says what to do: an arrow at the crate still standing, and the tap words again.
        play.Game.RunSeconds(0.5);
        var other = play.Crates[1 - first];
        var arrow = play.Game.Find("NextTapArrow") ?? play.Game.Find("TapArrow");
        Assert.NotNull(arrow);
        Assert.NotNull(play.Game.Find("TapText"));
        var crate = other.Transform.Position;
        Assert.True(MathF.Abs(arrow!.Transform.Position.Y - crate.Y) < 0.8f, $"the arrow at {arrow.Transform.Position} is not at the crate at {crate}");

        // Once the loader stands still on its wheels on the platform, the win is not kept waiting.
        play.Game.Input.TapObject(other);
        play.Game.RunFrames(1);
        Assert.Null(play.Game.Find("NextTapArrow"));
        double? landed = null;
        Assert.True(play.Game.RunUntil(() =>
        {
            var loader = play.Game.Find("LoaderPlayer")!.GetComponent<LoaderPlayer>()!;
            // From the moment it comes to stay still there (a bounce's top does not count).
            var still = play.Controller.OnItsWheels() && loader.rbGO!.Velocity.Length() < 0.05f && loader.Transform.Position.Y < BoxesScene.PlatformTop + 0.05f;
            landed = still ? landed ?? play.Game.Time.Now : null;
            return LevelController._levelPobeda;
        }, 5), "the level was never decided");
        var wait = play.Game.Time.Now - landed!.Value;
        Assert.True(wait <= 0.25, $"the win came {wait:0.00} s after the loader stood still on the platform");
        play.Settle();
        Assert.Equal(Outcome.Won, play.Outcome);
    }

    [Fact]
    public void A_loader_that_hits_the_road_has_lost_at_once_while_it_still_tumbles()
    {
        // Level 2 with the near leg gone: the lid tips and throws the loader off onto the road.
        var play = BoxesPlay.Open(2);
        play.Game.Input.TapObject(play.Crates[1]);
        Assert.True(play.Game.RunUntil(() => play.Controller._cauntEventDoroga > 0, 10), "the loader never reached the road");
        play.Game.RunFrames(2);
        Assert.True(play.Game.Within(() => LevelController._levelPobeda), "the level waits for the loader to stop");
        Assert.Contains("Nepopal", play.Game.Sounds);
        Assert.True(play.Game.FindObjectOfType<LoaderPlayer>()!.rbGO!.Velocity.Length() > 0.1f, "the loader had already stopped");
        play.Game.RunSeconds(LevelPanels.LoseDelay + 0.1);
        Assert.Equal(Outcome.Lost, play.Outcome);
    }

    [Fact]
    public void Breaking_the_pointed_crate_takes_its_hint_and_arrow_away_at_once()
    {
        var play = BoxesPlay.Open(1);
        var target = play.Crates[BoxLevels.All[0].Order[0]];
        // Taps through Input because BoxesPlay.Tap would also wait for the loader to settle, and
        // by then the level could be decided and MoveText gone.
        play.Game.Input.TapObject(target);
        play.Game.RunFrames(3);
        Assert.Null(play.Game.Find("TapText"));
        Assert.Null(play.Game.Find("TapArrow"));
        // The loader is still coming down: the platform's hint stays until the level is decided.
        Assert.False(play.Game.Within(() => LevelController._levelPobeda));
        Assert.NotNull(play.Game.Find("MoveText"));
    }

    /// <summary>
    /// The values lie just below the range, well below it, one past the last level and at the
    /// integer limit. Each must fall back to level 1 and have 1 written over the stored value.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(ProgressKeys.BoxesLastLevel + 1)]
    [InlineData(int.MaxValue)]
    public void A_stored_level_out_of_range_plays_level_one_with_its_loader_and_crates_and_is_mended(int stored)
    {
        var game = GameRun.Open(SceneNames.Boxes, prefs: p => p.SetInt(ProgressKeys.BoxesLevel, stored));
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal("LEVEL 1", game.Find("Title")!.GetComponent<Text>()!.Value);
        // Comparing with a normally opened level 1 shows that the crates come from the same
        // fallback level as the title.
        Assert.Equal(BoxesPlay.Open(1).Crates.Length, game.Within(() => game.Process.Objects.FindAllWithTag("BoxRemov").Count()));
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_counter_and_the_bar_count_the_crates_still_to_break_and_a_spare_is_not_one()
    {
        // Level 12: eight crates, seven of them in the pile, one spare beside the platform.
        var play = BoxesPlay.Open(12);
        Assert.Equal(8, play.Crates.Length);
        Assert.Equal("7", play.Game.Find("Count")!.GetComponent<Text>()!.Value);
        // The spare, then the top bridge the right way round: the loader comes down onto the slab and the level stays open.
        play.Tap(7);
        Assert.Equal("7", play.Game.Find("Count")!.GetComponent<Text>()!.Value);
        Assert.Equal(1f, play.Controller.uiFillImage!.FillAmount, 4);
        foreach (var i in (int[])[0, 1])
            play.Tap(i);
        Assert.Equal(Outcome.Undecided, play.Outcome);
        Assert.Equal("5", play.Game.Find("Count")!.GetComponent<Text>()!.Value);
        Assert.Equal(5f / 7f, play.Controller.uiFillImage!.FillAmount, 4);
        // The crates still standing, spares or not, are counted apart.
        Assert.Equal(5, play.Game.Within(() => LevelController._cauntBox));
        Assert.Equal(3, play.Game.Sounds.Count(s => s == "clik"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(19)]
    public void A_win_with_spare_crates_still_standing_reads_zero(int level)
    {
        var play = BoxesPlay.Open(level);
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[level - 1].Order));
        Assert.True(play.Game.Within(() => LevelController._cauntBox) > 0, "no spare crate was left standing");
        Assert.Equal("0", play.Game.Find("Count")!.GetComponent<Text>()!.Value);
        Assert.Equal(0f, play.Controller.uiFillImage!.FillAmount, 4);
    }

    [Fact]
    public void A_still_loader_is_at_rest_from_the_first_step_and_the_level_waits_for_a_contact()
    {
        // BoxesPlay.Open would run at least 0.4 seconds of settling first and miss the opening
        // steps this test is about.
        var game = GameRun.Open(SceneNames.Boxes, prefs: p => p.SetInt(ProgressKeys.BoxesLevel, 3));
        Assert.True(game.Within(() => LoaderPlayer.PlayerPokoi));
        game.RunSeconds(3);
        Assert.True(game.Within(() => LoaderPlayer.PlayerPokoi));
        // Being at rest is not a verdict in itself: three seconds on the untouched pile leave the
        // level open.
        Assert.False(game.Within(() => LevelController._levelPobeda));
        Assert.Null(game.Find("LevelComplete"));
        Assert.Null(game.Find("LevelRestart"));
    }

    [Fact]
    public void Brushing_the_road_then_resting_on_the_platform_fails_with_a_miss_sound_per_failing_check()
    {
        var play = BoxesPlay.Open(3);
        // The sounds are compared as a whole list below, so anything played while opening must go
        // first.
        play.Game.SoundRecorder.ClearPlayed();
        play.Game.Within(() =>
        {
            // The handlers are called directly, road before platform, so the result does not
            // depend on how a real fall would bounce.
            play.Controller.OnLoaderDoroga();
            play.Controller.OnLoaderPlatforma();
        });
        play.Game.RunFrames(3);
        // The sounds come at once; the panel a moment later, so the fall is seen first.
        Assert.Equal(Outcome.Undecided, play.Outcome);
        play.Game.RunSeconds(LevelPanels.LoseDelay);
        Assert.Equal(Outcome.Lost, play.Outcome);
        // Two checks hold (platform and road, and road alone): one miss sound each, no chime.
        Assert.Equal(["Nepopal", "Nepopal"], play.Game.Sounds);
        Assert.True(play.Game.Within(() => LevelController._levelPobeda));
        // Rest reads false once the level is decided, so a wait on rest alone would not end here;
        // BoxesPlay.Settle also accepts _levelPobeda.
        Assert.False(play.Game.Within(() => LoaderPlayer.PlayerPokoi));
    }

    [Theory]
    [InlineData(1.7f, Outcome.Lost)]   // beyond the band, on the platform
    [InlineData(0.9f, Outcome.Won)]    // inside it, all four tyres on the platform
    public void Only_a_loader_inside_the_band_can_win_on_the_platform(float x, Outcome expected)
    {
        var play = BoxesPlay.Open(1);
        play.Game.Within(() =>
        {
            foreach (var crate in play.Crates)
                play.Game.Process.Objects.Destroy(crate);
            play.Game.Find("LoaderPlayer")!.Transform.Position = new Vector3(x, BoxesScene.PlatformTop + 0.05f, 0f);
        });
        play.Settle();
        Assert.Equal(expected, play.Outcome);
    }
    [Theory]
    [InlineData(180f, Outcome.Lost)]  // on its back
    [InlineData(90f, Outcome.Lost)]   // on its side
    [InlineData(0f, Outcome.Undecided)]
    public void A_loader_at_rest_on_its_back_or_side_has_lost_even_off_platform_and_road(float roll, Outcome expected)
    {
        // A shelf in mid-air, neither platform nor road, and the loader laid on it.
        var play = BoxesPlay.Open(1);
        play.Game.Within(() =>
        {
            foreach (var crate in play.Crates)
                play.Game.Process.Objects.Destroy(crate);
            var shelf = new SceneObject("Shelf");
            shelf.Transform.Position = new Vector3(0f, BoxesScene.PlatformTop + 1.2f, 0f);
            shelf.AddComponent<BoxCollider>().Size = new Vector3(3f, 0.4f, 3f);
            var loader = play.Game.Find("LoaderPlayer")!.Transform;
            loader.Position = new Vector3(0f, BoxesScene.PlatformTop + 2.4f, 0f);
            loader.Rotation = Rotations.Euler(0f, 0f, roll);
        });
        play.Settle();
        play.Game.RunSeconds(LevelPanels.LoseDelay + 0.2);
        Assert.True(play.Game.Within(() => play.Game.Find("LoaderPlayer")!.Transform.Position.Y) > BoxesScene.PlatformTop + 1f, "the loader fell off the shelf");
        Assert.Equal(expected, play.Outcome);
        if (expected == Outcome.Lost)
            Assert.Equal(LevelController.TippedCaption, play.Controller.Panels!.LoseCaption!.Value);
    }

    [Theory]
    [InlineData(CameraControl.BandMax + 0.2f, Outcome.Lost)]
    [InlineData(CameraControl.BandMax - 0.4f, Outcome.Undecided)]
    [InlineData(CameraControl.BandMin - 0.2f, Outcome.Lost)]
    [InlineData(CameraControl.BandMin + 0.4f, Outcome.Undecided)]
    public void A_loader_resting_off_both_platform_and_road_fails_only_outside_the_band(float x, Outcome expected)
    {
        // A shelf in mid-air, neither platform nor road, so only the band can decide.
        var play = BoxesPlay.Open(1);
        play.Game.Within(() =>
        {
            foreach (var crate in play.Crates)
                play.Game.Process.Objects.Destroy(crate);
            var shelf = new SceneObject("Shelf");
            shelf.Transform.Position = new Vector3(x, BoxesScene.PlatformTop + 1.2f, 0f);
            shelf.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 0.4f, 3f);
            play.Game.Find("LoaderPlayer")!.Transform.Position = new Vector3(x, BoxesScene.PlatformTop + 1.5f, 0f);
        });
        play.Settle();
        Assert.True(play.Game.Within(() => LoaderPlayer.PlayerPokoi || LevelController._levelPobeda), "the loader never came to rest");
        Assert.True(play.Game.Within(() => play.Game.Find("LoaderPlayer")!.Transform.Position.Y) > BoxesScene.PlatformTop + 1f, "the loader fell off the shelf");
        Assert.Equal(expected, play.Outcome);
    }
}
