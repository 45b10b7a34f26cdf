using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Drives a rig forward along world z at a steady speed, through its body's velocity.</summary>
public sealed class CameraMovement : Behaviour
{
    /// <summary>Units per second.</summary>
    public int AutoMovementSpeed = 3;

    public RigidBody? rigidbodyCamera;

    protected override void Update()
    {
        if (rigidbodyCamera is not null)
            rigidbodyCamera.Velocity = new Vector3(0f, 0f, AutoMovementSpeed);
    }
}
