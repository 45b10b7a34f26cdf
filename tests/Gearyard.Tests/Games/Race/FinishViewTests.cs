using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>What the finish view shows once the race is won: the podium and its cup, beside the win card, on every track.</summary>
public sealed class FinishViewTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(5, 1280, 720)]
    [InlineData(9, 1280, 720)]
    [InlineData(1, 800, 600)]
    [InlineData(1, 1024, 768)]
    [InlineData(9, 1920, 1080)]
    [InlineData(1, 2560, 1080)]
    public void The_podium_and_its_cup_stand_in_view_clear_of_the_win_card(int level, int width, int height)
    {
        var game = RaceGame.Open(level, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var race = game.Race();
        game.WaitForGo();
        // The gate passed four times: the fourth is the win, as three laps would end.
        for (var i = 0; i < 4; i++)
            game.Within(race.OnСarGate);
        game.RunSeconds(2);
        Assert.True(race.Panels!.Won!.ActiveSelf);

        var (card, shapes, screen) = game.Within(() =>
        {
            var c = race.Panels.Won.Transform.Find("Card")!.Owner.GetComponent<Graphic>()!.ScreenRect;
            var podium = game.Find("Podium")!;
            var boxes = podium.GetComponentsInChildren<MeshRenderer>().Select(r => (r.Owner.Name, r.WorldBounds)).ToList();
            return (c, boxes, new Vector2(game.Process.Input.ScreenWidth, game.Process.Input.ScreenHeight));
        });
        Assert.Contains(shapes, s => s.Name == "CupBowl");
        foreach (var (name, bounds) in shapes)
        {
            var (min, max) = game.Within(() => OnScreen(Camera.Main!, bounds));
            Assert.True(min.X >= 0f && min.Y >= 0f && max.X <= screen.X && max.Y <= screen.Y, $"{name} on track {level} is off the screen: {min}–{max}");
            var clear = max.X < card.X || min.X > card.Max.X || max.Y < card.Y || min.Y > card.Max.Y;
            Assert.True(clear, $"{name} on track {level} is behind the win card: {min}–{max}, card {card}");
        }
    }

    /// <summary>The screen box of a world box's corners (all in front of the camera).</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(Camera camera, Bounds b)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var s = camera.WorldToScreenPoint(corner);
            Assert.True(s.Z > camera.NearClip, "behind the camera");
            (min, max) = (Vector2.Min(min, new Vector2(s.X, s.Y)), Vector2.Max(max, new Vector2(s.X, s.Y)));
        }
        return (min, max);
    }
}
