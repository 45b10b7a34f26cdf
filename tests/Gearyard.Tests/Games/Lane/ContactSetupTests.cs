/*
 * Pins down which contact callbacks reach a kinematic body that script moves by writing its
 * position. Scene builds the car with a counting behaviour and lets each test add one other
 * collider; the test then drives the car or slides the other object, steps the game and reads the
 * counters.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Lane;

/// <summary>
/// The contacts the lane drive relies on: a kinematic car moved by script must hear persisting
/// contacts from a still gate and from an obstacle that script slides into it.
/// </summary>
public sealed class ContactSetupTests
{
    private sealed class Counter : Behaviour
    {
        public int Enters;
        public int Stays;
        public int Exits;
        public int Triggers;
        /// <summary>
        /// While set, the car advances 0.15 per physics step; clearing it leaves the car resting
        /// where it is.
        /// </summary>
        public bool Drive;

        protected override void FixedUpdate()
        {
            if (Drive)
                Transform.Position += new Vector3(0f, 0f, 0.15f);
        }

        protected override void OnCollisionEnter(Collision collision) => Enters++;

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnCollisionExit(Collision collision) => Exits++;

        protected override void OnTriggerEnter(Collider other) => Triggers++;
    }

    private static (HeadlessGame Game, Counter Car) Scene(Action<SceneObject> build)
    {
        Counter? car = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var o = new SceneObject("CarPlayer");
            o.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 2f);
            var body = o.AddComponent<RigidBody>();
            body.IsKinematic = true;
            body.UseGravity = false;
            car = o.AddComponent<Counter>();
            // Runs last, so a test's builder receives a car that already has its collider, body
            // and counter.
            build(o);
        });
        return (game, car!);
    }

    [Fact]
    public void Script_driven_kinematic_car_hears_a_static_wall_every_step_it_rests_against_it()
    {
        var (game, car) = Scene(_ =>
        {
            var wall = new SceneObject("Gate");
            wall.Transform.Position = new Vector3(0f, 0f, 4f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 2f, 0.5f);
        });
        car.Drive = true;
        // The wall's near face is at z 3.75 and the car reaches 1 ahead of its middle, so they
        // meet near z 2.75, on about the 19th step of 0.15.
        Assert.True(game.RunUntil(() => car.Enters > 0, 3));
        car.Drive = false;
        var stays = car.Stays;
        game.RunFrames(30);
        // Only stays heard after the car stopped are counted, and the bar is well below 30 because
        // frames and physics steps need not match one to one.
        Assert.True(car.Stays > stays + 10, $"stays {car.Stays - stays} while resting against the wall");
        Assert.Equal(0, car.Exits);
    }

    [Fact]
    public void A_still_kinematic_car_hears_an_obstacle_that_script_slides_into_it()
    {
        SceneObject? block = null;
        var (game, car) = Scene(_ =>
        {
            block = new SceneObject("Block");
            block.Transform.Position = new Vector3(-4f, 0f, 0f);
            block.AddComponent<BoxCollider>();
        });
        // At most 120 moves of 0.05 carry the block from x -4 to 2, enough to cross the car.
        // Stopping at the first stay keeps a slow contact from being missed and a quick one from
        // being overrun.
        for (var i = 0; i < 120 && car.Stays == 0; i++)
        {
            game.Within(() => block!.Transform.Position += new Vector3(0.05f, 0f, 0f));
            game.Step();
        }
        Assert.True(car.Enters > 0, "no enter");
        Assert.True(car.Stays > 0, "no stay");
    }

    [Fact]
    public void A_car_driving_through_a_trigger_hears_it_once()
    {
        var (game, car) = Scene(_ =>
        {
            var t = new SceneObject("TrigerBonus");
            t.Transform.Position = new Vector3(0f, 0f, 4f);
            var c = t.AddComponent<BoxCollider>();
            c.Size = new Vector3(4f, 2f, 0.5f);
            c.IsTrigger = true;
        });
        car.Drive = true;
        game.RunSeconds(1.5);
        // One entry for the whole passage, and none reported as a solid collision.
        Assert.Equal(1, car.Triggers);
        Assert.Equal(0, car.Enters);
    }
}
