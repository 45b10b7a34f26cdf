using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Snake;

/// <summary>A child at the stick: slow reactions, a finger a little askew, going for the crops it sees.</summary>
public sealed class ChildPlayerTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_meets_its_row() => ChildJudge.Judge(new SnakeChild().Play(seed: 1), output);
}
