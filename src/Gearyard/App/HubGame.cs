using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>One game of the hub: its caption, the scene its button opens, its colour and its picture.</summary>
/// <param name="Caption">The name under the picture.</param>
/// <param name="Scene">The scene the button opens.</param>
/// <param name="Color">The tile's colour.</param>
/// <param name="Model">Builds the game's model under the given parent, standing at its origin.</param>
/// <param name="Size">The model's size in world units, for fitting it to a button.</param>
public sealed record HubGame(string Caption, string Scene, Color Color, Func<SceneObject, Transform> Model, float Size);
