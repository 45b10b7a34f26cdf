using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>What the box clearing game needs from the physics layer, shown on the smallest scene.</summary>
public sealed class PhysicsFindingsTests
{
    [Theory]
    [InlineData(0.3, false)]  // still awake when its support goes
    [InlineData(3.0, false)]  // asleep when its support goes
    [InlineData(0.3, true)]   // bridging two supports, one goes while it is awake
    [InlineData(3.0, true)]   // bridging two supports, one goes while it sleeps: it must tip off the other
    [InlineData(0.48, true)]  // one goes just before it would fall asleep: it must not doze off in mid-air
    public void A_body_resting_on_static_boxes_moves_when_a_box_is_destroyed(double wait, bool bridge) => RemoveSupport(wait, bridge);

    private static void RemoveSupport(double wait, bool bridge)
    {
        var game = HeadlessGame.OnStage();
        SceneObject support = null!;
        RigidBody body = null!;
        game.Within(() =>
        {
            support = Support(bridge ? -0.7f : 0f);
            if (bridge)
                Support(0.7f);
            var rider = new SceneObject("Rider");
            rider.Transform.Position = new Vector3(0f, 1.5f, 0f);
            rider.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 2f);
            body = rider.AddComponent<RigidBody>();
        });
        game.RunSeconds(wait);
        var before = game.Within(() => body.Transform.Position);
        game.Within(() => game.Process.Destroy(support));
        game.RunSeconds(1.5);
        var after = game.Within(() => body.Transform.Position);
        Assert.True(Vector3.Distance(before, after) > 0.3f, $"the rider stays at {after} (asleep: {body.IsSleeping})");
    }

    private static SceneObject Support(float z)
    {
        var support = new SceneObject("Support");
        support.Transform.Position = new Vector3(0f, 0.5f, z);
        support.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.9f);
        return support;
    }
}
