using Gearyard.Tests.Players;
using Gearyard.Workshop;
using Xunit.Abstractions;

namespace Gearyard.Tests.Workshop;

/// <summary>A child's hands build every machine of the workshop within its row of the child table.</summary>
public sealed class WorkshopChildTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(2, 180f)]
    [InlineData(7, 180f)]
    [InlineData(17, -120f)]
    public void A_child_shown_the_far_side_still_builds_the_machine(int machine, float turnedAway)
    {
        var t = WorkshopChild.Build(Machines.All[machine], seed: 7, out var drags, out var parts, out var turns, turnedAway);
        output.WriteLine($"{Machines.All[machine].Name}: {t.End}");
        Assert.True(t.Won, t.End);
        Assert.InRange(drags, parts, 2 * parts);
        // Once a part is in, the view turns by itself to the places still waiting: the child may need no turn of its own.
        Assert.InRange(turns, 0, 4);
    }
}
