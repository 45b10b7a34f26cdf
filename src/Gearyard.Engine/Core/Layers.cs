namespace Gearyard.Engine;

/// <summary>
/// Named layers 0..31. The first few are the engine's own; games name the others once at start-up.
/// </summary>
public static class Layers
{
    /// <summary>The layer every object starts on.</summary>
    public const int Default = 0;
    /// <summary>Objects on this layer are skipped by raycasts.</summary>
    public const int IgnoreRaycast = 2;
    /// <summary>The layer of on-screen controls.</summary>
    public const int Ui = 5;
    /// <summary>A mask with every layer.</summary>
    public const int All = ~0;

    private static readonly string?[] names = CreateNames();

    private static string?[] CreateNames()
    {
        var names = new string?[32];
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[Ui] = "UI";
        return names;
    }

    /// <summary>Gives layer <paramref name="layer"/> a name (the same name for the same layer in every process).</summary>
    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        lock (names)
            names[layer] = name;
    }

    /// <summary>The layer with this name, or −1.</summary>
    public static int NameToLayer(string name)
    {
        lock (names)
            return Array.IndexOf(names, name);
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer)
    {
        if (layer is < 0 or > 31)
            return "";
        lock (names)
            return names[layer] ?? "";
    }

    /// <summary>A mask admitting the named layers (bit i admits layer i); unknown names are ignored.</summary>
    public static int GetMask(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var mask = 0;
        foreach (var n in names)
        {
            var l = NameToLayer(n);
            if (l >= 0)
                mask |= 1 << l;
        }
        return mask;
    }
}
