using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Jitter2;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

/// <summary>
/// Gives the Jitter2 world room, once as it is made, for the arbiters of touching shape pairs. Jitter2
/// keeps them in a map split into shards that each start empty and are made or grown inside its step
/// the first time a pair hashed to that shard touches. A pair's hash comes from its bodies' ids, which
/// are new at every load, so a scene played again filled other shards and made garbage in play.
/// </summary>
internal static class ArbiterRoom
{
    // Room per shard: the busiest scenes keep a few hundred touching pairs across all the shards.
    private const int PerShard = 64;

    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(World))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, "Jitter2.DataStructures.ShardedDictionary`2", "Jitter2")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The map's fields are kept by the dependency above.")]
    public static void Make(World world)
    {
        // Jitter2 hides the map; should a later version change it, the world simply starts without room.
        var map = typeof(World).GetField("arbiters", Private)?.GetValue(world);
        if (map?.GetType().GetField("dictionaries", Private)?.GetValue(map) is not Dictionary<ArbiterKey, Arbiter>[] shards)
            return;
        foreach (var shard in shards)
            shard.EnsureCapacity(PerShard);
    }
}
