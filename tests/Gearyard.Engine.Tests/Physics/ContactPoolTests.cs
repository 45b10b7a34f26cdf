using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>A new peak of contacts in play takes pairs kept from the scene's load, not new ones.</summary>
public sealed class ContactPoolTests
{
    [Fact]
    public void Boxes_falling_into_a_pile_allocate_nothing_around_Jitter2s_step()
    {
        // The first pile runs every code path once; the second is measured.
        Pile(out _);
        var (lowestTop, ours) = Pile(out var steps);

        Assert.True(steps < 400, "the pile did not fall asleep");
        // Each column stands four boxes high: every box rests on the ground or on another.
        Assert.True(lowestTop > 3.4f, $"a column's top box is at {lowestTop}");
        Assert.Equal(0, ours);
    }

    // Twelve boxes in three columns, apart in the air, fall onto the ground and onto each other.
    private static (float LowestTop, long Ours) Pile(out int steps)
    {
        var boxes = new List<RigidBody>();
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            for (var column = 0; column < 3; column++)
            {
                for (var level = 0; level < 4; level++)
                    boxes.Add(PhysicsScene.Box($"box{column}-{level}", new Vector3(column * 3f, 2f + level * 1.6f, 0f)));
            }
        });
        game.RunFrames(2);
        var world = game.Process.Physics.World;
        long inside = 0, at = 0;
        world.PreStep += _ => at = GC.GetAllocatedBytesForCurrentThread();
        world.PostStep += _ => inside += GC.GetAllocatedBytesForCurrentThread() - at;
        var before = GC.GetAllocatedBytesForCurrentThread();
        steps = 0;
        while (steps < 400 && !boxes.TrueForAll(b => b.IsSleeping))
        {
            game.Step();
            steps++;
        }
        var all = GC.GetAllocatedBytesForCurrentThread() - before;
        var lowestTop = MathF.Min(boxes[3].Transform.Position.Y, MathF.Min(boxes[7].Transform.Position.Y, boxes[11].Transform.Position.Y));
        return (lowestTop, all - inside);
    }
}
