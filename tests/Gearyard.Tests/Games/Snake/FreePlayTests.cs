using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The pause panel and the free-play field behind it.</summary>
public sealed class FreePlayTests
{
    [Fact]
    public void Pause_holds_the_field_still_and_play_carries_on()
    {
        var play = SnakePlayer.Open(1);
        play.WaitForGo();
        play.Game.RunSeconds(0.5);
        play.Game.Input.Press(play.Game.Find("Pause")!.GetComponent<Button>()!);
        play.Game.RunFrames(2);
        var at = play.Tractor.Transform.Position;
        play.Game.RunSeconds(2);
        AssertNear(at, play.Tractor.Transform.Position);
        Assert.NotNull(play.Game.Find("PausePanel"));
        play.Game.Input.Press(play.Game.Find("Resume")!.GetComponent<Button>()!);
        play.Game.RunSeconds(1);
        Assert.Null(play.Game.Find("PausePanel"));
        // Level 1 drives 2.6 units a second.
        Assert.True(play.Tractor.Transform.Position.X > at.X + 2f);

        // Once the run has ended there is nothing to pause: the lose panel comes in as usual.
        play.Hold(0f, 0.98f, 15);
        play.Game.Input.Press(play.Game.Find("Pause")!.GetComponent<Button>()!);
        play.Game.RunSeconds(1.5);
        Assert.Null(play.Game.Find("PausePanel"));
        Assert.Equal(RunEnd.Lost, play.End);
    }

    [Fact]
    public void The_pause_panel_only_plays_on_and_never_shows_in_the_first_frame_of_a_retry()
    {
        var play = SnakePlayer.Open(1);
        var game = play.Game;
        play.WaitForGo();
        game.Input.Press(game.Find("Pause")!.GetComponent<Button>()!);
        game.RunFrames(2);
        var buttons = game.Within(() => game.Find("PausePanel")!.GetComponentsInChildren<Button>().Select(b => b.Name).ToArray());
        Assert.Equal(["Resume"], buttons);
        game.Input.Press(game.Find("Resume")!.GetComponent<Button>()!);
        play.Hold(0f, 0.98f, 15);
        Assert.True(game.RunUntil(() => game.Find("Retry") is not null, 5), "no lose panel");
        // The press's release loads the level again; what stands now is what the first frame draws.
        game.Input.Press(game.Find("Retry")!.GetComponent<Button>()!);
        Assert.Equal(SceneNames.Snake, game.ActiveScene);
        Assert.Null(game.Find("PausePanel"));
        game.RunFrames(2);
        Assert.Null(game.Find("PausePanel"));
    }

    [Fact]
    public void The_free_play_field_grows_a_bale_for_every_crop_regrows_them_and_back_returns_to_the_level()
    {
        // The field's star waits on the win panel, and going there keeps the won level's advance.
        var play = SnakePlayer.Open(3);
        play.WaitForGo();
        Assert.Equal(RunEnd.Won, play.Drive());
        Assert.True(play.Game.RunUntil(() => play.Game.Find("FreePlay") is not null, 3), "no free-play star on the win panel");
        play.Game.Input.Press(play.Game.Find("FreePlay")!.GetComponent<Button>()!);
        play.Game.RunFrames(2);
        Assert.Equal(SnakeFreePlay.SceneName, play.Game.ActiveScene);
        Assert.Equal(1f, play.Game.Time.Scale);
        var game = play.Game;
        var snake = game.FindObjectOfType<SnakeController>()!;
        var stick = snake._joystick!;
        // A person turns toward the nearest crop they see: the stick's right turns the tractor right.
        for (var i = 0; i < 60 * 30 && snake.Tails.Count < 3; i++)
        {
            var turn = game.Within(() =>
            {
                var t = snake.Transform;
                var best = float.MaxValue;
                var angle = 0f;
                foreach (var food in game.Process.Objects.FindAllWithTag("Food"))
                {
                    var rel = food.Transform.Position - t.Position;
                    if (rel.Length() >= best)
                        continue;
                    best = rel.Length();
                    angle = MathF.Atan2(t.Forward.Z * rel.X - t.Forward.X * rel.Z, Vector3.Dot(t.Forward, rel));
                }
                return Math.Clamp(angle / 0.35f, -1f, 1f);
            });
            game.Input.SetJoystick(stick, turn * 0.95f, 0.3f);
        }
        Assert.True(snake.Tails.Count >= 3, $"{snake.Tails.Count} bales after half a minute");
        // One crop grows again every second, somewhere clear of the tractor, up to the fourteen it had.
        Assert.True(game.RunUntil(() => game.Process.Objects.FindAllWithTag("Food").Count == 14, 8), "the eaten crops did not grow again");
        game.Input.ReleasePointer();
        game.Step();
        game.Input.PressKey(Key.Escape);
        game.RunFrames(2);
        Assert.Equal(SceneNames.Snake, game.ActiveScene);
        Assert.Equal("LEVEL 4", game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
