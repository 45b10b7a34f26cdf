namespace Gearyard.Games.Lane;

/// <summary>The kinds of obstacle on a barrier segment.</summary>
public enum ObstacleKind
{
    /// <summary>A block sliding across the lane.</summary>
    Slide,

    /// <summary>A bar spinning about a post beside the lane.</summary>
    Spin,

    /// <summary>A spinning bar on a post that slides along the lane.</summary>
    Carry,
}
