using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Vehicle;

/// <summary>
/// An oncoming truck on the bridge road: it keeps a fixed heading, sets off by itself on the
/// harder levels, and leaves the scene when it reaches the near end of the road.
/// </summary>
public sealed class CarGruzovikMove : GearedDrive
{
    /// <summary>Above this bridge level the truck sets off by itself.</summary>
    public const int SetsOffAbove = 10;

    /// <summary>The truck leaves the scene below this z.</summary>
    public const float NearEnd = 7f;

    /// <summary>The fixed heading in degrees.</summary>
    public int _blorPovorot;

    public Transform? vehicleContainer;

    /// <summary>Throttle factor.</summary>
    public float carSpeed;

    /// <summary>Kept like the player's truck, never shown.</summary>
    public float _speed_text;

    public CarGruzovikMove()
        : base(6)
    {
    }

    protected override int WheelCount => 6;

    protected override void Start()
    {
        SetUpBody();
        if (Prefs.GetInt(ProgressKeys.BridgeLevel) > SetsOffAbove)
            carSpeed = 0.05f;
    }

    protected override void FixedUpdate()
    {
        if (vehicleContainer is not null)
            vehicleContainer.EulerAngles = new Vector3(vehicleContainer.EulerAngles.X, _blorPovorot, 0f);
        if (Transform.Position.Z < NearEnd)
        {
            carSpeed = 0f;
            SetAll(0f, HoldingBrake);
            Destroy(Owner);
        }
        maxTorque = 6000f;
        SetAll(maxTorque * carSpeed, 0f);
        if (carSpeed == 0f)
            SetAll(0f, HoldingBrake);
    }

    public void PlayerGas()
    {
        if (carSpeed < 0.1f)
            carSpeed += 0.005f;
    }

    public void PlayerBrake()
    {
        if (carSpeed > 0f)
            carSpeed -= 0.01f;
        else
            carSpeed = 0f;
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Other.GetComponent<Gate>() is not null)
            Log.Info("1");
    }
}
