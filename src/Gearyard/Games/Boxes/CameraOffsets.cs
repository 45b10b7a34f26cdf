using System.Numerics;

namespace Gearyard.Games.Boxes;

/// <summary>The camera's offset from the loader per level; a missing z keeps the scene's value.</summary>
public static class CameraOffsets
{
    // Level 1 to 20: x (the camera's fixed world x), y, and z where the level sets one.
    private static readonly (float X, float Y, float? Z)[] Table =
    [
        (-6.5f, 0.3f, null),
        (-6.8f, -0.9f, null),
        (-6.8f, 0.2f, null),
        (-8f, -1.77f, null),
        (-7f, 0f, null),
        (-7f, -1.16f, null),
        (-8.5f, -2.3f, null),
        (-8.34f, -1.39f, null),
        (-7f, 0f, null),
        (-11.5f, -3.74f, null),
        (-7f, -1f, null),
        (-8f, -2f, null),
        (-7f, -1.4f, null),
        (-8f, -2f, null),
        (-9f, -2.4f, -2.4f),
        (-9.8f, -3f, -3.5f),
        (-9f, -2f, 4f),
        (-12.11f, -4.24f, 0f),
        (-9.3f, -2.3f, 0f),
        (-8f, -2.5f, 0f),
    ];

    /// <summary>The offset for <paramref name="level"/>; outside 1 to 20 the scene's offset stays.</summary>
    public static Vector3 For(int level, Vector3 scene)
    {
        if (level < 1 || level > Table.Length)
            return scene;
        var (x, y, z) = Table[level - 1];
        return new Vector3(x, y, z ?? scene.Z);
    }
}
