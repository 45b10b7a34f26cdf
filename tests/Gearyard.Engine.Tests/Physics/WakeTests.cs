using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>
/// A body that is given a velocity or a push moves in the very next step, whenever it comes: also in
/// the frame in which its island was found at rest long enough to fall asleep.
/// </summary>
public sealed class WakeTests
{
    public static TheoryData<string> Pushes => new() { "velocity", "spin", "force", "torque", "let go" };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_body_at_rest_moves_in_the_next_step_whenever_it_is_pushed(string push)
    {
        // Rest lasts half a second (25 steps) before sleep: push at every step around that moment.
        for (var frame = 0; frame < 40; frame++)
        {
            RigidBody body = null!;
            var game = PhysicsScene.Load(() =>
            {
                body = PhysicsScene.Box("b", new Vector3(0f, 5f, 0f));
                body.IsKinematic = push == "let go";
                body.UseGravity = push == "let go";
            });
            game.RunFrames(2 + frame);
            var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
            var awake = !body.IsSleeping;
            game.Within(() => Push(body, push));
            // Pushed awake, it reads as awake with its new motion at once.
            Assert.True(!awake || !body.IsSleeping, $"{push} at frame {frame}: reads as asleep before the step");
            game.RunFrames(1);

            Assert.False(body.IsSleeping, $"{push} at frame {frame}: still asleep");
            var moved = Vector3.Distance(position, body.Transform.Position) > 1e-3f
                || MathF.Abs(Quaternion.Dot(rotation, body.Transform.Rotation)) < 0.999999f;
            Assert.True(moved, $"{push} at frame {frame}: did not move");
        }
    }

    [Fact]
    public void Setting_a_zero_velocity_leaves_a_sleeping_body_asleep()
    {
        RigidBody body = null!;
        var game = PhysicsScene.Load(() => body = PhysicsScene.Box("b", new Vector3(0f, 5f, 0f)));
        game.RunFrames(2);
        body.Sleep();
        game.RunFrames(1);
        var y = body.Transform.Position.Y;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        game.RunFrames(5);
        Assert.True(body.IsSleeping);
        Assert.Equal(y, body.Transform.Position.Y);
    }

    [Fact]
    public void Waking_one_body_of_a_resting_stack_keeps_the_others_where_they_are()
    {
        var boxes = new List<RigidBody>();
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            for (var i = 0; i < 3; i++)
                boxes.Add(PhysicsScene.Box($"b{i}", new Vector3(0f, 0.5f + i, 0f)));
        });
        Assert.True(game.RunUntil(() => boxes[2].IsSleeping, 5));
        var heights = boxes.Select(b => b.Transform.Position.Y).ToArray();

        game.Within(() => boxes[2].Velocity = new Vector3(2f, 0f, 0f));
        game.RunFrames(10);

        Assert.True(boxes[2].Transform.Position.X > 0.2f, $"the top box stayed at {boxes[2].Transform.Position}");
        for (var i = 0; i < 2; i++)
            Assert.Equal(heights[i], boxes[i].Transform.Position.Y, 0.02f);
    }

    private static void Push(RigidBody body, string push)
    {
        switch (push)
        {
            case "velocity":
                body.Velocity = new Vector3(0f, 0f, 3f);
                break;
            case "spin":
                body.AngularVelocity = new Vector3(0f, 3f, 0f);
                break;
            case "force":
                body.AddForce(new Vector3(3f, 0f, 0f), ForceMode.VelocityChange);
                break;
            case "torque":
                body.AddTorque(new Vector3(0f, 3f, 0f), ForceMode.VelocityChange);
                break;
            case "let go":
                // As the arcade's runner falls: a held body released and sent down.
                body.IsKinematic = false;
                body.Velocity = new Vector3(0f, -13f, 0f);
                break;
        }
    }
}
