/*
 * Drives a loader and two kinds of slide on a bare stage by holding keys, then reads back the
 * loader's kept angles and the transforms. Loader builds an arm with the plate as its child and
 * runs one frame before a test presses anything. Both slide components go through one test body,
 * which must therefore hold for either. Keys stay held across steps until released, so each test's
 * order of holds and releases is part of what it checks.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The loader's arm and plate, and the slides.</summary>
public sealed class LoaderAndSlideTests
{
    /// <summary>A loader whose arm steps exactly one degree a frame, its arm resting at <paramref name="arm"/> and its plate at 40.</summary>
    private static (HeadlessGame Game, FrontLoader Loader) Loader(float arm, float maxArm)
    {
        FrontLoader? loader = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var a = new SceneObject("Arm");
            a.Transform.LocalEulerAngles = new Vector3(0f, 0f, arm);
            var p = new SceneObject("Plate", a);
            p.Transform.LocalEulerAngles = new Vector3(0f, 0f, 40f);
            loader = new SceneObject("Loader").AddComponent<FrontLoader>();
            (loader.arm, loader.plate) = (a, p);
            (loader.minArmAngle, loader.maxArmAngle, loader.minPlateAngle, loader.maxPlateAngle) = (maxArm, 5f, 80f, 10f);
            (loader.KeyAB1, loader.KeyFOR1, loader.KeyBAK1, loader.KeyAB2, loader.KeyFOR2, loader.KeyBAK2) = (Key.Q, Key.R, Key.F, Key.Q, Key.T, Key.G);
        });
        // With speed in degrees per second, the inverse of the frame time gives one degree a
        // frame, so a frame count reads directly as degrees.
        loader!.armSpeed = (float)(1.0 / game.Options.FrameTime);
        game.RunFrames(1);
        return (game, loader);
    }

    [Theory]
    // Arm up by ten steps of a degree: the plate's kept angle goes down by as much, so the tool keeps its attitude.
    [InlineData(30f, 60f, 10, 40f, 30f)]
    // Half a degree below the top: a whole step would leave the limits, so it is not taken at all.
    [InlineData(59.5f, 60f, 1, 59.5f, 40f)]
    [InlineData(59.5f, 60f, 5, 59.5f, 40f)]
    public void The_arm_steps_within_its_limits_and_the_plate_turns_against_it(float arm, float maxArm, int frames, float armAfter, float plateAfter)
    {
        var (game, loader) = Loader(arm, maxArm);
        // The helper gives each pair of limits larger first, here maxArm and 5; after the first
        // frame they stand in ascending order.
        Assert.Equal((5f, maxArm), (loader.minArmAngle, loader.maxArmAngle));
        game.Input.HoldKey(Key.Q);
        game.Input.HoldKey(Key.R);
        game.RunFrames(frames);
        // Ten frames take the arm from 30 to 40 and the plate from 40 to 30. From 59.5 a step
        // would reach 60.5, past 60, so neither angle changes, however many frames pass.
        Assert.Equal(armAfter, loader.armRot.Z, 3);
        Assert.Equal(plateAfter, loader.plateRot.Z, 3);
        var (armNow, plateNow) = game.Within(() => (loader.arm!.Transform.LocalEulerAngles.Z, loader.plate!.Transform.LocalEulerAngles.Z));
        Assert.Equal(armAfter, armNow, 2);
        Assert.Equal(plateAfter, plateNow, 2);
    }

    [Fact]
    public void Both_joints_are_written_every_frame_and_the_plate_stops_at_its_own_limits()
    {
        var (game, loader) = Loader(30f, 60f);
        // No key is held, so the arm can only return from 70 to 30 if the loader writes its kept
        // angle over the transform.
        game.Within(() => loader.arm!.Transform.LocalEulerAngles = new Vector3(0f, 0f, 70f));
        game.Step();
        Assert.Equal(30f, game.Within(() => loader.arm!.Transform.LocalEulerAngles.Z), 2);
        // Two seconds at 40 degrees a second is 80 degrees of travel, twice the 40 up to the
        // limit; the three seconds back cover 120 against 70. The ranges leave a degree for a last
        // step that is not taken.
        loader.plateSpeed = 40f;
        game.Input.HoldKey(Key.Q);
        game.Input.HoldKey(Key.T);
        game.RunSeconds(2.0);
        Assert.InRange(loader.plateRot.Z, 79f, 80f);
        game.Input.ReleaseKey(Key.T);
        game.Input.HoldKey(Key.G);
        game.RunSeconds(3.0);
        Assert.InRange(loader.plateRot.Z, 10f, 11f);
    }

    public static TheoryData<string> Slides() => ["MovePos", "miniexcavator"];

    [Theory]
    [MemberData(nameof(Slides))]
    public void A_slide_stops_exactly_on_its_end_and_stays_there_while_the_keys_are_held(string kind)
    {
        SceneObject? part = null;
        var forward = new Vector3(0.3f, 1.05f, -0.2f);
        var game = HeadlessGame.OnStage(() =>
        {
            part = new SceneObject("Part");
            var o = new SceneObject("Slide");
            // The names from Slides are matched here; a name other than MovePos builds a
            // miniexcavator.
            if (kind == "MovePos")
            {
                var m = o.AddComponent<MovePos>();
                (m.target, m.speed, m.KeyAB, m.KeyFOR, m.KeyBAK, m.forwardPos, m.rearPos) = (part, 0.7f, Key.Q, Key.R, Key.F, forward, Vector3.Zero);
            }
            else
            {
                var x = o.AddComponent<miniexcavator>();
                (x.arron1, x.speed, x.KeyAB, x.KeyFOR, x.KeyBAK, x.forwardPos, x.rearPos) = (part, 0.7f, Key.Q, Key.R, Key.F, forward, Vector3.Zero);
            }
        });
        game.Input.HoldKey(Key.Q);
        game.Input.HoldKey(Key.R);
        game.RunSeconds(0.5);
        var halfway = game.Within(() => part!.Transform.LocalPosition);
        // The part starts at zero, so its distance from there is 0.7 × 0.5 = 0.35. The whole way
        // is about 1.11 long and takes some 1.6 seconds.
        Assert.Equal(0.35f, halfway.Length(), 2);
        game.RunSeconds(2.0);
        // Compared without tolerance: the slide must land on the end itself, neither short of it
        // nor swinging about it.
        Assert.Equal(forward, game.Within(() => part!.Transform.LocalPosition));
        game.RunSeconds(0.5);
        Assert.Equal(forward, game.Within(() => part!.Transform.LocalPosition));
        // Without the first key of the pair the slide stays put.
        game.Input.ReleaseKey(Key.Q);
        game.Input.ReleaseKey(Key.R);
        game.Input.HoldKey(Key.F);
        game.RunSeconds(0.5);
        Assert.Equal(forward, game.Within(() => part!.Transform.LocalPosition));
        game.Input.HoldKey(Key.Q);
        game.RunSeconds(3.0);
        Assert.Equal(Vector3.Zero, game.Within(() => part!.Transform.LocalPosition));
    }
}
