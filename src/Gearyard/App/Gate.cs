namespace Gearyard.App;

/// <summary>
/// The finish gate of a drive. The car finds it by this marker when it touches the gate and then
/// lowers it out of the way.
/// </summary>
public sealed class Gate : Gearyard.Engine.Behaviour
{
    /// <summary>Drops the gate to local height −3 below its parent, out of the car's way.</summary>
    public void MoveGate()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new System.Numerics.Vector3(p.X, -3f, p.Z);
    }
}
