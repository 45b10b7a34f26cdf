using Xunit.Abstractions;

namespace Gearyard.Tests.Players;

/// <summary>Every game of the child table, played by its child player with a fixed seed, meets its row (or, listed among the expected misses, still misses it).</summary>
public sealed class ChildRowTests(ITestOutputHelper output)
{
    public static TheoryData<string> Games()
    {
        var data = new TheoryData<string>();
        foreach (var (game, _) in ChildTable.Rows)
            data.Add(game);
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    [Trait("Speed", "Slow")]
    public void A_child_meets_the_row_of_every_game(string game)
    {
        var player = ChildPlayers.In(typeof(ChildRowTests).Assembly).FirstOrDefault(p => p.Game == game);
        Assert.True(player is not null, $"{game} has no child player");
        ChildJudge.Judge(player!.Play(seed: 1), output);
    }
}
