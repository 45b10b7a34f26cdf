using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>A child's hands on the bridge: level 1 within 3 tries, levels 1–3 within 10.</summary>
public sealed class ChildTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_meets_its_row() => ChildJudge.Judge(new BridgeChild().Play(seed: 1), output);
}
