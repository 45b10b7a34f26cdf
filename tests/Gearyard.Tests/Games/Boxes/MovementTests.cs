/*
 * Runs movement components in a headless boxes scene and checks what they leave behind: positions,
 * headings, velocities, log lines, gravity and shared flags. Three of the tests build their own
 * object inside Within, then advance the game by steps or frames and read the outcome, while the
 * rest test plays level 1 to its win first. Input has to be set before the step that is meant to
 * read it. Flags reached through a class name, such as PlayerPokoi and isMoving, are read inside
 * Within, so that they are those of the game under test.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>The loader's rest report, the falling body that sleeps and wakes, and the two movers.</summary>
public sealed class MovementTests
{
    [Fact]
    public void The_falling_body_sleeps_after_a_second_wakes_after_two_and_lowers_gravity_for_good()
    {
        var game = GameRun.Open(Gearyard.App.SceneNames.Boxes);
        // On the road beside the platform, clear of the pile, so that it sleeps on something.
        game.Within(() =>
        {
            var faller = new SceneObject("Faller");
            faller.Transform.Position = new Vector3(0f, BoxesScene.RoadTop + 0.5f, -3.5f);
            faller.AddComponent<BoxCollider>().Owner.AddComponent<MovingPlayr>();
        });
        var times = new List<(string Line, double At)>();
        // The log only grows, so this index marks the lines already timed; each new one is stamped
        // once, with the game time just after the step that wrote it.
        var seen = 0;
        for (var i = 0; i < 200; i++)
        {
            game.Step();
            var lines = game.Log.Lines.Where(l => l.Text is "sleep" or "wakeup").ToList();
            for (; seen < lines.Count; seen++)
                times.Add((lines[seen].Text, game.Time.Now));
        }
        // The cycle may go on after the third line, so only the first three count.
        Assert.Equal(["sleep", "wakeup", "sleep"], times.Take(3).Select(t => t.Line));
        Assert.InRange(times[0].At, 1.0, 1.2);
        Assert.InRange(times[1].At, 2.0, 2.3);
        Assert.Equal(new Vector3(0f, -2f, 0f), game.Process.Physics.Gravity);
        // Loading the scene again must not bring the old gravity back.
        game.LoadScene(Gearyard.App.SceneNames.Boxes);
        Assert.Equal(new Vector3(0f, -2f, 0f), game.Process.Physics.Gravity);
    }

    [Fact]
    public void Once_the_level_is_decided_the_loader_never_reports_rest()
    {
        var play = BoxesPlay.Open(1);
        play.Play(BoxLevels.All[0].Order);
        Assert.Equal(Outcome.Won, play.Outcome);
        // A further second gives the loader time to settle, when an undecided level would report
        // rest.
        play.Game.RunSeconds(1);
        Assert.False(play.Game.Within(() => LoaderPlayer.PlayerPokoi));
    }

    [Fact]
    public void The_drag_mover_holds_the_centre_on_its_limit_and_still_turns_toward_the_drag()
    {
        var game = GameRun.Open(Gearyard.App.SceneNames.Boxes);
        HoleMovement mover = null!;
        Transform centre = null!;
        game.Within(() =>
        {
            centre = new SceneObject("Centre").Transform;
            mover = new SceneObject("Mover").AddComponent<HoleMovement>();
            (mover.holeCenter, mover.moveLimits, mover.moveSpeed, mover.rotateSpeed) = (centre, new Vector2(1f, 1f), 50f, 50f);
        });
        game.Input.SetAxis("Mouse X", 5f);
        game.Input.SetAxis("Mouse Y", 0f);
        game.Input.HoldPointer(new Vector2(300f, 300f));
        game.Step();
        // The pointer shifts 10 pixels before each step, from 300 to 500, so every step sees a
        // drag.
        for (var i = 0; i < 20; i++)
        {
            game.Input.MovePointer(new Vector2(300f + (i + 1) * 10f, 300f));
            game.Step();
        }
        Assert.True(game.Within(() => Game.isMoving));
        // At speed 50 the centre would overshoot, so exactly 1 shows the limit holding it.
        Assert.Equal(1f, centre.Position.X, 4);
        Assert.Equal(90f, mover.angle, 3);
        Assert.Equal(90f, mover.Transform.EulerAngles.Y, 0);

        // A finger that rests moves nothing.
        game.Step();
        // Mouse X is still set to 5 here, so the stillness must come from the resting pointer.
        var still = centre.Position;
        game.RunFrames(5);
        Assert.False(game.Within(() => Game.isMoving));
        Assert.Equal(still, centre.Position);
    }

    [Fact]
    public void The_joystick_mover_at_full_right_drives_along_plus_x_and_faces_it()
    {
        var game = GameRun.Open(Gearyard.App.SceneNames.Boxes);
        Joystick stick = null!;
        RigidBody body = null!;
        game.Within(() =>
        {
            var canvas = Gearyard.App.Hud.Canvas("Pad", 5);
            stick = Ui.Joystick(canvas.GetComponent<Canvas>()!, "Stick", Place.At(Anchor.BottomLeft, 200f, 200f, 300f, 300f));
            var car = new SceneObject("Car");
            // High above the pile, so no contact disturbs the sideways velocity during the ten
            // frames.
            car.Transform.Position = new Vector3(0f, 20f, 0f);
            car.AddComponent<BoxCollider>();
            body = car.AddComponent<RigidBody>();
            var mover = car.AddComponent<LoaderMovement>();
            (mover._rigidbody, mover._joystick, mover._moveSpeed) = (body, stick, 3f);
        });
        game.Input.SetJoystick(stick, 1f, 0f);
        game.RunFrames(10);
        Assert.Equal(3f, body.Velocity.X, 3);
        Assert.Equal(0f, body.Velocity.Z, 3);
        // Yaw counts from plus z, so 90 degrees faces plus x.
        Assert.Equal(90f, body.Transform.EulerAngles.Y, 0);
    }
}
