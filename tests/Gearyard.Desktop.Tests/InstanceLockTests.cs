namespace Gearyard.Desktop.Tests;

/// <summary>The data folder's lock within one process: held while open, free again once let go.</summary>
public sealed class InstanceLockTests
{
    [Fact]
    public void A_held_lock_turns_the_next_one_away_until_it_is_let_go()
    {
        using var f = new TestFolder();
        var data = f.File("new/data");
        var first = InstanceLock.TryTake(data);
        Assert.NotNull(first);
        Assert.Null(InstanceLock.TryTake(data));
        using (var other = InstanceLock.TryTake(f.File("other")))
            Assert.NotNull(other);

        first.Dispose();
        using var again = InstanceLock.TryTake(data);
        Assert.NotNull(again);
    }
}
