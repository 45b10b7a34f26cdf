using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The ball under the finger: the first held frame, a new touch elsewhere, and the distances it keeps from the camera.</summary>
public sealed class BallTests
{
    private static float SideSpeed(HeadlessGame game) => game.Within(() => game.Ball().rigidbodyBall!.Velocity.X);

    [Fact]
    public void The_first_held_frame_pushes_nothing_and_a_new_touch_elsewhere_does_not_jump()
    {
        var game = FireBallGame.Open(1);
        game.RunFrames(10);
        game.Input.HoldPointer(new Vector2(300f, 300f));
        game.Step();
        Assert.Equal(0f, SideSpeed(game), 3);
        Assert.Equal(0f, game.BallAt().X, 3);

        // Twenty pixels to the right in one frame: one unit of impulse per pixel, on a ball of 25.
        game.Input.MovePointer(new Vector2(320f, 300f));
        game.Step();
        var pushed = SideSpeed(game);
        Assert.InRange(pushed, 0.4f, 0.81f);

        // Lifted, and put down far away: the ball carries on slowing, it is not flung across the course.
        game.Input.ReleasePointer();
        game.Step();
        game.Input.HoldPointer(new Vector2(1100f, 650f));
        game.Step();
        Assert.InRange(SideSpeed(game), 0f, pushed);
        Assert.Equal(new Vector2(1100f, 650f), game.Ball().lastMousePos);
        game.Input.ReleasePointer();
        game.Step();
        Assert.Equal(Vector2.Zero, game.Ball().lastMousePos);
    }

    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(-1f, 3f)]
    public void Dragging_forward_or_back_keeps_the_ball_between_3_and_5_ahead_of_the_camera(float direction, float bound)
    {
        var game = FireBallGame.Open(1);
        var finger = new Vector2(640f, direction > 0f ? 100f : 620f);
        game.Input.HoldPointer(finger);
        game.Step();
        var reached = false;
        for (var i = 0; i < 90; i++)
        {
            finger.Y = Math.Clamp(finger.Y + direction * 6f, 0f, 719f);
            game.Input.MovePointer(finger);
            game.Step();
            var ahead = game.BallAt().Z - game.CameraZ();
            Assert.InRange(ahead, 3f - 1e-3f, 5f + 1e-3f);
            reached |= MathF.Abs(ahead - bound) < 1e-3f;
        }
        Assert.True(reached, $"the drag never took the ball to {bound} ahead");
    }

    [Fact]
    public void A_fire_pit_ends_the_run_stores_the_scene_and_stops_the_rig()
    {
        var game = FireBallGame.Open(1);
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 30));
        var ball = game.Ball();
        Assert.Equal(0f, ball.AutoMovementSpeed);
        Assert.Equal(game.Process.Scenes.Catalogue.IndexOf(SceneNames.FireBall), game.Prefs.GetInt(ProgressKeys.SavedScene));
        Assert.Equal(ball.currentSceneIndex, game.Prefs.GetInt(ProgressKeys.SavedScene));
        // The failure panel comes in a moment later, so the child sees the ball go.
        Assert.False(ball.completeGameOverUI!.ActiveSelf);
        game.RunSeconds(LevelPanels.LoseDelay + 0.1);
        Assert.True(ball.completeGameOverUI!.ActiveSelf);
        Assert.False(ball.completeGameWonUI!.ActiveSelf);
        Assert.Contains(game.Sounds, s => s == Gearyard.Content.GameSounds.LoseJingle);
        Assert.Null(game.Find("BackgroundMusic"));
        game.Within(() =>
        {
            Assert.All(ball.Owner.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.Enabled));
            Assert.All(ball.Owner.GetComponentsInChildren<ParticleEmitter>(), e => Assert.False(e.Enabled));
            Assert.False(ball.GetComponent<SphereCollider>()!.Enabled);
        });
        // The rig and the ball stay where the run ended, and so does the bar.
        game.RunFrames(2);
        var (cam, at, fill) = (game.CameraZ(), game.BallAt(), game.Within(() => game.Level().uiFillImage!.FillAmount));
        game.RunFrames(60);
        Assert.Equal(cam, game.CameraZ(), 3);
        AssertNear(at, game.BallAt(), 1e-3f, "ball");
        Assert.Equal(fill, game.Within(() => game.Level().uiFillImage!.FillAmount), 3);
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(7, 0)]
    public void A_win_asks_for_an_advert_and_shows_it_once_the_win_is_seen_unless_GameAds3_is_set(int flag, int shown)
    {
        var game = FireBallGame.Open(1, new HeadlessOptions { AdMode = ScriptedAdMode.Manual }, p => p.SetInt(ProgressKeys.AdsFlag(3), flag));
        Assert.True(new FireBallPlayer(game).Play());
        var ad = game.Ball().ad;
        Assert.NotNull(ad);
        Assert.Equal(BallControll.gameOverAD, ad.AdUnitId);
        Assert.Equal(1, game.Ads.PendingLoadCount);
        // It loads at once, as the house advert does: the fireworks and the win panel's stars come first.
        game.Ads.CompletePendingLoads();
        var panels = game.FindObjectOfType<LevelPanels>()!;
        Assert.True(game.RunUntil(() => panels.IsOpen, 5));
        game.RunSeconds(1.4);
        Assert.Equal(0, game.Ads.ShownCount);
        game.RunSeconds(0.2);
        Assert.Equal(shown, game.Ads.ShownCount);
    }
}
