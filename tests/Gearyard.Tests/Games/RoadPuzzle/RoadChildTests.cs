using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>A child's hands win the first board within 3 tries and the first three within 10.</summary>
public sealed class RoadChildTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_meets_its_row() => ChildJudge.Judge(new RoadChild().Play(seed: 1), output);
}
