/*
 * Crashes the car into one obstacle of a known kind and checks that the lose card's picture and
 * caption name that kind. Kinds pairs each kind with its expected picture and words, and Across
 * supplies the obstacle for the road.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The lose card shows what the car hit, though the obstacle has moved on by the time it comes.</summary>
public sealed class LossPictureTests
{
    // One obstacle on the centre line, so that a car held straight on always meets it.
    public static TheoryData<ObstacleKind, string, string> Kinds() => new()
    {
        { ObstacleKind.Slide, "HitSlide", "The car hit a sliding block." },
        { ObstacleKind.Spin, "HitSpin", "The car hit a spinning bar." },
        { ObstacleKind.Carry, "HitCarry", "The car hit a sliding spinner." },
    };

    /// <summary>
    /// The last arm serves Carry, the one kind in Kinds not named above it; its row is the Spin row
    /// with 3 and 1.8 in place of two zeros.
    /// </summary>
    private static ObstacleRow Across(ObstacleKind kind) => kind switch
    {
        ObstacleKind.Slide => new ObstacleRow(kind, 2.45f, -1f, 2.5f, 2f, 2f, 0f, false, 1, -1),
        ObstacleKind.Spin => new ObstacleRow(kind, 4f, 0f, 5f, 0f, 0f, 0f, false, 1, -1),
        _ => new ObstacleRow(kind, 4f, 0f, 5f, 3f, 1.8f, 0f, false, 1, -1),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_lose_card_shows_the_kind_of_obstacle_the_car_hit(ObstacleKind kind, string picture, string caption)
    {
        var game = LaneGame.OpenWithSegment(new SegmentRow(3, [Across(kind)]));
        game.Input.HoldPointer();
        Assert.True(game.RunUntil(() => game.Car()._levelOver, 30), "the car never met the obstacle");
        game.Input.ReleasePointer();
        Assert.False(game.Within(() => game.Level()._levelComplete!.ActiveSelf));
        game.RunSeconds(LevelPanels.LoseDelay + 0.5);
        var lost = game.Level()._levelRestart!;
        Assert.True(lost.ActiveSelf);
        // Checks all three pictures, so a card showing two at once fails: for Spin, HitSpin must
        // be active and HitSlide and HitCarry not. ActiveInHierarchy also needs the parents
        // active, hence the wait for the panel first.
        foreach (var (_, name, _) in Kinds().Select(r => ((ObstacleKind)r[0], (string)r[1], (string)r[2])))
            Assert.Equal(name == picture, game.Within(() => lost.Transform.Find("Card/Picture/" + name)!.Owner.ActiveInHierarchy));
        Assert.Equal(caption, game.Find("Why")!.GetComponent<Text>()!.Value);
    }
}
