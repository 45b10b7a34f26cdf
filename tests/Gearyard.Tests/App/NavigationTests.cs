/*
 * Follows the ways between scenes: the timed step from the splash to the hub, the hub's buttons,
 * the back button, Escape, restarting and a click target that loads a scene. The tests start or
 * open a headless game, act through its input or a component, and compare the active scene's name
 * and the recorded sounds. Recorded sounds are cleared first where opening the scene could have
 * added some. Where a reload keeps the name, an object from before it serves as proof.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class NavigationTests
{
    [Fact]
    public void The_hub_opens_one_and_a_half_seconds_after_the_splash_with_a_click()
    {
        // With frames of 0.02 s, 1.48 s is 74 frames and the further 0.04 s makes 76, so the
        // change is pinned to within two frames of 1.5 s.
        var game = GameRun.Start(new HeadlessOptions { FrameTime = 0.02 });
        Assert.Equal(SceneNames.Splash, game.ActiveScene);
        game.RunSeconds(1.48);
        Assert.Equal(SceneNames.Splash, game.ActiveScene);
        Assert.Empty(game.Sounds);
        game.RunSeconds(0.04);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        Assert.Equal(["clik"], game.Sounds);
    }

    [Theory]
    [InlineData(1.0 / 60.0)]
    [InlineData(0.05)]
    [InlineData(0.07)]
    public void The_hub_opens_on_the_first_frame_one_and_a_half_seconds_after_the_splash_frame(double frame)
    {
        // Frames longer than one physics step: the splash still counts from its first frame's clock.
        var game = GameRun.Start(new HeadlessOptions { FrameTime = frame });
        // The first step is run alone so that its clock can be the zero point for the wait.
        game.Step();
        var first = game.Time.Now;
        Assert.True(game.RunUntil(() => game.ActiveScene == SceneNames.BigMenu, 3));
        var waited = game.Time.Now - first;
        // The change can only fall on a frame, so it may be late by up to one frame. At 0.07 s, 21
        // frames give 1.47 s, too early, and 22 give 1.54 s, under the limit of 1.57 s. The small
        // allowance below 1.5 is for rounding in the summed times.
        Assert.InRange(waited, 1.5 - 1e-4, 1.5 + frame);
    }

    [Fact]
    public void The_shipped_catalogue_holds_no_test_scenes_and_opens_on_the_splash()
    {
        var scenes = GameScenes.Build();
        Assert.Equal(SceneNames.Splash, scenes[0]!.Name);
        Assert.DoesNotContain(scenes.Entries, e => e.Name.StartsWith("Host", StringComparison.Ordinal));
    }

    /// <summary>
    /// Pairs the name of a hub object with the scene it opens. The test finds the button by that
    /// name, so renaming one in the hub breaks its row.
    /// </summary>
    public static TheoryData<string, string> HubButtons => new()
    {
        { "Game1", SceneNames.LevelMenu },
        { "Game2", SceneNames.LaneDrive },
        { "Game3", SceneNames.FireBall },
        { "Game4", SceneNames.Boxes },
        { "Game5", SceneNames.Bridge },
        { "Game6", SceneNames.Race },
        { "Game7", SceneNames.Snake },
        { "Game8", SceneNames.RoadPuzzle },
        { "Shop", SceneNames.Shop },
    };

    [Theory]
    [MemberData(nameof(HubButtons))]
    public void Every_hub_button_clicks_then_opens_its_scene_and_back_returns(string button, string scene)
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        // Kept from before the trip, to compare after it: leaving the hub and coming back must not
        // replace the sound service.
        var service = game.Within(() => AudioManager.Instance);
        game.SoundRecorder.ClearPlayed();

        game.Input.Press(game.Find(button)!.GetComponent<Button>()!);
        game.RunFrames(1);
        Assert.Equal(scene, game.ActiveScene);
        Assert.Equal(["clik"], game.Sounds);

        // The back button leads to the hub; the sound service is still the first one.
        game.Input.Press(game.Find("Back")!.GetComponent<Button>()!);
        game.RunFrames(1);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        Assert.Same(service, game.Within(() => AudioManager.Instance));
    }

    [Fact]
    public void The_hub_gear_clicks_and_asks_the_host_for_the_settings()
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        game.SoundRecorder.ClearPlayed();
        var asked = 0;
        game.Process.SettingsRequested += () => asked++;
        game.Input.Press(game.Find("Settings")!.GetComponent<Button>()!);
        // No frame is run before this, so the request must be raised during the press itself.
        Assert.Equal(1, asked);
        Assert.Equal(["clik"], game.Sounds);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
    }

    [Fact]
    public void Esc_goes_back_to_the_hub_and_in_the_hub_asks_before_quitting()
    {
        var game = GameRun.Open(SceneNames.Race);
        game.Input.PressKey(Key.Escape);
        // Escape changes the scene within the key press, before another frame runs.
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);

        game.RunFrames(1);
        var dialog = game.Find("ExitDialog");
        // The dialog is absent from the hub until Escape asks for it, and No removes it again, so
        // the second Escape further down has to bring up a new one for Yes to answer.
        Assert.Null(dialog);
        game.Input.PressKey(Key.Escape);
        dialog = game.Find("ExitDialog");
        Assert.NotNull(dialog);
        Assert.NotNull(game.Find("Question"));
        Assert.Equal("Are you sure you want to exit?", game.Find("Question")!.GetComponent<Text>()!.Value);

        game.Input.Press(game.Find("No")!.GetComponent<Button>()!);
        Assert.Null(game.Find("ExitDialog"));
        Assert.False(game.Process.QuitRequested);

        game.Input.PressKey(Key.Escape);
        game.Input.Press(game.Find("Yes")!.GetComponent<Button>()!);
        Assert.True(game.Process.QuitRequested);
    }

    [Fact]
    public void Restart_reloads_the_active_scene_silently_and_change_level_opens_its_scene()
    {
        var game = GameRun.Open(SceneNames.Snake);
        game.SoundRecorder.ClearPlayed();
        var before = game.Find("Title");
        game.Within(() => new SceneObject("Restart").AddComponent<RestartLevel>().RestartLev());
        game.RunFrames(1);
        Assert.Equal(SceneNames.Snake, game.ActiveScene);
        Assert.False(SceneObject.Exists(before));
        // Unlike the next-level and restart controls of the numbered games, RestartLevel plays no
        // click.
        Assert.Empty(game.Sounds);

        var canvas = game.Find("Canvas")!;
        game.Within(() =>
        {
            // The panel is centred so that the tap at the window's centre lands on it. The frame
            // run before the tap gives it time to be laid out.
            var o = Hud.Panel(canvas, "ToShop", Place.Centre(200f, 200f), Color.White).Owner;
            o.AddComponent<ChangeLevelOnClick>()._levelToLoad = SceneNames.Shop;
        });
        game.RunFrames(1);
        game.Input.Tap(game.Input.Centre);
        Assert.Equal(SceneNames.Shop, game.ActiveScene);
        Assert.Empty(game.Sounds);
    }
}
