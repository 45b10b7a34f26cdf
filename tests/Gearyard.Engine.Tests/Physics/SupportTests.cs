using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class SupportTests
{
    // A body sleeps after half a second below the sleep speeds, so the moments around that matter.
    // A game that taps crates away from under a sleeping loader leans on every row.
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.46, false)]
    [InlineData(3.0, false)]  // asleep on its one support
    [InlineData(0.3, true)]   // bridging two supports, one goes while it is awake
    [InlineData(0.48, true)]  // one goes just before it would fall asleep: it must not doze off in mid-air
    [InlineData(0.5, true)]
    [InlineData(3.0, true)]   // one goes while it sleeps: it must tip off the other
    public void A_body_falls_when_its_support_goes_whenever_that_happens(double wait, bool bridge)
    {
        SceneObject support = null!;
        RigidBody rider = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground(-3f);
            support = Support(bridge ? -0.7f : 0f);
            if (bridge)
                Support(0.7f);
            var o = new SceneObject("rider");
            o.Transform.Position = new Vector3(0f, 1.5f, 0f);
            o.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 2f);
            rider = o.AddComponent<RigidBody>();
        });
        game.RunSeconds(wait);
        var before = rider.Transform.Position;
        game.Within(() => game.Process.Objects.Destroy(support));
        game.RunSeconds(1.5);
        Assert.True(Vector3.Distance(before, rider.Transform.Position) > 0.3f,
            $"the rider stays at {rider.Transform.Position} (asleep: {rider.IsSleeping})");
    }

    private static SceneObject Support(float z)
    {
        var s = new SceneObject("support");
        s.Transform.Position = new Vector3(0f, 0.5f, z);
        s.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.9f);
        return s;
    }
}
