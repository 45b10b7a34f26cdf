using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Lane;

/// <summary>A child's hands win level 1 within 3 tries and levels 1–3 within 10.</summary>
public sealed class LaneChildTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_meets_its_row() => ChildJudge.Judge(new LaneChild().Play(seed: 1), output);
}
