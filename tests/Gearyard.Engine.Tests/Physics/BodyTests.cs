/*
 * Checks how rigid bodies move, rest, sleep and answer to forces in a running physics scene. Each
 * test builds its objects in the callback of PhysicsScene.Load, which fills the locals declared
 * before it, then advances the game and compares poses and velocities. A physics step is 0.02 s.
 * The third argument of Assert.Equal is a float here, so it is a tolerance and not a number of
 * decimals. Boxes are one unit high unless a size is given, so one resting on the ground has its
 * centre at 0.5.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void Dropped_box_comes_to_rest_on_the_ground_and_then_reports_exactly_zero()
    {
        RigidBody box = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            box = PhysicsScene.Box("box", new Vector3(0f, 2f, 0f));
        });

        game.RunFrames(10);
        Assert.True(box.Velocity.Y < -1f, $"falling: {box.Velocity}");
        Assert.True(game.RunUntil(() => box.IsSleeping, 5), "the box never fell asleep");

        // Exact zeros, with no tolerance: a sleeping body must not report leftover drift.
        Assert.Equal(Vector3.Zero, box.Velocity);
        Assert.Equal(Vector3.Zero, box.AngularVelocity);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void Box_sliding_slowly_on_ice_keeps_reporting_its_speed()
    {
        RigidBody box = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            box = PhysicsScene.Box("box", new Vector3(0f, 0.5f, 0f));
            // The box touches the ground, but without gravity nothing presses it down, so there is
            // no friction to slow it.
            box.UseGravity = false;
        });
        game.RunFrames(2);
        box.Velocity = new Vector3(0.2f, 0f, 0f);

        for (var i = 0; i < 150; i++)
        {
            game.Step();
            // A slow but steady slide must not be taken for rest, or the speed would drop to zero.
            Assert.False(box.IsSleeping);
            Assert.True(box.Velocity.X > 0.19f, $"frame {i}: {box.Velocity}");
        }
    }

    [Fact]
    public void Stack_of_ten_boxes_stands_for_ten_seconds()
    {
        var boxes = new List<RigidBody>();
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            for (var i = 0; i < 10; i++)
                boxes.Add(PhysicsScene.Box($"b{i}", new Vector3(0f, 0.5f + i * 1.0f, 0f)));
        });

        game.RunSeconds(10);

        for (var i = 0; i < 10; i++)
        {
            var p = boxes[i].Transform.Position;
            Assert.True(MathF.Abs(p.X) < 0.1f && MathF.Abs(p.Z) < 0.1f, $"box {i} drifted to {p}");
            // Centres started one unit apart, so box 9 must still be near 9.5.
            Assert.Equal(0.5f + i, p.Y, 0.1f);
            Assert.True(boxes[i].Velocity.Length() < 0.1f, $"box {i} still moves at {boxes[i].Velocity}");
        }
    }

    [Fact]
    public void Box_resting_on_boxes_drops_when_the_one_under_it_is_destroyed()
    {
        RigidBody top = null!;
        RigidBody middle = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            PhysicsScene.Box("bottom", new Vector3(0f, 0.5f, 0f));
            middle = PhysicsScene.Box("middle", new Vector3(0f, 1.5f, 0f));
            top = PhysicsScene.Box("top", new Vector3(0f, 2.5f, 0f));
        });
        // The top box has to be asleep first: the point is that losing its support wakes it.
        Assert.True(game.RunUntil(() => top.IsSleeping, 5));

        game.Within(() => game.Process.Objects.Destroy(middle.Owner));
        game.RunSeconds(2);

        // From 2.5 down one box height onto the bottom box, whose top is at 1.
        Assert.Equal(1.5f, top.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Body_added_at_run_time_takes_over_the_object_and_its_child_colliders()
    {
        SceneObject cart = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            cart = new SceneObject("cart");
            cart.Transform.Position = new Vector3(0f, 3f, 0f);
            var wheel = new SceneObject("part", cart);
            wheel.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
            wheel.AddComponent<SphereCollider>().Radius = 0.5f;
        });
        game.RunFrames(20);
        // Colliders without a body are not moved by gravity, so the cart has stayed where it was
        // put.
        Assert.Equal(3f, cart.Transform.Position.Y, 0.001f);

        RigidBody body = null!;
        game.Within(() => body = cart.AddComponent<RigidBody>());
        Assert.True(game.RunUntil(() => body.IsSleeping, 6));

        // The sphere, half a unit below the cart's origin, now rests on the ground.
        Assert.Equal(1f, cart.Transform.Position.Y, 0.03f);
        Assert.Same(body, cart.Transform.GetChild(0).Owner.GetComponent<SphereCollider>()!.AttachedRigidBody);
    }

    /// <summary>
    /// Mass divides only Force and Impulse, and the 0.02 s step scales only Force and Acceleration,
    /// so the rows expect 1, 2, 1.5 and 3.
    /// </summary>
    public static TheoryData<ForceMode, float, float> ForceModes => new()
    {
        // mode, vector along x, expected velocity change of a 2 kg body after one step
        { ForceMode.Force, 100f, 100f / 2f * 0.02f },
        { ForceMode.Acceleration, 100f, 100f * 0.02f },
        { ForceMode.Impulse, 3f, 3f / 2f },
        { ForceMode.VelocityChange, 3f, 3f },
    };

    [Theory]
    [MemberData(nameof(ForceModes))]
    public void AddForce_changes_velocity_by_its_mode(ForceMode mode, float amount, float expected)
    {
        RigidBody body = null!;
        var game = PhysicsScene.Load(() =>
        {
            body = PhysicsScene.Box("b", new Vector3(0f, 5f, 0f), mass: 2f);
            body.UseGravity = false;
            body.AngularDrag = 0f;
        });
        game.RunFrames(1);
        game.Within(() => body.AddRelativeForce(new Vector3(amount, 0f, 0f), mode));
        // One frame exactly, because the expected values for Force and Acceleration hold for a
        // single step.
        game.RunFrames(1);

        Assert.Equal(expected, body.Velocity.X, 0.001f);
        Assert.Equal(0f, body.Velocity.Y, 0.001f);
    }

    [Fact]
    public void Force_at_a_point_off_centre_also_turns_the_body_and_own_frame_follows_rotation()
    {
        RigidBody body = null!;
        var game = PhysicsScene.Load(() =>
        {
            body = PhysicsScene.Box("b", new Vector3(0f, 5f, 0f));
            body.UseGravity = false;
            body.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        });
        game.RunFrames(1);
        game.Within(() =>
        {
            body.AddRelativeForce(Vector3.UnitZ, ForceMode.VelocityChange);
            // The impulse runs along world z and leaves X alone; half a unit off centre along x it
            // gives a turn about y, whose size but not direction is checked.
            body.AddForceAtPosition(new Vector3(0f, 0f, 1f), body.Transform.Position + Vector3.UnitX * 0.5f, ForceMode.Impulse);
        });
        game.RunFrames(1);

        // Own +z faces world +x after a quarter turn about y.
        Assert.Equal(1f, body.Velocity.X, 0.01f);
        Assert.True(MathF.Abs(body.AngularVelocity.Y) > 0.5f, $"no turn: {body.AngularVelocity}");
    }

    [Fact]
    public void Drag_per_second_slows_a_body_exponentially()
    {
        RigidBody body = null!;
        var game = PhysicsScene.Load(() =>
        {
            body = PhysicsScene.Box("b", new Vector3(0f, 5f, 0f));
            body.UseGravity = false;
            body.Drag = 1f;
        });
        game.RunFrames(1);
        body.Velocity = new Vector3(10f, 0f, 0f);
        game.RunSeconds(1);

        // 10 × e^-1 is about 3.68. The tolerance also takes in drag applied step by step: 10 ×
        // 0.98^50 is about 3.64.
        Assert.Equal(10f * MathF.Exp(-1f), body.Velocity.X, 0.1f);
    }

    [Fact]
    public void Kinematic_switch_keeps_the_pose_and_stops_being_pushed()
    {
        RigidBody held = null!;
        RigidBody ball = null!;
        var game = PhysicsScene.Load(() =>
        {
            held = PhysicsScene.Box("held", new Vector3(0f, 5f, 0f));
            ball = PhysicsScene.Box("ball", new Vector3(0f, 8f, 0f), size: 0.5f, mass: 50f);
        });
        game.RunFrames(5);
        held.IsKinematic = true;
        // The pose is read after the switch, a little below 5, as the box has already fallen for
        // five frames.
        var kept = held.Transform.Position;
        game.RunSeconds(2);

        // An exact match, although a ball of mass 50 has landed on the box in the meantime.
        Assert.Equal(kept, held.Transform.Position);
        Assert.Equal(Vector3.Zero, held.Velocity);
        Assert.True(ball.Transform.Position.Y > 5.4f, "the ball should lie on the held box");

        held.IsKinematic = false;
        // Half a second of free fall is about 1.2 units, well past the 0.5 asked for.
        game.RunSeconds(0.5);
        Assert.True(held.Transform.Position.Y < kept.Y - 0.5f, "let go, the box falls again");
    }

    [Fact]
    public void Centre_of_mass_is_the_collider_volume_centre_until_set()
    {
        RigidBody body = null!;
        var game = PhysicsScene.Load(() =>
        {
            var o = new SceneObject("lopsided");
            o.AddComponent<BoxCollider>().Center = new Vector3(1f, 0f, 0f);
            var child = new SceneObject("weight", o);
            child.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
            child.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 3f);
            body = o.AddComponent<RigidBody>();
            body.UseGravity = false;
        });
        game.RunFrames(1);
        // Volumes weigh the centre: 1 at x = 1 and 3 at x = -1 give (1 - 3) / 4 = -0.5.
        Assert.Equal(-0.5f, body.CenterOfMass.X, 0.001f);

        body.CenterOfMass = new Vector3(0f, -2f, 0f);
        game.RunFrames(1);
        Assert.Equal(new Vector3(0f, -2f, 0f), body.CenterOfMass);
        // A new centre of mass must not shift the object itself.
        Assert.Equal(Vector3.Zero, body.Transform.Position);
    }

    [Fact]
    public void Sleep_and_wake_on_request()
    {
        RigidBody body = null!;
        var game = PhysicsScene.Load(() => body = PhysicsScene.Box("b", new Vector3(0f, 5f, 0f)));
        game.RunFrames(5);
        body.Sleep();
        game.RunFrames(5);
        Assert.True(body.IsSleeping);
        // Asleep in mid-air, the body is not pulled by gravity until woken.
        Assert.Equal(Vector3.Zero, body.Velocity);
        var y = body.Transform.Position.Y;

        body.WakeUp();
        game.RunFrames(5);
        Assert.False(body.IsSleeping);
        Assert.True(body.Transform.Position.Y < y);
    }
}
