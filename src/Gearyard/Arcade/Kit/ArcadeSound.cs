namespace Gearyard.Arcade.Kit;

/// <summary>The arcade's sound slots.</summary>
public enum ArcadeSound
{
    /// <summary>A platform stopped off the line.</summary>
    Placing,

    /// <summary>A platform stopped on the line.</summary>
    PerfectPlacing,

    /// <summary>A coin picked up.</summary>
    Coin,

    /// <summary>The runner fell.</summary>
    GameOver,

    /// <summary>Any button of the arcade's screens.</summary>
    ButtonClick,

    /// <summary>A machine tapped that the coins cannot pay for yet.</summary>
    TooFewCoins,
}
