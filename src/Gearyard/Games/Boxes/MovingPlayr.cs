using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// A falling body that gives itself a rigid body, lowers the scene's gravity to (0, −2, 0) for good,
/// and every second alternately puts its body to sleep and wakes it, logging "sleep" and "wakeup".
/// </summary>
public sealed class MovingPlayr : Behaviour
{
    /// <summary>Seconds since the last toggle.</summary>
    public float fallTime;

    /// <summary>The body this behaviour created for its object.</summary>
    public RigidBody? rbGO;

    /// <summary>The body was last put to sleep.</summary>
    public bool sleeping;

    protected override void Start()
    {
        rbGO = Owner.AddComponent<RigidBody>();
        rbGO.Mass = 10f;
        Physics.Gravity = new Vector3(0f, -2f, 0f);
        sleeping = false;
        fallTime = 0f;
    }

    protected override void Update()
    {
        if (fallTime > 1f)
        {
            if (sleeping)
            {
                rbGO?.WakeUp();
                Log.Info("wakeup");
            }
            else
            {
                rbGO?.Sleep();
                Log.Info("sleep");
            }
            sleeping = !sleeping;
            fallTime = 0f;
        }
        fallTime += Time.Delta;
    }
}
