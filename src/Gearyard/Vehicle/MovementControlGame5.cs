namespace Gearyard.Vehicle;

/// <summary>A four-wheel vehicle steered by the "Horizontal" axis that speeds up in small steps while the screen is held.</summary>
public sealed class MovementControlGame5 : AxisDrive
{
    /// <summary>Throttle factor.</summary>
    public float _speed;

    protected override void FixedUpdate()
    {
        if (Input.PointerHeld)
        {
            if (_speed < 0.15f)
                _speed += 0.01f;
        }
        else
        {
            _speed = 0f;
        }
        Drive(maxTorque * _speed);
    }
}
