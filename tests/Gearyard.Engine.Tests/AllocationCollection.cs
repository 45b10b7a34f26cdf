namespace Gearyard.Engine.Tests;

/// <summary>
/// Tests that count the bytes the runtime allocates run by themselves: beside other tests, pools
/// shared across the process (the runtime's, and Jitter2's own) are taken and refilled by the others
/// at any moment, so a measured frame could find its pool emptied by another test's world.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";
}
