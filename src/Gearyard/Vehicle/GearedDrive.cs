using Gearyard.Engine;

namespace Gearyard.Vehicle;

/// <summary>
/// What the wheeled vehicles with an engine share: the wheel colliders and the meshes that follow
/// them, the centre of mass, and a five-band gearbox read from the speed that sets the pitch of
/// the looping engine sound.
/// </summary>
public abstract class GearedDrive : Behaviour
{
    /// <summary>The brake torque a button-driven truck stands on while its throttle is exactly 0.</summary>
    public const float HoldingBrake = 10000f;

    /// <summary>Motor torque per unit of throttle.</summary>
    public float maxTorque = 6000f;

    /// <summary>Largest steering angle in degrees.</summary>
    public float maxSteerAngle = 45f;

    /// <summary>Its local position becomes the body's centre of mass.</summary>
    public Transform? t_CenterOfMass;

    /// <summary>The visible wheels; mesh i belongs to collider i.</summary>
    public Transform?[] wheelMesh;

    /// <summary>The physical wheels.</summary>
    public WheelCollider?[] wheelCollider;

    /// <summary>The body on the vehicle's own object, looked up before the first frame.</summary>
    public RigidBody? r_Rigidbody;

    /// <summary>The engine sound; only its pitch is changed.</summary>
    public AudioSource? highAccel;

    /// <summary>The body whose velocity gives the speed.</summary>
    public RigidBody? rb;

    /// <summary>Factor from velocity (units per second) to the current speed.</summary>
    public float gearLength = 3f;

    public float lowPitch = 1f;

    public float highPitch = 6f;

    public int numGears = 5;

    /// <summary>Engine speed as a fraction, 0 to 1.</summary>
    public float rpm;

    /// <summary>Current gear band, 0 to <see cref="numGears"/> − 1.</summary>
    public int currentGear = 1;

    /// <summary>Smoothed place of the speed within the current band, 0 to 1.</summary>
    public float currentGearPerc;

    /// <summary>The speed at the top of the highest band.</summary>
    public float maxSpeed = 50f;

    private protected GearedDrive(int wheels)
    {
        wheelMesh = new Transform?[wheels];
        wheelCollider = new WheelCollider?[wheels];
    }

    /// <summary>How many wheels the vehicle walks, by index.</summary>
    protected abstract int WheelCount { get; }

    /// <summary>The velocity's magnitude times <see cref="gearLength"/>.</summary>
    public float currentSpeed => (rb?.Velocity.Length() ?? 0f) * gearLength;

    /// <summary>The body of the vehicle's own object, with its centre of mass at the marker.</summary>
    protected void SetUpBody()
    {
        r_Rigidbody = Owner.GetComponent<RigidBody>();
        if (r_Rigidbody is not null && t_CenterOfMass is not null)
            r_Rigidbody.CenterOfMass = t_CenterOfMass.LocalPosition;
    }

    protected override void Update()
    {
        UpdateMeshPosition();
        CalculateEngineSound();
    }

    /// <summary>Wheel meshes kept outside the vehicle's own object go with it.</summary>
    protected override void OnDestroy()
    {
        foreach (var mesh in wheelMesh)
        {
            if (mesh is not null && SceneObject.Exists(mesh.Owner) && !mesh.IsChildOf(Transform))
                Destroy(mesh.Owner);
        }
    }

    /// <summary>Puts each wheel mesh on its collider's pose.</summary>
    public void UpdateMeshPosition() => WheelMeshes.Follow(wheelCollider, wheelMesh, WheelCount);

    /// <summary>Advances the gear model by one frame and sets the engine's pitch.</summary>
    public void CalculateEngineSound()
    {
        var pitch = Gearbox.Advance(this, currentSpeed, Time.Delta);
        if (highAccel is not null)
            highAccel.Pitch = pitch;
    }

    /// <summary>The same motor and brake torque on every wheel.</summary>
    protected void SetAll(float motor, float brake)
    {
        for (var i = 0; i < WheelCount; i++)
        {
            var w = wheelCollider[i]!;
            w.BrakeTorque = brake;
            w.MotorTorque = motor;
        }
    }
}
