using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>A game of the hub that a house advert can show: its caption, the scene "Play" opens, and its colour.</summary>
/// <param name="Caption">The game's name on the card.</param>
/// <param name="Scene">The scene "Play" opens, or empty when the card should only close.</param>
/// <param name="Paint">The colour of the machine drawn on the card.</param>
public sealed record HouseAdvert(string Caption, string Scene, Color Paint)
{
    /// <summary>The game's own model, as its hub button shows it (its prototype is drawn on the card), or null for a plain machine.</summary>
    public Template? Model { get; init; }

    /// <summary>Whether the game is the one being played in a scene: its card is then never shown there. Without it, the scene "Play" opens.</summary>
    public Func<string, bool>? Plays { get; init; }

    /// <summary>Whether <paramref name="scene"/> is this game's.</summary>
    public bool IsPlayedIn(string scene) => Plays?.Invoke(scene) ?? (Scene.Length > 0 && Scene == scene);
}
