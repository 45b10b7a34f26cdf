using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>A new peak of contacts in play takes pairs kept from the scene's load, not new ones, and a scene loaded again finds room in Jitter2 too.</summary>
[Collection(AllocationCollection.Name)]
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

    [Fact]
    public void The_same_pile_after_a_reload_allocates_nothing_inside_Jitter2s_step_either()
    {
        // The bodies of the second load have new ids, so their pairs and islands land in other slots of
        // Jitter2's world than the first load's: those must have had room already.
        var boxes = new List<RigidBody>();
        var game = PhysicsScene.Load(() =>
        {
            boxes.Clear();
            PhysicsScene.Ground();
            for (var i = 0; i < 12; i++)
                boxes.Add(PhysicsScene.Box($"box{i}", new Vector3(i % 3 * 3f, 2f + i / 3 * 1.6f, i % 2 * 0.3f)));
        });
        int Settle()
        {
            var steps = 0;
            while (steps < 400 && !boxes.TrueForAll(b => b.IsSleeping))
            {
                game.Step();
                steps++;
            }
            return steps;
        }
        Settle();
        game.LoadScene(HeadlessGame.StageScene);
        game.RunFrames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var steps = Settle();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(steps is > 20 and < 400, $"the pile settled in {steps} steps");
        Assert.Equal(0, bytes);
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
