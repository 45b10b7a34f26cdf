/*
 * Turns the two input axes into wheel commands on each physics step: wheels 0 and 1 steer, and all
 * four drive. The wheel slots must be filled before the first step.
 */
using Gearyard.Engine;

namespace Gearyard.Vehicle;

/// <summary>A four-wheel vehicle steered and driven by the "Horizontal" and "Vertical" axes.</summary>
public sealed class CarScriptCgcs : GearedDrive
{
    public CarScriptCgcs()
        : base(4)
    {
        maxTorque = 500f;
        maxSpeed = 200f;
    }

    protected override int WheelCount => 4;

    protected override void Start() => SetUpBody();

    protected override void FixedUpdate()
    {
        var steer = Input.GetAxis("Horizontal") * maxSteerAngle;
        wheelCollider[0]!.SteerAngle = steer;
        wheelCollider[1]!.SteerAngle = steer;
        // Each wheel gets the full figure, not a quarter: half an axis gives 250 apiece.
        var motor = Input.GetAxis("Vertical") * maxTorque;
        for (var i = 0; i < 4; i++)
            wheelCollider[i]!.MotorTorque = motor;
    }
}
