/*
 * Checks the coin's bobbing, spin and collection, and the scoring gate, on a small stage built by
 * hand. Coin, gate and toucher start far apart, so nothing touches until a test moves the toucher
 * onto one of them and runs frames for the contact to be noticed. The coin and score totals are
 * then read from the arcade kit of the same process.
 */
using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Xunit;

namespace Gearyard.Tests.Arcade.Play;

public sealed class GoldTests
{
    /// <summary>
    /// Builds the objects inside the stage callback and hands them out through captured locals,
    /// which must be filled by the time OnStage returns. The tag is the only thing that differs
    /// between touchers.
    /// </summary>
    private static (HeadlessGame Game, GoldController Coin, SceneObject Toucher, SceneObject Gate) Stage(string tag)
    {
        GoldController? coin = null;
        SceneObject? toucher = null;
        SceneObject? gate = null;
        var game = HeadlessGame.OnStage(() =>
        {
            coin = new SceneObject("Coins").AddComponent<GoldController>();
            coin.Owner.Transform.Position = new Vector3(0f, -0.5f, 0f);
            var t = coin.Owner.AddComponent<BoxCollider>();
            (t.Size, t.IsTrigger) = (new Vector3(1.4f, 1.6f, 1.4f), true);
            gate = new SceneObject("Point");
            gate.Transform.Position = new Vector3(50f, 0f, 0f);
            var g = gate.AddComponent<BoxCollider>();
            (g.Size, g.IsTrigger) = (new Vector3(3f, 2f, 0.6f), true);
            gate.AddComponent<ScoreCounter>();
            toucher = new SceneObject("Toucher") { Tag = tag };
            toucher.Transform.Position = new Vector3(20f, 0f, 0f);
            toucher.AddComponent<BoxCollider>();
            toucher.AddComponent<RigidBody>().IsKinematic = true;
        });
        return (game, coin!, toucher!, gate!);
    }

    [Fact]
    public void A_coin_bobs_a_unit_in_half_a_second_and_spins_five_degrees_a_frame()
    {
        var (game, coin, _, _) = Stage("Player");
        var ys = new List<float>();
        var yaws = new List<float>();
        // Eighty frames cover a full rise and fall, about 30 frames each, so both the top and the
        // following low point are among the samples.
        for (var i = 0; i < 80; i++)
        {
            game.Step();
            ys.Add(coin.Transform.Position.Y);
            yaws.Add(coin.Transform.EulerAngles.Y);
        }
        var top = ys.IndexOf(ys.Max());
        Assert.Equal(0.5f, ys[top]);
        // The search starts at the top, so the low point the coin set out from is not taken for
        // the one it returns to.
        var low = ys.FindIndex(top, y => y == -0.5f);
        Assert.InRange(low - top, 29, 31);
        // The yaw falls by 5 each frame, hence the earlier value less the later one. Wrapping
        // keeps the result at 5 when the angle passes zero: 2 - 357 is -355, which is 5 again.
        AssertNear(5f, Rotations.WrapDegrees(yaws[10] - yaws[11]), 0.01f);
    }

    [Fact]
    public void A_coin_collected_mid_rise_pays_once_and_climbs_fifteen_from_where_it_was()
    {
        var (game, coin, toucher, _) = Stage("Player");
        // A quarter of a second is half of the rise, so the coin is near the middle of its bob and
        // still moving up.
        game.RunSeconds(0.25);
        var mid = coin.Transform.Position.Y;
        Assert.InRange(mid, -0.4f, 0.4f);
        game.Within(() => toucher.Transform.Position = new Vector3(0f, mid + 0.9f, 0f));
        var from = mid;
        for (var i = 0; i < 20 && !coin.stopBounce; i++)
        {
            // Keeps the height from before the step that collects the coin, as the climb of 15 is
            // measured from there. The loop gives up after 20 frames, and the next assertion then
            // fails.
            from = coin.Transform.Position.Y;
            game.Step();
        }
        Assert.True(coin.stopBounce);
        Assert.True(from < 0.5f, "collected before the top of its bob");
        Assert.Equal(1, game.Within(() => ArcadeKit.Of(game.Process).Coins.Coins));
        // It shrinks as it climbs, so no whole coin hangs in the sky above the path.
        game.RunSeconds(0.2);
        Assert.InRange(coin.Transform.LocalScale.X, 0.05f, 0.6f);
        game.RunSeconds(0.25);
        Assert.True(coin.Transform.LocalScale.X <= 0.02f, "gone from sight before the top");
        game.RunSeconds(0.55);
        AssertNear(from + 15f, coin.Transform.Position.Y, 1e-3f);
        // The total is still 1 after a full second of climbing, so the contact has not paid again.
        Assert.Equal(1, game.Within(() => ArcadeKit.Of(game.Process).Coins.Coins));
        // The coin's object must be gone within three frames of the end of the climb.
        game.RunFrames(3);
        Assert.False(SceneObject.Exists(coin.Owner));
    }

    [Theory]
    [InlineData("Player", 1)]
    [InlineData("Untagged", 0)]
    [InlineData("MainCamera", 0)]
    public void Only_the_runner_collects_coins_and_scores_at_points(string tag, int paid)
    {
        var (game, coin, toucher, gate) = Stage(tag);
        game.RunFrames(2);
        game.Within(() => toucher.Transform.Position = coin.Transform.Position + new Vector3(0f, 0.9f, 0f));
        game.RunFrames(5);
        game.Within(() => toucher.Transform.Position = gate.Transform.Position);
        game.RunFrames(5);
        var kit = game.Within(() => ArcadeKit.Of(game.Process));
        // One comparison covers all three effects: a toucher that does not count leaves both
        // totals at 0 and the coin still bobbing.
        Assert.Equal((paid, paid, paid == 1), (kit.Coins.Coins, kit.Score.Score, coin.stopBounce));
    }

    private static void AssertNear(float expected, float actual, float tolerance) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected} ± {tolerance}, got {actual}");
}
