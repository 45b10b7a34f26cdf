namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    // Bit b of entry a is set when layer a meets layer b; every layer meets every other at first.
    private readonly int[] meets = CreateMeets();
    private bool anyIgnored;

    private static int[] CreateMeets()
    {
        var m = new int[32];
        Array.Fill(m, ~0);
        return m;
    }

    /// <summary>
    /// Lets colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through each other
    /// (or meet again): no contact, no trigger overlap, and a wheel on one does not stand on the other.
    /// Like gravity, the setting lasts for the process.
    /// </summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(a);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(a, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(b);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(b, 31);
        if (ignore)
        {
            meets[a] &= ~(1 << b);
            meets[b] &= ~(1 << a);
        }
        else
        {
            meets[a] |= 1 << b;
            meets[b] |= 1 << a;
        }
        anyIgnored = false;
        foreach (var m in meets)
            anyIgnored |= m != ~0;
        StirIdle();
    }

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) => a is >= 0 and <= 31 && b is >= 0 and <= 31 && (meets[a] & (1 << b)) == 0;

    /// <summary>The layers that colliders on <paramref name="layer"/> meet, as a mask.</summary>
    public int LayerCollisionMask(int layer) => layer is >= 0 and <= 31 ? meets[layer] : ~0;

    /// <summary>True when some pair of layers passes through each other, so that pairs must be looked at by layer.</summary>
    internal bool AnyLayersIgnored => anyIgnored;

    internal bool LayersMeet(int a, int b) => (meets[a] & (1 << b)) != 0;
}
