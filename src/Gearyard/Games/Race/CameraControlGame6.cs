using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Follows the player's car at a fixed offset, easing toward it every physics step; it never turns.</summary>
public sealed class CameraControlGame6 : Behaviour
{
    public SceneObject? loaderPlayer;
    public Vector3 loaderPlayerPosition;
    public Vector3 offset;
    public float camPositionSpeed = 8f;

    protected override void Awake() => loaderPlayer = Find("CarPlayer");

    protected override void FixedUpdate()
    {
        if (loaderPlayer is null)
            return;
        loaderPlayerPosition = loaderPlayer.Transform.Position;
        var t = Math.Clamp(camPositionSpeed * Time.FixedDelta, 0f, 1f);
        var p = Transform.Position;
        Transform.Position = p + (loaderPlayerPosition + offset - p) * t;
    }
}
