using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The level's interface as a child meets it: the stick under a finger already down, the counter's picture, the lose card's words.</summary>
public sealed class HudTests
{
    [Fact]
    public void A_finger_put_down_during_the_countdown_takes_the_stick_when_it_comes_and_steers()
    {
        var play = SnakePlayer.Open(1);
        play.Game.RunUntil(() => play.Game.Find("CountDown")?.GetComponent<Text>()?.Value == "1", 4);
        var finger = new Vector2(640f, 200f);
        play.Game.Input.HoldPointer(finger);
        play.Game.RunFrames(10);
        Assert.False(play.Game.Within(() => play.Stick.IsActiveAndEnabled));

        play.Game.RunUntil(() => play.Game.Within(() => play.Stick.IsActiveAndEnabled), 2);
        play.Game.RunFrames(2);
        Assert.True(play.Game.Within(() => play.Stick.IsHeld), "the stick did not take the finger already on the screen");
        // The ring came to the finger: pulled to the right, the tractor turns to the screen's right (−z).
        play.Game.Input.MovePointer(finger + new Vector2(110f, 0f));
        play.Game.RunSeconds(1);
        Assert.True(play.Game.Within(() => play.Stick.Horizontal) > 0.8f);
        var heading = play.Game.Within(() => play.Tractor.Transform.Forward);
        Assert.True(heading.Z < -0.5f, $"the tractor still heads {heading}");
        play.Game.Input.ReleasePointer();
    }

    [Fact]
    public void The_counter_shows_the_crop_the_level_grows_most_then_the_one_just_eaten()
    {
        // Level 2 grows eight beetroots and four onions, the onions last.
        var play = SnakePlayer.Open(2);
        var icon = play.Game.FindObjectOfType<CropCounterIcon>()!;
        play.Game.RunFrames(2);
        Assert.Equal(CropKinds.IndexOf("Beetroot"), icon.Shown);
        Assert.Equal(1f, play.Game.Find("BeetrootIcon")!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(0f, play.Game.Find("CarrotIcon")!.GetComponent<CanvasGroup>()!.Alpha);

        play.WaitForGo();
        var onion = CropKinds.IndexOf("Onion_Plant");
        while (play.Game.Within(() => play.Snake.LastEaten) != onion && !play.Game.Within(() => play.Snake._dedPayer) && play.Game.Time.Now < 60)
        {
            var (h, v) = play.Steer();
            play.Game.Input.SetJoystick(play.Stick, h, v);
        }
        play.Game.RunFrames(1);
        Assert.Equal(onion, icon.Shown);
        Assert.Equal(1f, play.Game.Find("Onion_PlantIcon")!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(0f, play.Game.Find("BeetrootIcon")!.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(5, "Bortik", "The tractor hit the fence.")]
    [InlineData(2, "Door", "Pick every crop to open the door.")]
    [InlineData(6, "Hay", "The tractor bumped into the hay.")]
    public void The_lose_card_says_what_the_tractor_ran_into(int level, string wreck, string caption)
    {
        var play = SnakePlayer.Open(level);
        play.WaitForGo();
        // Stick straight up: between the rows into the far fence (level 5), along the first row into the
        // shut door (level 2), or into the hay across the middle (level 6).
        play.Hold(0f, 0.98f, 15);
        play.Game.RunUntil(() => play.End != RunEnd.Undecided, 3);
        Assert.Equal(RunEnd.Lost, play.End);
        Assert.Equal(wreck, play.Game.Within(() => play.Snake.Wreck));
        Assert.Equal(caption, play.Game.Find("LevelRestart")!.GetComponentsInChildren<Text>().Single(t => t.Name == "Why").Value);
    }
}
