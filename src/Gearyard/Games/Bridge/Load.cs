namespace Gearyard.Games.Bridge;

/// <summary>What a cargo piece is.</summary>
public enum Load
{
    Crate,
    Barrel,
    Log,
    Hay,
}
