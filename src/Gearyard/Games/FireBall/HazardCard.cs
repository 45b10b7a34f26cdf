using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The lose card's picture and caption for each kind of obstacle: it shows the picture of the kind
/// the ball met (one child of the card's picture frame per kind, in <see cref="HazardKind"/> order)
/// and gives the caption that goes with it.
/// </summary>
public sealed class HazardCard : Behaviour
{
    /// <summary>The caption of each kind, in <see cref="HazardKind"/> order.</summary>
    public static IReadOnlyList<string> Captions { get; } =
    [
        "The fire ball rolled into the fire.",
        "A rolling log bumped the ball.",
        "A swinging block bumped the ball.",
        "The ball fell off the bridge.",
    ];

    /// <summary>The picture of each kind, in <see cref="HazardKind"/> order.</summary>
    public SceneObject?[] pictures = [];

    /// <summary>Shows the picture of <paramref name="kind"/> alone and returns its caption.</summary>
    public string Show(HazardKind kind)
    {
        for (var i = 0; i < pictures.Length; i++)
            pictures[i]?.SetActive(i == (int)kind);
        return Captions[(int)kind];
    }
}
