using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>A camera that follows the truck at an offset, easing toward it every physics step; it never turns.</summary>
public sealed class CameraControlGame5 : Behaviour
{
    /// <summary>The followed object: the scene object named "CarPlayer".</summary>
    public SceneObject? loaderPlayer;

    /// <summary>The followed object's position at the last physics step.</summary>
    public Vector3 loaderPlayerPosition;

    /// <summary>The camera's place relative to the followed object.</summary>
    public Vector3 offset;

    /// <summary>Follow rate, per second.</summary>
    public float camPositionSpeed = 8f;

    protected override void Awake()
    {
        loaderPlayer = Find("CarPlayer");
    }

    protected override void FixedUpdate()
    {
        if (loaderPlayer is null || !SceneObject.Exists(loaderPlayer))
            return;
        loaderPlayerPosition = loaderPlayer.Transform.Position;
        var t = Math.Clamp(camPositionSpeed * Time.FixedDelta, 0f, 1f);
        var p = Transform.Position;
        Transform.Position = p + (loaderPlayerPosition + offset - p) * t;
    }
}
