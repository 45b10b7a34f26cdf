/*
 * Drives headless games with key presses alone and checks the scene, the focus ring and the car
 * that result. The hub tests open BigMenu, let two frames pass, then read the KeyFocus that keeps
 * the ring. A first Enter there only reveals the ring, so the walk and the opening Enter come
 * after it. The lane test holds a key over time instead of pressing it, and compares positions
 * before, during and after.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

/// <summary>The keyboard alone: walking the hub's tiles, opening one, and the exit question.</summary>
public sealed class KeyboardTests
{
    private static void Press(HeadlessGame game, params Key[] keys)
    {
        foreach (var k in keys)
            game.Input.PressKey(k);
    }

    /// <summary>
    /// The hub is walked as a grid four tiles wide, starting at index 0. Down, Right, Right goes 0,
    /// 4, 5, 6, and the last Down finds no lower row, so Enter opens tile 6, the Snake. In the
    /// Bridge case the final Left stays on 4, as the ring does not wrap to the row above.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.LevelMenu)]                                      // Enter on the first tile
    [InlineData(SceneNames.LaneDrive, Key.Right)]
    [InlineData(SceneNames.Boxes, Key.Right, Key.Right, Key.Right, Key.Right)] // the row's end stops the ring
    [InlineData(SceneNames.Snake, Key.Down, Key.Right, Key.Right, Key.Down)]   // and so does the grid's bottom
    [InlineData(SceneNames.Bridge, Key.Down, Key.Up, Key.Down, Key.Left)]
    public void The_arrows_walk_the_hub_tiles_and_enter_opens_the_ringed_one(string scene, params Key[] walk)
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        game.RunFrames(2);
        var keys = game.FindObjectOfType<KeyFocus>()!;
        Assert.False(keys.RingShown);
        // The first Enter only shows where the ring is.
        Press(game, Key.Enter);
        Assert.True(keys.RingShown);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        Press(game, walk);
        Press(game, Key.Enter);
        game.RunFrames(1);
        Assert.Equal(scene, game.ActiveScene);
        Press(game, Key.Escape);
        game.RunFrames(1);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
    }

    [Fact]
    public void Under_the_exit_question_the_keys_answer_it_and_open_no_game()
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        game.RunFrames(2);
        Press(game, Key.Escape);
        var dialog = game.FindObjectOfType<ExitDialog>()!;
        Assert.True(dialog.IsOpen);
        Press(game, Key.Right, Key.Enter);
        Assert.False(dialog.IsOpen);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        Assert.False(game.Process.QuitRequested);
        // The hub's own ring never moved or showed while the question was up.
        var tiles = game.Within(() => game.Process.Objects.FindObjectsOfType<KeyFocus>().First(k => k.Columns == 4));
        // The ring is looked up by its four columns, because the hub's KeyFocus need not be the
        // only one.
        Assert.False(tiles.RingShown);
    }

    [Fact]
    public void Space_holds_the_lane_car_as_a_held_pointer_does()
    {
        var game = GameRun.Open(SceneNames.LaneDrive);
        var car = game.FindObjectOfType<Gearyard.Games.Lane.CarController>()!;
        var z = game.Within(() => car.Transform.Position.Z);
        game.Input.HoldKey(Key.Space);
        game.RunSeconds(0.5);
        game.Input.ReleaseKey(Key.Space);
        // One frame lets the release take effect before the distance is read; the second half
        // second must then add nothing, to three decimals.
        game.RunFrames(1);
        var driven = game.Within(() => car.Transform.Position.Z) - z;
        Assert.True(driven > 1f, $"the car moved {driven}");
        game.RunSeconds(0.5);
        Assert.Equal(z + driven, game.Within(() => car.Transform.Position.Z), 3);
    }
}
