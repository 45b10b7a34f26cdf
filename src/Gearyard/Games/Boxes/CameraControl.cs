using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// The side camera: it sits at a fixed world x per level and follows the loader in y and z at the
/// level's offset, and it notes when the loader leaves the band across the scene (x in −2.7..1.6).
/// </summary>
public sealed class CameraControl : Behaviour
{
    /// <summary>The band across the scene the loader must stay in.</summary>
    public const float BandMin = -2.7f, BandMax = 1.6f;

    private static readonly ProcessValue<bool> movedOut = new(false);

    /// <summary>The loader, found by name.</summary>
    public SceneObject? loaderPlayer;

    /// <summary>The loader's world position at the last physics step.</summary>
    public Vector3 loaderPlayerPosition;

    /// <summary>Camera offset from the loader; the scene's value, overwritten per level.</summary>
    public Vector3 offset;

    /// <summary>Follow rate per second.</summary>
    public float camPositionSpeed = 5f;

    /// <summary>The loader has left the band across the scene.</summary>
    public static bool PlayerMoveX
    {
        get => movedOut.Value;
        set => movedOut.Value = value;
    }

    protected override void Awake()
    {
        loaderPlayer = Find("LoaderPlayer");
        PlayerMoveX = false;
        offset = CameraOffsets.For(Prefs.GetInt(ProgressKeys.BoxesLevel), offset);
    }

    protected override void FixedUpdate()
    {
        // The camera may be created before the level spawns its loader: look again until it is there.
        if (!SceneObject.Exists(loaderPlayer))
        {
            loaderPlayer = Find("LoaderPlayer");
            if (loaderPlayer is null)
                return;
        }
        loaderPlayerPosition = loaderPlayer!.Transform.Position;
        var at = Transform.Position;
        if (at.Y > 0f)
        {
            var f = Math.Clamp(camPositionSpeed * Time.FixedDelta, 0f, 1f);
            var target = new Vector3(offset.X, loaderPlayerPosition.Y + offset.Y, loaderPlayerPosition.Z + offset.Z);
            Transform.Position = Vector3.Lerp(at, target, f);
        }
        if (loaderPlayerPosition.X > BandMax || loaderPlayerPosition.X < BandMin)
            PlayerMoveX = true;
    }
}
