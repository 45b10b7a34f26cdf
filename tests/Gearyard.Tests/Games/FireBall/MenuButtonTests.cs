/*
 * Presses or calls the menu buttons in a headless game and checks which scene is active
 * afterwards, or whether the process was asked to quit. Panel buttons are found by panel and name
 * once the outcome panel is in, while the other buttons are added to a fresh object by the test
 * itself. Scene changes are checked after a couple of frames have run. Both continue buttons
 * depend on the scene index that an ended run leaves in the preferences.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The outcome panels' buttons and the other menu buttons, on the real build order (hub at index 1).</summary>
public sealed class MenuButtonTests
{
    private static int Index(HeadlessGame game, string scene) => game.Process.Scenes.Catalogue.IndexOf(scene);

    /// <summary>A behaviour on a fresh object in the hub, with a box in front of the camera to press.</summary>
    private static T InHub<T>(HeadlessGame game) where T : Behaviour, new() => game.Within(() =>
    {
        // The object goes four units along the main camera's own forward direction, so a tap can
        // reach its box in whichever scene is active. The restart test relies on this when it uses
        // the helper in the fire ball scene.
        var cam = Camera.Main!.Transform;
        var o = new SceneObject(typeof(T).Name);
        o.Transform.Position = cam.Position + cam.Forward * 4f;
        o.AddComponent<BoxCollider>();
        return o.AddComponent<T>();
    });

    private static HeadlessGame Hub(Action<PreferenceStore>? prefs = null)
    {
        var game = GameRun.Open(SceneNames.BigMenu, prefs: prefs);
        game.RunFrames(2);
        return game;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_nothing_saved_the_continue_buttons_do_nothing(bool zeroStored)
    {
        var game = Hub(p =>
        {
            // A stored 0 has to behave like no entry at all, so both rows expect the same result.
            if (zeroStored)
                p.SetInt(ProgressKeys.SavedScene, 0);
        });
        var pressed = InHub<ContinueGameButton>(game);
        var menu = InHub<ContinueMenuButton>(game);
        // The new behaviours get one frame before they are used.
        game.Step();
        game.Input.TapObject(pressed.Owner);
        // One button is tapped through the pointer and the other has its method called directly,
        // so both ways in are covered.
        game.Within(menu.ContinueMenuGame);
        game.RunFrames(3);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        Assert.Equal(0, pressed.sceneToContinue);
        Assert.Equal(0, menu.sceneToContinue);
    }

    [Fact]
    public void After_a_run_has_ended_both_continue_buttons_go_back_into_the_fire_ball_run()
    {
        var game = FireBallGame.Open(1);
        // With no input the ball rolls into a fire pit, and that loss is what stores the scene to
        // continue.
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 30));
        game.Input.Press(FindButton(game, "LevelRestart", "Hub"));
        game.RunFrames(2);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);

        var pressed = InHub<ContinueGameButton>(game);
        game.Step();
        game.Input.TapObject(pressed.Owner);
        game.RunFrames(2);
        Assert.Equal(SceneNames.FireBall, game.ActiveScene);
        // The field can still be read after the hub has been left, and it holds the catalogue
        // index the button loaded.
        Assert.Equal(Index(game, SceneNames.FireBall), pressed.sceneToContinue);

        // The first button has left the hub, so it is loaded again for the second.
        game.LoadScene(SceneNames.BigMenu);
        var menu = InHub<ContinueMenuButton>(game);
        game.Within(menu.ContinueMenuGame);
        game.RunFrames(2);
        Assert.Equal(SceneNames.FireBall, game.ActiveScene);
    }

    // The panel comes in a moment after the run ends; a child presses its buttons once it is there.
    private static Button FindButton(HeadlessGame game, string panel, string name)
    {
        game.RunSeconds(LevelPanels.WinDelay + 0.1);
        return game.Within(() => FindIn(game, panel, name));
    }

    private static Button FindIn(HeadlessGame game, string panel, string name)
    {
        // The search stays within one panel, because a bare name need not tell which panel a
        // button belongs to.
        foreach (var b in game.Find(panel)!.GetComponentsInChildren<Button>())
        {
            if (b.Name == name)
                return b;
        }
        throw new InvalidOperationException($"no {name} on {panel}");
    }

    [Fact]
    public void After_a_loss_Again_builds_the_same_level_and_after_a_win_Next_builds_the_next()
    {
        var game = FireBallGame.Open(3);
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 30));
        Assert.False(game.Outcome());
        // Retry loads a scene of the same name, so only the disappearance of the old ball proves
        // that it was rebuilt.
        var oldBall = game.Ball().Owner;
        game.Input.Press(FindButton(game, "LevelRestart", "Retry"));
        game.RunFrames(2);
        Assert.False(SceneObject.Exists(oldBall));
        Assert.Equal("Layout3", game.Level().newObstracles!.Name);
        Assert.Contains("clik", game.Sounds);

        // The player is made after the reload because its constructor takes the ball and the
        // obstacles from the scene standing at that time.
        Assert.True(new FireBallPlayer(game).Play());
        // The win itself moves the level from 3 to 4, before Next is pressed.
        Assert.Equal(4, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
        var wonBall = game.Ball().Owner;
        game.Input.Press(FindButton(game, "LevelComplete", "Next"));
        game.RunFrames(2);
        Assert.False(SceneObject.Exists(wonBall));
        Assert.Equal(SceneNames.FireBall, game.ActiveScene);
        Assert.Equal("LEVEL 4", game.Level().levelCauntText!.Value);
        Assert.Equal("Layout4", game.Level().newObstracles!.Name);

        // Nobody steers level 4, so this run ends in a loss and brings in the LevelRestart panel
        // used next.
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 60));
        game.Input.Press(FindButton(game, "LevelRestart", "Hub"));
        game.RunFrames(2);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
    }

    [Theory]
    [InlineData(SceneNames.FireBall, SceneNames.Boxes)]
    [InlineData(SceneNames.LaneDrive, SceneNames.FireBall)]
    [InlineData(SceneNames.CharacterSelection, Gearyard.Games.Snake.SnakeFreePlay.SceneName)]
    [InlineData(Gearyard.Games.Snake.SnakeFreePlay.SceneName, SceneNames.BigMenu)]
    public void Continue_goes_to_the_next_scene_of_the_build_and_from_the_last_to_the_hub(string from, string to)
    {
        var game = GameRun.Open(from);
        // Both sides must agree: a row expects the hub exactly when its starting scene is the last
        // in the catalogue. This keeps the rows honest if the build order changes.
        Assert.Equal(game.Process.Scenes.Catalogue.Count - 1 == Index(game, from), to == SceneNames.BigMenu);
        var button = game.Within(() => new SceneObject("Continue").AddComponent<ContinueButton>());
        game.Within(button.ContinueGame);
        game.RunFrames(2);
        Assert.Equal(to, game.ActiveScene);
    }

    [Fact]
    public void Restart_reloads_by_name_the_start_and_back_buttons_open_the_hub_and_the_exit_buttons_quit()
    {
        var game = FireBallGame.Open(2);
        // Kept to show that the restart replaced the scene, since the active scene's name is the
        // same before and after.
        var first = game.Ball().Owner;
        var restart = game.Within(() => new SceneObject("R").AddComponent<RestartButton>());
        game.Within(restart.RestartGame);
        game.RunFrames(2);
        Assert.False(SceneObject.Exists(first));
        Assert.Equal(SceneNames.FireBall, game.ActiveScene);

        // Each entry makes its own button and sets it off. In the first two the inner Within
        // creates the button and the outer one calls it.
        foreach (var open in new Action<HeadlessGame>[]
        {
            g => g.Within(g.Within(() => new SceneObject("S").AddComponent<StartGameButton>()).StartGame),
            g => g.Within(g.Within(() => new SceneObject("B").AddComponent<BackToMenuButton>()).BackToMenuGame),
            g => g.Input.TapObject(InHub<StartGame>(g).Owner),
        })
        {
            // Each pass ends in the hub, so the next must start from another scene or its check
            // would pass without any button working.
            game.LoadScene(SceneNames.FireBall);
            game.Step();
            open(game);
            game.RunFrames(2);
            Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
            Assert.Equal(1, game.Process.Scenes.ActiveSceneIndex);
        }

        // None of the buttons used so far may have asked to quit, otherwise the check after the
        // tap would prove nothing.
        Assert.False(game.Process.QuitRequested);
        game.Input.TapObject(InHub<QuitGameScript>(game).Owner);
        Assert.True(game.Process.QuitRequested);
        // The first process already has its quit request set, so the second exit button needs a
        // game of its own.
        var other = GameRun.Open(SceneNames.FireBall);
        other.Within(other.Within(() => new SceneObject("E").AddComponent<ExitButton>()).ExitGame);
        Assert.True(other.Process.QuitRequested);
    }
}
