using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>One game as the grown-ups' corner shows it: its picture, what it has reached, and the keys that hold its progress.</summary>
/// <param name="Caption">The game's name, as under its hub button.</param>
/// <param name="Color">The colour of its picture's tile.</param>
/// <param name="Model">Builds the game's model under the given parent.</param>
/// <param name="Keys">Every preference key that holds the game's progress; a reset removes these and nothing else.</param>
/// <param name="Progress">What the game has reached, in a few words ("Level 4 of 20").</param>
public sealed record CornerGame(string Caption, Color Color, Action<SceneObject> Model, IReadOnlyList<string> Keys, Func<PreferenceStore, string> Progress);
