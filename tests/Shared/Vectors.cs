using System.Numerics;
using Xunit;

namespace Gearyard.Testing;

/// <summary>Assertions on vectors shared by the test projects.</summary>
internal static class Vectors
{
    /// <summary>Fails unless <paramref name="actual"/> lies within <paramref name="tolerance"/> of <paramref name="expected"/>.</summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f, string? what = null) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{what}{(what is null ? "" : ": ")}expected {expected}, got {actual}");
}
