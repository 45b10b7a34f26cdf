/*
 * Checks which states of a physics world WorldWatch reports as faults and what becomes of a fault.
 * Watched loads a scene and attaches a watch with the given rules, or with default ones; the test
 * then runs the game, and a fault comes out of the run call as a WorldFaultException. Rules can
 * exempt an object or mark a fault as known, and Collect gathers faults in a list instead of
 * throwing. Where nothing should be wrong, a run that ends without an exception is itself the
 * check.
 */
using System.Numerics;
using Gearyard.Engine.Tests.Physics;

namespace Gearyard.Engine.Tests.Headless;

/// <summary>The world checks: what cannot be right in a played world fails the play, naming the object.</summary>
public sealed class WorldWatchTests
{
    private static (HeadlessGame Game, WorldWatch Watch) Watched(Action build, WorldRules? rules = null)
    {
        var game = PhysicsScene.Load(build);
        var watch = WorldWatch.Attach(game, _ => rules ?? new WorldRules());
        return (game, watch);
    }

    [Fact]
    public void A_box_that_falls_off_the_world_fails_below_the_floor_and_one_that_may_sink_does_not()
    {
        // A ground 4 wide, a box beside it: it falls past the floor 20 under the ground.
        var (game, _) = Watched(() =>
        {
            PhysicsScene.Ground(0f, 4f);
            PhysicsScene.Box("Faller", new Vector3(6f, 2f, 0f));
        });
        // Falling 2 + 20 = 22 units takes about √(44 / 9.81) = 2.1 s, so 4 s leave ample time.
        var fault = Assert.Throws<WorldFaultException>(() => game.RunSeconds(4)).Fault;
        Assert.Equal(WorldWatch.BelowFloor, fault.Kind);
        Assert.Equal("Faller", fault.Name);
        Assert.Equal(HeadlessGame.StageScene, fault.Scene);
        Assert.True(fault.Frame > 50, $"seen at frame {fault.Frame}");

        var (sinking, _) = Watched(() =>
        {
            PhysicsScene.Ground(0f, 4f);
            PhysicsScene.Box("River", new Vector3(6f, 2f, 0f));
        }, new WorldRules { MaySink = o => o.Name == "River" });
        // The same fall for the same time; only MaySink keeps it from throwing.
        sinking.RunSeconds(4);
    }

    [Fact]
    public void A_body_asleep_in_mid_air_fails_and_one_asleep_on_the_ground_does_not()
    {
        RigidBody floating = null!;
        var (game, _) = Watched(() =>
        {
            PhysicsScene.Ground();
            PhysicsScene.Box("Resting", new Vector3(0f, 0.5f, 0f));
            floating = PhysicsScene.Box("Floating", new Vector3(5f, 3f, 0f));
        });
        game.RunFrames(1);
        game.Within(floating.Sleep);
        var fault = Assert.Throws<WorldFaultException>(() => game.RunSeconds(3)).Fault;
        Assert.Equal(WorldWatch.MidAir, fault.Kind);
        Assert.Equal("Floating", fault.Name);
        // Resting sleeps in the same scene, so the name Floating also shows that a supported
        // sleeper was passed over.
        Assert.Contains("nothing under its centre", fault.What);
    }

    [Fact]
    public void A_lid_on_two_legs_rests_well()
    {
        var (game, watch) = Watched(() =>
        {
            PhysicsScene.Ground();
            PhysicsScene.Box("LegL", new Vector3(-1f, 0.5f, 0f));
            PhysicsScene.Box("LegR", new Vector3(1f, 0.5f, 0f));
            // The legs reach from 0.5 to 1.5 on either side, so the lid has only air under its
            // centre. Support away from the centre must count too.
            var lid = PhysicsScene.Box("Lid", new Vector3(0f, 1.5f, 0f));
            lid.Owner.GetComponent<BoxCollider>()!.Size = new Vector3(3.2f, 1f, 1f);
        });
        game.RunSeconds(4);
        // Without these two checks a quiet run could mean that the watch never looked or that the
        // lid never slept.
        Assert.True(watch.Looks > 100);
        Assert.Equal(0, game.Process.Physics.AwakeBodyCount);
    }

    [Fact]
    public void Known_faults_are_kept_once_and_the_play_goes_on_and_collected_faults_do_not_throw()
    {
        var rules = new WorldRules { Known = f => f.Kind == WorldWatch.BelowFloor };
        var (game, watch) = Watched(() =>
        {
            PhysicsScene.Ground(0f, 4f);
            PhysicsScene.Box("Faller", new Vector3(6f, 2f, 0f));
        }, rules);
        // The box is below the floor for more than half of the 5 s, yet the fault must be listed
        // once and not once per look.
        game.RunSeconds(5);
        var known = Assert.Single(watch.Known);
        Assert.Equal("Faller", known.Name);

        var (collecting, collected) = Watched(() =>
        {
            PhysicsScene.Ground(0f, 4f);
            PhysicsScene.Box("A", new Vector3(6f, 2f, 0f));
            PhysicsScene.Box("B", new Vector3(-6f, 2f, 0f));
        });
        collected.Collect = true;
        collecting.RunSeconds(5);
        // Sorted, so the test does not depend on which box is reported first.
        Assert.Equal(["A", "B"], collected.Faults.Select(f => f.Name).Order().ToArray());
    }

    [Fact]
    public void A_scenes_own_check_fails_with_its_words()
    {
        var rules = new WorldRules();
        SceneObject marker = null!;
        // The check is registered before the scene exists. It reads marker when it runs, so the
        // build has to have assigned it by then.
        rules.Check(() => marker.Transform.Position.X > 1f ? (marker, "wandered off") : null);
        var (game, _) = Watched(() => marker = new SceneObject("Marker"), rules);
        game.RunSeconds(0.5);
        game.Within(() => marker.Transform.Position = new Vector3(2f, 0f, 0f));
        var fault = Assert.Throws<WorldFaultException>(() => game.RunFrames(1)).Fault;
        Assert.Equal((WorldWatch.SceneCheck, "Marker", "wandered off"), (fault.Kind, fault.Name, fault.What));
    }
}
