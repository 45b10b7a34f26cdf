/*
 * Builds each visual behaviour alone on a bare headless stage, runs the simulated clock and checks
 * what the behaviour leaves in the camera, overlay, material, scene or body. The setup delegate
 * passed to HeadlessGame.OnStage creates the objects and hands them to the test through captured
 * locals; the test then steps frames and reads the results. The timed fade and colour tests use
 * frames of 0.05 s, so their sample times fall on whole frames.
 */
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The scene's visual behaviours on a stage of their own: the sky fade, the fade-in, the colour drift, the start gate, the rig mover.</summary>
public sealed class SceneLookTests
{
    /// <summary>
    /// The expected blue is a triangle wave, 1 - |at - 3| / 3: 0.25 at 0.75 s, the peak of 1 at 3
    /// s, and 0.5 again at 4.5 s on the way back. Red is the rest.
    /// </summary>
    [Theory]
    [InlineData(0.75, 0.25f)]
    [InlineData(1.5, 0.5f)]
    [InlineData(3.0, 1f)]
    [InlineData(4.5, 0.5f)]
    [InlineData(6.0, 0f)]
    public void The_background_swings_from_red_to_blue_and_back_every_six_seconds(double at, float blue)
    {
        ColorFade? fade = null;
        var game = HeadlessGame.OnStage(() => fade = new SceneObject("Cam").AddComponent<Camera>().Owner.AddComponent<ColorFade>(), new HeadlessOptions { FrameTime = 0.05 });
        // The 1e-6 lets a clock summed from 0.05 s frames count as having arrived; without it,
        // rounding could cost one more frame.
        game.RunUntil(() => game.Time.Now >= at - 1e-6, 10);
        var c = game.Within(() => fade!.cam!.ClearColor);
        Assert.False(fade!.cam!.Sky);
        Assert.Equal(1f - blue, c.R, 2);
        Assert.Equal(blue, c.B, 2);
        Assert.Equal(0f, c.G, 3);
    }

    /// <summary>
    /// Alpha is the share of the timer still left: 2.5 s into a 5 s fade leaves 0.5. The 1.2 s row
    /// lies past the end of its fade, and a zero timer must be finished after a single frame.
    /// </summary>
    [Theory]
    [InlineData(5f, 2.5, 0.5f)]
    [InlineData(1f, 0.5, 0.5f)]
    [InlineData(1f, 1.2, 0f)]
    [InlineData(0f, 0.05, 0f)]
    public void The_fade_in_goes_from_opaque_to_clear_and_then_stops_drawing(float timer, double at, float alpha)
    {
        FadeScreen? fade = null;
        var game = HeadlessGame.OnStage(() =>
        {
            fade = new SceneObject("Fade").AddComponent<FadeScreen>();
            fade.timerFade = timer;
        }, new HeadlessOptions { FrameTime = 0.05 });
        game.RunSeconds(at);
        Assert.True(fade!.fadeaway);
        var quads = game.Process.Overlay.Quads;
        // A finished fade leaves no quad to measure, so these rows check its absence and return
        // before Assert.Single would fail.
        if (alpha == 0f)
        {
            Assert.Empty(quads);
            Assert.False(fade.Enabled);
            return;
        }
        var q = Assert.Single(quads);
        Assert.Equal(alpha, q.Color.A, 1);
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), q.ScreenRect);
    }

    [Fact]
    public void The_colour_drifts_to_a_new_random_colour_every_second()
    {
        MeshRenderer? r = null;
        ColorChange? change = null;
        var game = HeadlessGame.OnStage(() =>
        {
            r = new SceneObject("Balloon").AddComponent<MeshRenderer>();
            change = r.Owner.AddComponent<ColorChange>();
        }, new HeadlessOptions { FrameTime = 0.05 });
        game.Step();
        // Unset, the target is transparent black and reached at once; then a new opaque target is picked.
        Assert.Equal(Color.Clear, r!.Material.Color);
        // Read now, while the drift towards it is under way; by the end of the second it has been
        // replaced, as the last assertion checks.
        var target = change!.targetColor;
        Assert.Equal(1f, target.A);
        game.RunSeconds(0.5);
        var half = r.Material.Color;
        // Alpha shows the progress because it runs from 0 to 1 whatever random colour was picked.
        Assert.True(half.A > 0.3f && half.A < 0.7f, $"half way the colour should be half blended, was {half}");
        game.RunSeconds(0.5);
        Assert.Equal(target, r.Material.Color);
        Assert.NotEqual(target, change.targetColor);
    }

    [Fact]
    public void The_first_press_clears_the_start_hint_plays_the_start_sound_and_lets_time_run()
    {
        StartingPosition? start = null;
        SceneObject? hint = null;
        var clip = new AudioClip("start", new float[800], 8000);
        var game = HeadlessGame.OnStage(() =>
        {
            hint = new SceneObject("Hint") { Tag = "Destroy" };
            start = new SceneObject("Start").AddComponent<StartingPosition>();
            start.Owner.AddComponent<AudioSource>();
            start.StartSound = clip;
        });
        // Starting from a scale other than 1 means the later check for 1 can pass only if
        // something set it.
        game.Within(() => game.Time.Scale = 0.5f);
        game.RunFrames(5);
        Assert.True(SceneObject.Exists(hint));
        game.Input.PressKey(Key.Space);
        Assert.False(SceneObject.Exists(hint));
        Assert.True(start!.isStartButtonPressed);
        Assert.Equal(1f, game.Time.Scale);
        Assert.Equal(["start"], game.Sounds);
        // A second press, this time by pointer, must not play the sound again.
        game.Input.Tap(game.Input.Centre);
        Assert.Equal(["start"], game.Sounds);
    }

    [Fact]
    public void The_rig_mover_drives_its_body_forward_at_its_speed()
    {
        RigidBody? body = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var rig = new SceneObject("Rig");
            body = rig.AddComponent<RigidBody>();
            body.UseGravity = false;
            var move = rig.AddComponent<CameraMovement>();
            move.rigidbodyCamera = body;
        });
        game.RunSeconds(2);
        Assert.Equal(3f, game.Within(() => body!.Velocity.Z), 3);
        // Two seconds at 3 units per second make 6, compared to the nearest whole unit because
        // physics steps and frames need not end together.
        Assert.Equal(6f, game.Within(() => body!.Transform.Position.Z), 0);
    }
}
