using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>A game of the hub that a house advert can show: its caption, the scene "Play" opens, and its colour.</summary>
/// <param name="Caption">The game's name on the card.</param>
/// <param name="Scene">The scene "Play" opens, or empty when the card should only close.</param>
/// <param name="Paint">The colour of the machine drawn on the card.</param>
public sealed record HouseAdvert(string Caption, string Scene, Color Paint);
