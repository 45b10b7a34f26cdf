namespace Gearyard.Games.FireBall;

/// <summary>The kinds of obstacle on the fire ball course.</summary>
public enum HazardKind
{
    /// <summary>A glowing pit of fire, standing still.</summary>
    FirePit,

    /// <summary>A log that rolls across the course and back.</summary>
    Log,

    /// <summary>A block that swings from side to side under a frame.</summary>
    Swing,

    /// <summary>A river of lava across the whole course with one narrow bridge over it.</summary>
    Bridge,
}
