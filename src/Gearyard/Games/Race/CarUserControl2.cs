using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Drives the car on its object straight from the "Horizontal" and "Vertical" axes.</summary>
public sealed class CarUserControl2 : Behaviour
{
    public CarPhysics? m_Car;

    protected override void Awake() => m_Car = GetComponent<CarPhysics>();

    protected override void FixedUpdate()
    {
        var h = Input.GetAxis("Horizontal");
        var v = Input.GetAxis("Vertical");
        m_Car?.Move(h, v, v, 0f);
    }
}
