namespace Gearyard.Desktop;

/// <summary>What the player did with the house advert card in a frame.</summary>
internal enum HouseAdAnswer
{
    None,
    Close,
    Play,
}
