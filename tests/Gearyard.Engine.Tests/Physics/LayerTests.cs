/*
 * Builds small scenes in which two layers either pass through each other or collide, then checks
 * what that means for a resting box, a trigger and a car's wheels. The private Load sets the
 * ignored pair before the scene's objects are made. The three theories run the same scene with and
 * without the ignore, so the row without it proves that the obstacle really lies in the path. The
 * last test needs no objects and reads the physics settings alone.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>Layers told to pass through each other: no contacts, no trigger overlaps, no wheels standing on them; all else as before.</summary>
public sealed class LayerTests
{
    private const int Ghost = 12;
    private const int Solid = 13;

    /// <summary>A scene in which layers <see cref="Ghost"/> and <see cref="Solid"/> pass through each other when <paramref name="ignore"/> is set.</summary>
    private static HeadlessGame Load(bool ignore, Action build) => PhysicsScene.Load(() =>
    {
        // Runs inside the build delegate, where GameProcess.Current is the process being loaded,
        // and before build(), so the pair is already ignored when the first collider appears.
        if (ignore)
            GameProcess.Current!.Physics.IgnoreLayerCollision(Ghost, Solid);
        build();
    });

    [Theory]
    [InlineData(true, 0.5f, "ground")]  // through the lower box to the ground
    [InlineData(false, 1.5f, "lower")]  // on top of the lower box
    public void A_box_falls_through_a_box_on_a_layer_it_ignores_and_still_lands_on_the_ground(bool ignore, float restY, string landsOn)
    {
        // Assigned by the delegate while the scene loads, so it can be used once Load has
        // returned.
        RigidBody upper = null!;
        ContactRecorder heard = null!;
        var game = Load(ignore, () =>
        {
            PhysicsScene.Ground();
            var l = PhysicsScene.Box("lower", new Vector3(0f, 0.5f, 0f), mass: 5f);
            l.Owner.Layer = Solid;
            // The lower box spans heights 0 to 1 and this one starts with its bottom at 2. Resting
            // on the ground puts its centre at 0.5, resting on the lower box at 1.5.
            upper = PhysicsScene.Box("upper", new Vector3(0f, 2.5f, 0f));
            upper.Owner.Layer = Ghost;
            heard = upper.Owner.AddComponent<ContactRecorder>();
        });

        Assert.True(game.RunUntil(() => upper.IsSleeping, 5), "the upper box never came to rest");

        Assert.Equal(restY, upper.Transform.Position.Y, 0.05f);
        // Asked with the layers in the opposite order to the one they were set in: the relation
        // has to be symmetric.
        Assert.Equal(ignore, game.Process.Physics.GetIgnoreLayerCollision(Solid, Ghost));
        // One contact in both rows: the ignored box must not be reported on the way down to the
        // ground.
        Assert.Equal(1, heard.Enter);
        Assert.Equal(landsOn, heard.EnterOther!.Name);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_trigger_on_an_ignored_layer_hears_nothing_of_the_body_passing_through(bool ignore, int enters)
    {
        ContactRecorder zone = null!;
        RigidBody box = null!;
        var game = Load(ignore, () =>
        {
            // The zone spans heights 0.5 to 1.5 and the scene has no ground, so the box drops
            // right through it in both rows.
            var z = new SceneObject("zone") { Layer = Solid };
            z.Transform.Position = new Vector3(0f, 1f, 0f);
            var c = z.AddComponent<BoxCollider>();
            (c.Size, c.IsTrigger) = (new Vector3(3f, 1f, 3f), true);
            zone = z.AddComponent<ContactRecorder>();
            box = PhysicsScene.Box("box", new Vector3(0f, 3f, 0f));
            box.Owner.Layer = Ghost;
        });

        game.RunSeconds(1.5);

        // Without this a count of zero could also mean that the box never reached the zone.
        Assert.True(box.Transform.Position.Y < -1f, "the box did not fall through the zone");
        Assert.Equal(enters, zone.TriggerEnter);
    }

    [Theory]
    [InlineData(true, 0.75f)]  // the wheels pass through the slab to the ground
    [InlineData(false, 1.15f)] // the wheels stand on the slab
    public void A_cars_wheels_stand_only_on_what_its_layer_meets(bool ignore, float restY)
    {
        CarPhysics car = null!;
        var game = Load(ignore, () =>
        {
            PhysicsScene.Ground();
            // The slab's top is at 0.4, which is just the difference between the two expected
            // heights, 1.15 and 0.75. The tolerance of 0.1 keeps the rows apart.
            var slab = new SceneObject("slab") { Layer = Solid };
            slab.Transform.Position = new Vector3(0f, 0.2f, 0f);
            slab.AddComponent<BoxCollider>().Size = new Vector3(6f, 0.4f, 8f);
            car = CarScene.Car(new Vector3(0f, 0.6f, 0f));
            car.Owner.Layer = Ghost;
            car.TopSpeed = 0f;
        });

        game.RunSeconds(2);

        Assert.Equal(restY, car.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void Layers_meet_again_when_the_ignore_is_lifted_and_a_new_process_starts_with_every_layer_meeting()
    {
        var game = Load(true, () => { });
        var physics = game.Process.Physics;
        Assert.True(physics.GetIgnoreLayerCollision(Ghost, Solid));
        Assert.False(physics.GetIgnoreLayerCollision(Ghost, Ghost));
        physics.IgnoreLayerCollision(Solid, Ghost, ignore: false);
        Assert.False(physics.GetIgnoreLayerCollision(Ghost, Solid));
        // All 32 bits set means one bit for each layer that is met, so lifting the ignore must
        // leave no bit cleared.
        Assert.Equal(~0, physics.LayerCollisionMask(Ghost));
        // Layer numbers run from 0 to 31; 32 is the first without a bit in the mask.
        Assert.Throws<ArgumentOutOfRangeException>(() => physics.IgnoreLayerCollision(32, 0));

        Assert.False(Load(false, () => { }).Process.Physics.GetIgnoreLayerCollision(Ghost, Solid));
    }
}
