using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>
/// Crates that lose what holds them up come down: none is left standing in mid-air or balanced on
/// an edge it could not stand on (the world watch of every played game fails the play on such a
/// crate), and one that falls lands somewhere and comes to rest.
/// </summary>
public sealed class CrateFallTests
{
    public static TheoryData<int, int[]> Supports => new()
    {
        { 2, [1, 2] }, // both legs under the lid: the lid and the loader on it
        { 2, [1] },    // the lid left on its far leg, its middle well beyond it
        { 3, [1, 2] },
        { 3, [2] },
    };

    [Theory]
    [MemberData(nameof(Supports))]
    public void A_crate_whose_support_goes_falls_and_comes_to_rest(int level, int[] taps)
    {
        var play = BoxesPlay.Open(level);
        var lid = play.Crates[0];
        var before = lid.Transform.Position.Y;
        foreach (var i in taps)
        {
            if (play.Outcome != Outcome.Undecided)
                break;
            play.Tap(i);
        }
        Assert.NotNull(lid.GetComponent<RigidBody>());
        Assert.True(lid.Transform.Position.Y < before - 0.1f, $"the lid is still at {lid.Transform.Position.Y:0.00}, up from {before:0.00}");
        // It lands on something and lies still there, on or above the road.
        Assert.True(play.Game.RunUntil(() => lid.GetComponent<RigidBody>()!.IsSleeping, 10), "the fallen lid never came to rest");
        Assert.True(lid.Transform.Position.Y > BoxesScene.RoadTop, $"the lid went through the road to {lid.Transform.Position.Y:0.00}");
        Assert.Empty(play.Game.Watch().Known);
    }

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Levels), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_pile_stands_as_built(int level)
    {
        var play = BoxesPlay.Open(level);
        Assert.All(play.Crates, c => Assert.Null(c.GetComponent<RigidBody>()));
        Assert.Empty(play.Game.Watch().Known);
    }
}
