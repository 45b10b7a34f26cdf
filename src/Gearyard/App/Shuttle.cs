using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The back-and-forth of the lane's sliding blocks and the bridge's sliding sections: out from the
/// start along one world direction to a far end and back, at a steady speed, standing still for the
/// one frame in which it turns at each end. Only the position is set, so nothing that touches the
/// mover changes its path.
/// </summary>
public static class Shuttle
{
    /// <summary>
    /// One frame: moves <paramref name="mover"/> by <paramref name="step"/> along <paramref name="outward"/>
    /// (a unit direction) while <paramref name="isForward"/> and short of <paramref name="distance"/>
    /// from <paramref name="start"/>, back toward the start while not; at an end it turns instead of moving.
    /// </summary>
    public static void Step(Transform mover, Vector3 start, Vector3 outward, float distance, float step, ref bool isForward)
    {
        ArgumentNullException.ThrowIfNull(mover);
        // How far out from the start the mover stands, along its outward direction.
        var along = Vector3.Dot(mover.Position - start, outward);
        if (isForward)
        {
            if (along >= distance)
                isForward = false;
            else
                mover.Position += outward * step;
        }
        else if (along <= 0f)
        {
            isForward = true;
        }
        else
        {
            mover.Position -= outward * step;
        }
    }
}
