namespace Gearyard.Games.Snake;

/// <summary>What stands in the field's way: a tagged fence piece the tractor must not touch.</summary>
public enum BlockKind
{
    /// <summary>A row of round hay bales.</summary>
    Hay,

    /// <summary>A grey boulder.</summary>
    Rock,

    /// <summary>A little pond with a low wooden rim.</summary>
    Pond,
}
