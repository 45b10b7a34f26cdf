/*
 * Checks how bodies react when a script moves what they touch. Each test builds a scene in a
 * delegate, lets it come to rest, then starts the motion and reads positions or the contact counts
 * of ContactRecorder. Mover supplies the motion in two of the tests; the third drives a kinematic
 * body through MovePosition and then by a direct transform write.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class MoverTests
{
    /// <summary>Moves its object by a fixed velocity every physics step, as a script would.</summary>
    private sealed class Mover : Engine.Behaviour
    {
        /// <summary>
        /// Zero until a test sets it, so the object stands still while the scene settles.
        /// </summary>
        public Vector3 Velocity;

        protected internal override void FixedUpdate() => Transform.Position += Velocity * Time.Delta;
    }

    public static TheoryData<string, Vector3> Platforms => new()
    {
        { "kinematic body moved by script", new Vector3(1f, 0f, 0f) },
        { "static collider moved by script", new Vector3(1f, 0f, 0f) },
        { "static collider lifting", new Vector3(0f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void Platform_moved_by_script_carries_the_box_on_it(string scenario, Vector3 velocity)
    {
        Mover mover = null!;
        RigidBody box = null!;
        ContactRecorder onBox = null!;
        var game = PhysicsScene.Load(() =>
        {
            var platform = new SceneObject("platform");
            platform.Transform.Position = new Vector3(0f, 1f, 0f);
            platform.AddComponent<BoxCollider>().Size = new Vector3(4f, 0.5f, 4f);
            // The scenario text picks the setup: the row starting with "kinematic" gets a body,
            // the two "static" rows move a bare collider.
            if (scenario.StartsWith("kinematic", StringComparison.Ordinal))
                platform.AddComponent<RigidBody>().IsKinematic = true;
            mover = platform.AddComponent<Mover>();
            box = PhysicsScene.Box("box", new Vector3(0f, 1.75f, 0f));
            onBox = box.Owner.AddComponent<ContactRecorder>();
        });
        // The motion starts under a sleeping box, so the test also fails if the box is not woken.
        Assert.True(game.RunUntil(() => box.IsSleeping, 5));

        mover.Velocity = velocity;
        game.RunSeconds(2);

        // The box rests at 1 + 0.25 + 0.5 = 1.75; at 1 unit a second for 2 seconds it should end
        // near x = 2.
        var expected = new Vector3(0f, 1.75f, 0f) + velocity * 2f;
        Assert.True(Vector3.Distance(expected, box.Transform.Position) < 0.15f, $"box at {box.Transform.Position}, platform at {mover.Transform.Position}");
        // One enter and no exit means the landing contact lasted through sleep and the whole ride.
        Assert.Equal(1, onBox.Enter);
        Assert.Equal(0, onBox.Exit);
    }

    // Resting past 128 steps, Jitter2's broad phase has surely dropped the pair of the two resting
    // shapes (it sweeps its pair set once in 128 steps, in an order seeded anew in every process).
    [Theory]
    [InlineData(30)]
    [InlineData(200)]
    public void Gate_lowered_by_script_ends_the_persisting_contact_with_a_kinematic_car(int restingFrames)
    {
        Mover gate = null!;
        ContactRecorder onCar = null!;
        ContactRecorder onGate = null!;
        var game = PhysicsScene.Load(() =>
        {
            var g = new SceneObject("gate");
            // The gate's near face is at z = 0.9, 0.45 from the car's centre, so the two touch
            // without either moving.
            g.Transform.Position = new Vector3(0f, 1f, 1f);
            g.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 0.2f);
            gate = g.AddComponent<Mover>();
            onGate = g.AddComponent<ContactRecorder>();
            var car = new SceneObject("car");
            car.Transform.Position = new Vector3(0f, 0.5f, 0.45f);
            car.AddComponent<BoxCollider>();
            car.AddComponent<RigidBody>().IsKinematic = true;
            onCar = car.AddComponent<ContactRecorder>();
        });
        game.RunFrames(restingFrames);
        Assert.Equal(1, onCar.Enter);
        Assert.Equal(1, onGate.Enter);
        Assert.True(onCar.Stay >= restingFrames - 2, $"stays: {onCar.Stay}");
        Assert.Equal(0, onCar.Exit);

        // In one second the gate's top sinks from 2 to -2, well below the car.
        gate.Velocity = new Vector3(0f, -4f, 0f);
        game.RunSeconds(1);

        Assert.Equal(1, onCar.Exit);
        Assert.Equal(1, onGate.Exit);
        Assert.Same(gate.Owner, onCar.ExitOther);
        Assert.Equal(1, onCar.Enter);
    }

    [Fact]
    public void MovePosition_moves_a_kinematic_body_exactly_and_a_far_script_move_is_a_jump()
    {
        RigidBody lift = null!;
        RigidBody box = null!;
        var game = PhysicsScene.Load(() =>
        {
            var o = new SceneObject("lift");
            o.AddComponent<BoxCollider>().Size = new Vector3(4f, 0.5f, 4f);
            lift = o.AddComponent<RigidBody>();
            lift.IsKinematic = true;
            box = PhysicsScene.Box("box", new Vector3(0f, 0.75f, 0f));
        });
        Assert.True(game.RunUntil(() => box.IsSleeping, 5));

        for (var i = 1; i <= 50; i++)
        {
            // Fifty steps of 0.02 lift it by 1 in a second, and the position must match exactly
            // after each one.
            lift.MovePosition(new Vector3(0f, i * 0.02f, 0f));
            game.Step();
            Assert.Equal(new Vector3(0f, i * 0.02f, 0f), lift.Transform.Position);
        }
        Assert.Equal(1.75f, box.Transform.Position.Y, 0.05f);

        // Nothing else lies under the box, so it falls once the lift is 50 units away; the jump
        // must not leave the lift with a velocity.
        lift.Transform.Position = new Vector3(50f, 0f, 0f);
        game.RunFrames(30);
        Assert.True(box.Transform.Position.Y < 1.5f, $"the box is left behind and falls: {box.Transform.Position}, lift {lift.Transform.Position} sleeping {box.IsSleeping}");
        Assert.Equal(Vector3.Zero, lift.Velocity);
    }
}
