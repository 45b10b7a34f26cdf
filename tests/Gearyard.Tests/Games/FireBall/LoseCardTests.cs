/*
 * Checks what the player is shown after losing to an obstacle, in the headless fire ball scene.
 * One test takes its rows from Kinds, forces the ball onto the chosen obstacle, waits for the loss
 * and then for the panel, and reads which picture and caption came up. The other never plays: it
 * measures the captions and the picture shapes against the card's own rectangle. Positions and
 * screen rectangles are handled inside game.Within.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The lose card shows what the ball met: each kind of obstacle has its own picture and caption.</summary>
public sealed class LoseCardTests
{
    public static TheoryData<HazardKind, int, string, string> Kinds() => new()
    {
        { HazardKind.FirePit, 1, "FirePitPicture", "The fire ball rolled into the fire." },
        { HazardKind.Log, 3, "LogPicture", "A rolling log bumped the ball." },
        { HazardKind.Swing, 5, "SwingPicture", "A swinging block bumped the ball." },
        { HazardKind.Bridge, 4, "BridgePicture", "The ball fell off the bridge." },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_obstacle_gives_its_own_picture_and_caption(HazardKind kind, int level, string picture, string caption)
    {
        var game = FireBallGame.Open(level);
        var ball = game.Ball();
        // First throws if the level has no hazard of this kind, so the level in each Kinds row
        // must be one that builds it.
        var hazard = game.Within(() => game.Level().newObstracles!.GetComponentsInChildren<FireHazard>().First(h => h.kind == kind));
        // The ball is put where the obstacle stands now, frame after frame, until it meets it; a lava
        // river is met beside its bridge.
        var met = game.RunUntil(() =>
        {
            game.Within(() =>
            {
                var at = hazard.Transform.Position;
                if (kind == HazardKind.Bridge)
                    at = new Vector3(3.5f, FireBallScene.BallRadius, at.Z);
                else if (kind != HazardKind.Swing)
                    at.Y = FireBallScene.BallRadius;
                ball.Transform.Position = at;
            });
            return game.Outcome() is not null;
        }, 5);
        Assert.True(met, $"the ball never met the {kind}");
        // The wait ends on any outcome, a win included; this line makes sure it was a loss.
        Assert.False(game.Outcome());
        Assert.Equal(kind, ball.hitBy);
        // The panel opens only LoseDelay after the loss, so the run goes just past it.
        game.RunSeconds(LevelPanels.LoseDelay + 0.1);
        Assert.True(ball.completeGameOverUI!.ActiveSelf);
        Assert.Equal(caption, ball.panels!.LoseCaption!.Value);
        var shown = Assert.Single(ball.hazardCard!.pictures, p => p!.ActiveSelf);
        Assert.Equal(picture, shown!.Name);
        Assert.True(shown.Transform.ChildCount >= 3, "a picture is drawn in it");
    }

    [Fact]
    public void Every_caption_fits_its_line_and_the_pictures_stay_inside_their_frame()
    {
        var game = FireBallGame.Open(1);
        var card = game.Ball().hazardCard!;
        Assert.Equal(4, card.pictures.Length);
        // Both ends of the range are allowed: the fire pit caption is exactly 35 characters and
        // just passes.
        foreach (var c in HazardCard.Captions)
            Assert.InRange(c.Length, 10, 35);
        game.Within(() =>
        {
            var frame = card.GetComponent<RectControl>()!.ScreenRect;
            foreach (var p in card.pictures)
            {
                foreach (var shape in p!.GetComponentsInChildren<RectControl>())
                {
                    var r = shape.ScreenRect;
                    Assert.True(r.X >= frame.X - 0.5f && r.Y >= frame.Y - 0.5f && r.X + r.Width <= frame.X + frame.Width + 0.5f && r.Y + r.Height <= frame.Y + frame.Height + 0.5f,
                        $"{p.Name}/{shape.Owner.Name} at {r} leaves the frame {frame}");
                }
            }
        });
    }
}
