using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

/// <summary>
/// Wakes what touches a body or collider that is going away, and keeps waking it for a few steps:
/// one that was just about to fall asleep on it would otherwise doze off in mid-air, since its sleep
/// countdown runs on from before its support went.
/// </summary>
internal sealed class SupportWatcher
{
    // Steps for which a body that lost its support is kept from dozing off where it stands.
    private const int SupportLostSteps = 3;

    private readonly List<(JBody Body, int Steps)> supportLost = new();

    /// <summary>Wakes the dynamic bodies touching <paramref name="j"/>, which is going away, and watches them.</summary>
    public void LoseSupport(JBody j)
    {
        foreach (var a in j.Contacts)
        {
            var other = a.Body1 == j ? a.Body2 : a.Body1;
            if (other.MotionType != MotionType.Dynamic)
                continue;
            other.SetActivationState(true);
            supportLost.Add((other, SupportLostSteps));
        }
    }

    /// <summary>Before a step: wakes again whatever lost its support and fell asleep since.</summary>
    public void KeepFallersAwake()
    {
        for (var i = supportLost.Count - 1; i >= 0; i--)
        {
            var (body, steps) = supportLost[i];
            // A body removed from the world since (destroyed with its support) is simply forgotten.
            var alive = body.Tag is RigidBody { Jitter: { } own } && own == body;
            if (alive && !body.IsActive)
                body.SetActivationState(true);
            if (!alive || steps <= 1)
                supportLost.RemoveAt(i);
            else
                supportLost[i] = (body, steps - 1);
        }
    }
}
