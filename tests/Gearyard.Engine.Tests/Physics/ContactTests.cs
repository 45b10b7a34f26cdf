/*
 * Checks which enter, stay and exit callbacks objects hear when they collide or overlap a trigger,
 * including while bodies sleep. Scenes are built in PhysicsScene.Load with a ContactRecorder on
 * the objects of interest, then run for a while before the recorded counts are compared. The
 * trigger tests share TriggerScene, which builds the zone and lets the test supply the visitor,
 * and AssertOverlap, which checks both sides of the pair.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void Landing_box_reports_enter_once_then_stays_while_asleep_then_exits_when_lifted()
    {
        RigidBody box = null!;
        ContactRecorder onBox = null!;
        ContactRecorder onGround = null!;
        var game = PhysicsScene.Load(() =>
        {
            onGround = PhysicsScene.Ground().AddComponent<ContactRecorder>();
            box = PhysicsScene.Box("box", new Vector3(0f, 1.5f, 0f));
            onBox = box.Owner.AddComponent<ContactRecorder>();
        });

        Assert.True(game.RunUntil(() => box.IsSleeping, 5));
        // The count is taken once the box is asleep, so the 20 stays expected from the next 20
        // frames all come from a sleeping contact.
        var stays = onBox.Stay;
        game.RunFrames(20);

        Assert.Equal(1, onBox.Enter);
        Assert.Equal(1, onGround.Enter);
        Assert.Equal("ground", onBox.EnterOther!.Name);
        Assert.Equal("box", onGround.EnterOther!.Name);
        Assert.Equal(stays + 20, onBox.Stay);
        Assert.Equal(1, onBox.StaysInLastStep);
        Assert.True(onBox.EnterContactCount >= 1);
        // Each side hears a normal that points toward itself: up for the box, down for the ground.
        Assert.True(Vector3.Dot(onBox.EnterNormal, Vector3.UnitY) > 0.9f, $"normal toward the box: {onBox.EnterNormal}");
        Assert.True(Vector3.Dot(onGround.EnterNormal, Vector3.UnitY) < -0.9f, $"normal toward the ground: {onGround.EnterNormal}");
        // The ground comes up at the falling box at about sqrt(2 g h) for a one-unit drop.
        Assert.InRange(onBox.EnterRelativeVelocity.Y, 3.5f, 5f);
        Assert.Equal(0, onBox.Exit);

        // The box is asleep here, so setting its velocity must also wake it, or it would not lift
        // off and no exit would come.
        box.Velocity = new Vector3(0f, 6f, 0f);
        game.RunFrames(10);
        Assert.Equal(1, onBox.Exit);
        Assert.Equal(1, onGround.Exit);
    }

    [Fact]
    public void Destroying_the_ground_ends_the_contact_with_an_exit()
    {
        RigidBody box = null!;
        ContactRecorder onBox = null!;
        SceneObject ground = null!;
        var game = PhysicsScene.Load(() =>
        {
            ground = PhysicsScene.Ground();
            box = PhysicsScene.Box("box", new Vector3(0f, 0.5f, 0f));
            onBox = box.Owner.AddComponent<ContactRecorder>();
        });
        Assert.True(game.RunUntil(() => box.IsSleeping, 5));

        // The box sleeps on the ground when the ground goes, so the removal has to end the contact
        // and wake the box as well.
        game.Within(() => game.Process.Objects.Destroy(ground));
        game.RunFrames(3);

        Assert.Equal(1, onBox.Exit);
        // The exit must still name the destroyed object itself, so a listener can tell what it
        // lost.
        Assert.Same(ground, onBox.ExitOther);
        Assert.True(box.Velocity.Y < 0f, "with the ground gone the box falls");
    }

    [Fact]
    public void Child_collider_reports_to_its_own_object_and_to_the_body_once_per_object_pair()
    {
        ContactRecorder onBody = null!;
        ContactRecorder onFoot = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            var table = new SceneObject("table");
            table.Transform.Position = new Vector3(0f, 1f, 0f);
            // Both feet reach down to y 0 and touch the ground, but just the first has a recorder.
            // The body therefore has two touching colliders against one ground object.
            for (var i = 0; i < 2; i++)
            {
                var foot = new SceneObject($"foot{i}", table);
                foot.Transform.LocalPosition = new Vector3(i == 0 ? -1f : 1f, -0.5f, 0f);
                foot.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 1f, 0.3f);
                if (i == 0)
                    onFoot = foot.AddComponent<ContactRecorder>();
            }
            table.AddComponent<RigidBody>();
            onBody = table.AddComponent<ContactRecorder>();
        });
        game.RunSeconds(2);

        Assert.Equal(1, onBody.Enter);
        Assert.Equal(1, onFoot.Enter);
        // The two feet count as one pair of table and ground, so the body hears a single stay per
        // step, not one for each foot.
        Assert.Equal(1, onBody.StaysInLastStep);
        Assert.Equal("ground", onBody.EnterOther!.Name);
    }

    // A trigger box "zone" of size 2 at zoneAt; the test's visitor is made beside it.
    private static (HeadlessGame Game, ContactRecorder OnTrigger, ContactRecorder OnVisitor) TriggerScene(Vector3 zoneAt, Func<SceneObject, SceneObject> makeVisitor)
    {
        ContactRecorder onTrigger = null!;
        ContactRecorder onVisitor = null!;
        var game = PhysicsScene.Load(() =>
        {
            var zone = new SceneObject("zone");
            zone.Transform.Position = zoneAt;
            var trigger = zone.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Size = new Vector3(2f);
            onTrigger = zone.AddComponent<ContactRecorder>();
            // The visitor gets its recorder here, so makeVisitor must not add one. It must name
            // its object "visitor", as AssertOverlap checks that name. The zone is handed over so
            // that a test can add to it.
            onVisitor = makeVisitor(zone).AddComponent<ContactRecorder>();
        });
        return (game, onTrigger, onVisitor);
    }

    // Both sides hear the same enters and exits, many stays, and no collision.
    private static void AssertOverlap(ContactRecorder onTrigger, ContactRecorder onVisitor, int enters, int exits)
    {
        Assert.Equal(enters, onTrigger.TriggerEnter);
        Assert.Equal(exits, onTrigger.TriggerExit);
        Assert.True(onTrigger.TriggerStay > 5, $"stays: {onTrigger.TriggerStay}");
        Assert.Equal("visitor", onTrigger.TriggerOther!.Name);
        // The visitor's own Enter count is left out of the check, because in some scenes it lands
        // on the ground and rightly hears that collision.
        Assert.Equal(0, onTrigger.Enter);
        Assert.Equal(enters, onVisitor.TriggerEnter);
        Assert.Equal(exits, onVisitor.TriggerExit);
        Assert.Equal("zone", onVisitor.TriggerOther!.Name);
    }

    [Fact]
    public void A_box_passing_through_a_static_trigger_enters_stays_and_exits_once()
    {
        RigidBody visitor = null!;
        var (game, onTrigger, onVisitor) = TriggerScene(new Vector3(0f, 5f, 0f), _ =>
        {
            visitor = PhysicsScene.Box("visitor", new Vector3(-4f, 5f, 0f), size: 0.5f);
            // Without gravity the box stays level with the zone. Its centre starts at x -4 and the
            // zone spans x -1 to 1, so at speed 4 it is well past the far side after 3 seconds.
            visitor.UseGravity = false;
            return visitor.Owner;
        });
        visitor.Velocity = new Vector3(4f, 0f, 0f);
        game.RunSeconds(3);
        AssertOverlap(onTrigger, onVisitor, enters: 1, exits: 1);
    }

    [Fact]
    public void A_box_asleep_inside_a_static_trigger_still_hears_a_stay_every_step()
    {
        RigidBody visitor = null!;
        var (game, onTrigger, onVisitor) = TriggerScene(new Vector3(0f, 0.5f, 0f), _ =>
        {
            PhysicsScene.Ground();
            // The zone spans y -0.5 to 1.5, so the visitor starts inside it and stays inside while
            // falling to the ground. The zone overlaps the ground too, and the single expected
            // enter means that this static pair must not be reported.
            visitor = PhysicsScene.Box("visitor", new Vector3(0f, 1f, 0f), size: 0.5f);
            return visitor.Owner;
        });
        game.RunSeconds(3);
        AssertOverlap(onTrigger, onVisitor, enters: 1, exits: 0);
        Assert.True(visitor.IsSleeping);
        // Sleep is confirmed before this reading, so the ten further stays show that the overlap
        // is still reported once per step for a body at rest.
        var stays = onTrigger.TriggerStay;
        game.RunFrames(10);
        Assert.Equal(stays + 10, onTrigger.TriggerStay);
    }

    [Fact]
    public void A_box_woken_after_a_long_sleep_inside_a_static_trigger_stays_inside_it()
    {
        RigidBody visitor = null!;
        var (game, onTrigger, onVisitor) = TriggerScene(new Vector3(0f, 0.5f, 0f), _ =>
        {
            PhysicsScene.Ground();
            visitor = PhysicsScene.Box("visitor", new Vector3(0f, 1f, 0f), size: 0.5f);
            return visitor.Owner;
        });
        // Asleep for more than 128 steps: Jitter2's broad phase has surely dropped the resting pair.
        game.RunSeconds(6);
        Assert.True(visitor.IsSleeping);

        // A small push wakes the box and slides it a little. The range below requires that it
        // moved, yet keeps it well inside the zone, which reaches to x 1.
        visitor.AddForce(new Vector3(0.5f, 0f, 0f), ForceMode.Impulse);
        game.RunFrames(30);

        Assert.InRange(visitor.Transform.Position.X, 0.005f, 0.5f);
        // Still one enter and no exit: sleeping and waking inside the zone must not look like
        // leaving it and coming back.
        AssertOverlap(onTrigger, onVisitor, enters: 1, exits: 0);
    }

    [Fact]
    public void A_kinematic_trigger_over_a_static_collider_enters_and_stays()
    {
        var (game, onTrigger, onVisitor) = TriggerScene(new Vector3(0f, 0.5f, 0f), zone =>
        {
            // The zone gets the kinematic body and the visitor has just a collider, so neither
            // side is moved by forces. The overlap must be reported all the same.
            zone.AddComponent<RigidBody>().IsKinematic = true;
            var visitor = new SceneObject("visitor");
            visitor.AddComponent<BoxCollider>();
            return visitor;
        });
        game.RunSeconds(3);
        AssertOverlap(onTrigger, onVisitor, enters: 1, exits: 0);
    }
}
