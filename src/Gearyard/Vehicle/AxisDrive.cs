using Gearyard.Engine;

namespace Gearyard.Vehicle;

/// <summary>
/// What the two small four-wheel vehicles without engine sound share: steering by the "Horizontal"
/// axis, meshes that follow the wheels, and a centre of mass set only by <see cref="start"/>.
/// </summary>
public abstract class AxisDrive : Behaviour
{
    public WheelCollider?[] wheelColliders = new WheelCollider?[4];

    public Transform?[] tyreMeshes = new Transform?[4];

    public float maxTorque = 50f;

    /// <summary>Set by <see cref="start"/>.</summary>
    public RigidBody? m_rigidbody;

    public Transform? centerOfMass;

    /// <summary>Takes the body and puts its centre of mass at the marker; nothing runs it by itself.</summary>
    public void start()
    {
        m_rigidbody = Owner.GetComponent<RigidBody>();
        if (m_rigidbody is not null && centerOfMass is not null)
            m_rigidbody.CenterOfMass = centerOfMass.LocalPosition;
    }

    protected override void Update() => UpdateMeshesPositions();

    /// <summary>Puts each tyre on its wheel's pose.</summary>
    public void UpdateMeshesPositions() => WheelMeshes.Follow(wheelColliders, tyreMeshes, 4);

    /// <summary>Front wheels steer; all four get the motor torque.</summary>
    protected void Drive(float motor)
    {
        var steer = Input.GetAxis("Horizontal") * 45f;
        wheelColliders[0]!.SteerAngle = steer;
        wheelColliders[1]!.SteerAngle = steer;
        for (var i = 0; i < 4; i++)
            wheelColliders[i]!.MotorTorque = motor;
    }
}
