namespace Gearyard.Tests;

/// <summary>
/// Tests that count the bytes a game allocates run by themselves: beside other tests, the shared
/// pools of the runtime are trimmed and refilled by the others' collections at any moment.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";
}
