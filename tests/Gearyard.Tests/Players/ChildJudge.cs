using Xunit.Abstractions;

namespace Gearyard.Tests.Players;

/// <summary>Judges a child's play against its row of the table, in a test.</summary>
internal static class ChildJudge
{
    /// <summary>
    /// Passes when the row is met; for a game listed among the expected misses, passes only while it
    /// still misses, so that a mended game has its entry removed.
    /// </summary>
    public static void Judge(ChildReport report, ITestOutputHelper? output = null)
    {
        ArgumentNullException.ThrowIfNull(report);
        output?.WriteLine(report.ToString());
        if (ChildTable.ExpectedMisses.TryGetValue(report.Game, out var measured))
            Assert.False(report.Met, $"{report.Game} now meets its row of the child table: remove its expected miss ({measured})" + Environment.NewLine + report);
        else
            Assert.True(report.Met, report.ToString());
    }
}
