using System.Numerics;

namespace Gearyard.Games.Boxes;

/// <summary>
/// The camera's offset from the loader per level, and how far it looks down (its pitch, negative:
/// up), so that the level's first view shows the whole pile and the loader clear of the interface
/// (the table's rows come from <c>bench -- layouts --views</c>). A missing z keeps the scene's value.
/// </summary>
public static class CameraOffsets
{
    /// <summary>The pitch for the first level seen from the scene's own offset (a fresh install's first visit).</summary>
    public const float ScenePitch = 1.5f;

    // Level 1 to 20: x (the camera's fixed world x), y, z where the level sets one, and the pitch.
    // Where the pile would not show whole, clear of the interface and each crate a fingertip big,
    // the camera stands elsewhere than the level's first design put it (given after the row).
    private static readonly (float X, float Y, float? Z, float Pitch)[] Table =
    [
        (-6.5f, 0.3f, null, 4f),
        (-6.8f, -0.9f, null, -6.5f),
        (-6.8f, 1f, null, 15f), // first designed at (−6.8, 0.2)
        (-8f, -1.77f, null, -10f),
        (-7f, 0f, null, 6f),
        (-7f, -1.16f, null, -7.5f),
        (-8.5f, -2.3f, null, -9.5f),
        (-8.34f, -1.39f, null, -1f),
        (-7f, 0f, null, 4f),
        (-11.5f, -3.74f, null, -6.5f),
        (-7f, -0.6f, null, 1.5f), // first designed at (−7, −1)
        (-8f, -2.6f, null, -9.5f), // first designed at (−8, −2)
        (-7.2f, -1.7f, null, -6f), // first designed at (−7, −1.4)
        (-8f, -2f, null, -6f),
        (-9f, -2.4f, -2.4f, -5.5f),
        (-9.8f, -3.1f, -3.5f, -7f), // first designed at (−9.8, −3, −3.5)
        (-9f, -2f, 1.54f, -3.5f), // first designed at (−9, −2, 4.2)
        (-12.11f, -4.24f, 0f, -7.5f),
        (-9.3f, -2.4f, 0f, -4.5f), // first designed at (−9.3, −2.3, 0)
        (-8.1f, -2.7f, 0f, -9.5f), // first designed at (−8, −2.5, 0)
    ];

    /// <summary>The offset for <paramref name="level"/>; outside 1 to 20 the scene's offset stays.</summary>
    public static Vector3 For(int level, Vector3 scene)
    {
        if (level < 1 || level > Table.Length)
            return scene;
        var (x, y, z, _) = Table[level - 1];
        return new Vector3(x, y, z ?? scene.Z);
    }

    /// <summary>The pitch for <paramref name="level"/>; outside 1 to 20, the first level's from the scene's offset.</summary>
    public static float Pitch(int level) => level < 1 || level > Table.Length ? ScenePitch : Table[level - 1].Pitch;
}
