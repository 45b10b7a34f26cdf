using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Keeps the camera at a fixed angle and distance from its target; with the target gone it stays where it is.</summary>
public sealed class CameraFollow : Behaviour
{
    /// <summary>What the camera follows.</summary>
    public SceneObject? target;

    /// <summary>How far back along its view the camera stands, units.</summary>
    public float distance;

    /// <summary>The camera's fixed Euler angles, degrees.</summary>
    public Vector3 rotation;

    /// <summary>Added to the target's position to get the point looked at.</summary>
    public Vector3 offset;

    protected override void LateUpdate()
    {
        if (!SceneObject.Exists(target))
            return;
        Transform.Rotation = Rotations.Euler(rotation);
        Transform.Position = target!.Transform.Position + offset - Transform.Forward * distance;
    }
}
