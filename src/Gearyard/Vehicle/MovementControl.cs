using System.Globalization;

namespace Gearyard.Vehicle;

/// <summary>A four-wheel vehicle steered and driven by the "Horizontal" and "Vertical" axes, without engine sound.</summary>
public sealed class MovementControl : AxisDrive
{
    protected override void FixedUpdate()
    {
        var vertical = Input.GetAxis("Vertical");
        Log.Info(vertical.ToString(CultureInfo.InvariantCulture));
        Drive(vertical * maxTorque);
    }
}
