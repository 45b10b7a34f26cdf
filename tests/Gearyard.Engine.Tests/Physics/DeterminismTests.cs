/*
 * Runs the same scene of falling boxes and balls twice in one process and compares a hash of the
 * exact final poses, with no tolerance. Each run builds its own game and its own list of bodies.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    private static ulong RunAndHash()
    {
        var bodies = new List<RigidBody>();
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            for (var i = 0; i < 12; i++)
            {
                // Integer division makes i / 4 the row: box 5 starts at x = -0.6, height 4.5, z =
                // 0.3.
                var b = PhysicsScene.Box($"box{i}", new Vector3((i % 4) * 0.9f - 1.5f, 1f + i * 0.7f, (i / 4) * 0.3f));
                b.Transform.Rotation = Rotations.Euler(i * 7f, i * 13f, 0f);
                bodies.Add(b);
            }
            for (var i = 0; i < 6; i++)
            {
                var o = new SceneObject($"ball{i}");
                o.Transform.Position = new Vector3(i * 0.4f - 1f, 8f + i, 0.2f * i);
                o.AddComponent<SphereCollider>().Radius = 0.3f + 0.05f * i;
                var body = o.AddComponent<RigidBody>();
                body.Mass = 0.5f + i;
                bodies.Add(body);
            }
        });
        game.RunFrames(3000);

        var hash = 14695981039346656037UL;
        // Raw float bits are folded in list order, so 0 and -0 count as different and the bodies
        // must be added in the same order in each run.
        foreach (var b in bodies)
        {
            var p = b.Transform.Position;
            var q = b.Transform.Rotation;
            foreach (var f in new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W })
                hash = (hash ^ BitConverter.SingleToUInt32Bits(f)) * 1099511628211UL;
        }
        return hash;
    }

    [Fact]
    public void Same_scene_run_twice_gives_the_same_poses_after_3000_steps()
    {
        Assert.Equal(RunAndHash(), RunAndHash());
    }
}
