namespace Gearyard.Games.Snake;

/// <summary>The twelve crops of the field: the tag of a crop's object names its kind, and the kind's index picks its trailer and its counter.</summary>
public static class CropKinds
{
    /// <summary>The crop tags in kind order: index 0 is the carrot, 11 the wheat.</summary>
    public static IReadOnlyList<string> Tags { get; } =
    [
        "Carrot", "Beetroot", "Onion_Plant", "Bush_Plant_01", "Bush_Plant_02", "Cabbage",
        "Pumpkin", "Watermelon", "Tomato_Plant", "Corn_Plant", "Sunflower_Plant", "Wheat_Plant",
    ];

    /// <summary>The number of crop kinds.</summary>
    public const int Count = 12;

    /// <summary>The border wall tag: touching one ends the run.</summary>
    public const string Wall = "Bortik";

    /// <summary>The exit gate tag: driving through it wins.</summary>
    public const string Gate = "Gate";

    /// <summary>The kind index of a crop tag, or −1 for anything else.</summary>
    public static int IndexOf(string tag)
    {
        for (var i = 0; i < Tags.Count; i++)
        {
            if (Tags[i] == tag)
                return i;
        }
        return -1;
    }
}
