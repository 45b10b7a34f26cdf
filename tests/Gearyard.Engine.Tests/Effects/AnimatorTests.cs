/*
 * Checks the animator's states, triggers and clock, largely by the pose it leaves on the object's
 * transform. Stage builds a button with three states: Idle loops, Open holds its end pose, and
 * NewScore hands on to Idle. The trigger "activate" leads to Open from any state, "deactivate"
 * only from Open to Idle. Each frame is 0.02 s, so the expected poses follow from frame counts.
 * The clips are static and shared by the tests, while the play position is read from each
 * animator.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.Effects;

public sealed class AnimatorTests
{
    private static readonly AnimationClip Idle = new AnimationClip(1f, loop: true)
        .Position(new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0f, 2f, 0f)));

    private static readonly AnimationClip Open = new AnimationClip(0.5f)
        .Scale(new Keyframe(0f, Vector3.One), new Keyframe(0.5f, new Vector3(3f)))
        .Rotation(new Keyframe(0f, Vector3.Zero), new Keyframe(0.5f, new Vector3(0f, 90f, 0f)));

    // A pulse of the scale as a function of time, then back to idle.
    private static readonly AnimationClip Pulse = AnimationClip.Procedural(0.4f, false, (t, s) => t.LocalScale = new Vector3(1f + s));

    private static (HeadlessGame Game, Animator Animator) Stage()
    {
        var game = HeadlessGame.OnStage(() => new SceneObject("button").AddComponent<Animator>()
            .AddState("Idle", Idle)
            .AddState("Open", Open)
            .AddState("NewScore", Pulse, next: "Idle")
            .AddTransition("activate", "Open")
            .AddTransition("deactivate", "Idle", from: "Open"), new HeadlessOptions { FrameTime = 0.02 });
        return (game, game.FindObjectOfType<Animator>()!);
    }

    private static Transform Pose(Animator a) => a.Transform;

    [Fact]
    public void The_first_state_plays_on_wake_and_a_looping_clip_goes_round_while_one_that_ends_holds_its_last_pose()
    {
        var (game, a) = Stage();
        Assert.True(a.IsInState("Idle"));
        game.RunFrames(25);
        Assert.Equal(1f, Pose(a).LocalPosition.Y, 3);
        game.RunFrames(40);
        // 1.3 s into a 1 s loop.
        Assert.Equal(0.6f, Pose(a).LocalPosition.Y, 3);

        a.SetTrigger("activate");
        // A full second, twice the length of Open, to show that the end pose is held.
        game.RunFrames(50);
        Assert.True(a.IsInState("Open"));
        Assert.Equal(new Vector3(3f), Pose(a).LocalScale);
        Assert.Equal(90f, Pose(a).LocalEulerAngles.Y, 2);
    }

    public static TheoryData<string, string[], string> Triggers => new()
    {
        // Start state, triggers set one frame apart, state after them.
        { "Idle", ["activate"], "Open" },
        { "Open", ["deactivate"], "Idle" },
        { "NewScore", ["activate"], "Open" },
        // "deactivate" only leads out of Open; set in Idle it waits, and fires once Open is reached.
        { "Idle", ["deactivate"], "Idle" },
        { "Idle", ["deactivate", "activate", "-"], "Idle" },
        { "Idle", ["nothing"], "Idle" },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Triggers_follow_their_transitions_from_the_given_state_or_from_any(string start, string[] set, string end)
    {
        var (game, a) = Stage();
        a.Play(start);
        game.RunFrames(1);
        foreach (var trigger in set)
        {
            // "-" lets a frame pass without setting a trigger, which gives a waiting one the time
            // to fire.
            if (trigger != "-")
                a.SetTrigger(trigger);
            game.RunFrames(1);
        }
        Assert.Equal(end, a.CurrentState);
    }

    [Fact]
    public void A_reset_trigger_does_not_fire_and_a_trigger_into_the_playing_state_does_not_restart_it()
    {
        var (game, a) = Stage();
        a.SetTrigger("deactivate");
        a.ResetTrigger("deactivate");
        a.SetTrigger("activate");
        game.RunFrames(2);
        Assert.True(a.IsInState("Open"));
        for (var i = 0; i < 10; i++)
        {
            a.SetTrigger("activate");
            game.RunFrames(1);
        }
        Assert.True(a.IsInState("Open"));
        // Two frames and ten more make 12 × 0.02 = 0.24 s since Open began; a restart by any of
        // the ten triggers would leave a smaller time.
        Assert.Equal(0.24f, a.StateTime, 3);
        Assert.False(a.IsTriggerSet("deactivate"));
    }

    [Fact]
    public void A_played_state_starts_over_and_hands_on_to_its_next_state_when_its_clip_ends()
    {
        var (game, a) = Stage();
        a.Play("NewScore");
        game.RunFrames(10);
        // The pulse gets the time into the clip in seconds, not a fraction of its length: ten
        // frames in, at 0.2 s, the scale is 1 + 0.2.
        Assert.Equal(1.2f, Pose(a).LocalScale.X, 3);
        a.Play("NewScore");
        game.RunFrames(5);
        Assert.Equal(1.1f, Pose(a).LocalScale.X, 3);
        Assert.True(a.IsInState("NewScore"));
        game.RunFrames(16);
        Assert.True(a.IsInState("Idle"));
        // 21 frames after the second Play are 0.42 s; the clip takes 0.4 s, and Idle has had the
        // remaining 0.02 s.
        Assert.Equal(0.02f, a.StateTime, 3);

        // An unknown name leaves the current state playing and writes a log line.
        a.Play("Missing");
        Assert.True(a.IsInState("Idle"));
        Assert.Contains(game.Log.Lines, l => l.Text == "Animator on button: no state named Missing");
    }

    [Fact]
    public void Speed_scales_the_clips_and_a_disabled_animator_leaves_the_object_alone()
    {
        var (game, a) = Stage();
        a.Speed = 2f;
        game.RunFrames(10);
        // 0.2 s at double speed is 0.4 s of clip, and 0.4 × 2 = 0.8.
        Assert.Equal(0.8f, Pose(a).LocalPosition.Y, 3);

        a.Enabled = false;
        Pose(a).LocalPosition = new Vector3(5f, 5f, 5f);
        game.RunFrames(10);
        Assert.Equal(new Vector3(5f, 5f, 5f), Pose(a).LocalPosition);
        a.Enabled = true;
        game.RunFrames(1);
        // The clip clock stood still while disabled: it goes on from 0.4 to 0.44 s, which gives
        // 0.88.
        Assert.Equal(0.88f, Pose(a).LocalPosition.Y, 3);
    }
}
