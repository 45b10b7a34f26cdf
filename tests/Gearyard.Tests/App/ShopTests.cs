using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class ShopTests
{
    [Theory]
    [InlineData(0, "0 of 18 machines built", "?")]
    [InlineData(3, "3 of 18 machines built", "3")]
    [InlineData(40, "18 of 18 machines built", "3")]
    public void The_garage_shows_the_machines_built_so_far(int built, string count, string thirdTile)
    {
        var game = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, built));
        Assert.Equal(count, game.Find("Count")!.GetComponent<Text>()!.Value);
        var third = game.Find("Machine3")!.GetComponentInChildren<Text>()!;
        Assert.Equal(thirdTile, third.Value);
    }

    [Fact]
    public void A_paint_pot_answers_a_tap_with_a_click_and_a_wobble_that_settles()
    {
        var game = GameRun.Open(SceneNames.Shop);
        game.SoundRecorder.ClearPlayed();
        var pot = game.Find("Paint2")!;
        game.Input.Press(pot.GetComponent<Button>()!);
        Assert.Equal(["clik"], game.Sounds);
        Assert.True(game.Within(() => pot.Transform.IsTweening()));
        game.RunSeconds(0.6);
        Assert.Equal(Vector3.One, pot.Transform.LocalScale);
    }
}
