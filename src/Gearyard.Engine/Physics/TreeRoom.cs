using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Jitter2.Collision;

namespace Gearyard.Engine;

/// <summary>
/// Gives Jitter2's broad phase, as the world is made, room for the proxies that move in one step:
/// Jitter2 starts that bag at a few and doubles it inside a step, the first time more shapes than
/// ever before move at once (sliding platforms, a row of coins), which made garbage in play.
/// </summary>
internal static class TreeRoom
{
    // Far more than move at once in any of the games; a pointer each.
    private const int MovedProxies = 256;

    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    // The bag's type is Jitter2's own, not reachable by name from here: looked up once per world.
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(DynamicTree))]
    [DynamicDependency("EnsureCapacity", "Jitter2.DataStructures.SlimBag`1", "Jitter2")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The bag's method is kept by the dependency above.")]
    public static void Make(DynamicTree tree)
    {
        var bag = typeof(DynamicTree).GetField("movedProxies", Inside)?.GetValue(tree);
        bag?.GetType().GetMethod("EnsureCapacity", Inside)?.Invoke(bag, [MovedProxies]);
    }
}
