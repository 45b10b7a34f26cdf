namespace Gearyard.Engine;

/// <summary>Something in a played scene's world that cannot be right: what, which object, where and when.</summary>
/// <param name="Kind">The check that failed (see <see cref="WorldWatch"/>'s constants).</param>
/// <param name="Name">The name of the object at fault.</param>
/// <param name="Scene">The scene being played.</param>
/// <param name="Where">Where in the game (the level, the track), or empty.</param>
/// <param name="Frame">Frames since the scene loaded.</param>
/// <param name="What">What was seen.</param>
public sealed record WorldFault(string Kind, string Name, string Scene, string Where, long Frame, string What)
{
    /// <inheritdoc/>
    public override string ToString() =>
        $"{Kind}: {Name} in {Scene}{(Where.Length > 0 ? " " + Where : "")} at frame {Frame}: {What}";
}
