/*
 * Checks the supply of trailers and the harvest effect in levels opened through SnakePlayer. The
 * first test adds trailers straight through the snake until its yard is empty and once more,
 * comparing the yard's stock, the scene's trailer count and the body parts after each. The second
 * triggers the pop by hand and follows the particle count of one emitter through overlapping,
 * expired and repeated bursts.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>What a bite brings in the real scene: the trailers built with the level and handed out, and the burst at the tractor's nose.</summary>
public sealed class HarvestTests
{
    [Fact]
    public void The_yard_holds_a_hidden_trailer_for_every_fifth_crop_of_a_kind_and_hands_them_out_before_building_more()
    {
        var play = SnakePlayer.Open(15);
        var game = play.Game;
        game.Within(() =>
        {
            var yard = play.Snake.Yard!;
            var kinds = 0;
            for (var k = 0; k < CropKinds.Count; k++)
            {
                // Integer division drops the remainder: 14 crops of a kind mean 2 waiting
                // trailers, and 4 mean none.
                Assert.Equal(game.Process.Objects.FindAllWithTag(CropKinds.Tags[k]).Count / 5, yard.Waiting(k));
                kinds += yard.Waiting(k) > 0 ? 1 : 0;
            }
            Assert.True(kinds >= 2, "level 15 has trailers of a few kinds");
            Assert.DoesNotContain(TrailerLooks(game), r => r.Enabled);

            // The searched array holds 0, 1, 2 and so on, so the index found is also the number of
            // the first kind with stock.
            var kind = Array.FindIndex(Enumerable.Range(0, CropKinds.Count).ToArray(), k => yard.Waiting(k) > 0);
            var waiting = yard.Waiting(kind);
            var built = Trailers(game).Count;
            // Goes one past the stock: with 2 waiting, the first two rounds leave 1 and 0 in the
            // yard, and the third finds it empty and has to build.
            for (var i = 1; i <= waiting + 1; i++)
            {
                // Must be read before AddTail, which makes the new trailer the last body part.
                var at = play.Snake.BodyParts[^1].Transform.Position;
                play.Snake.AddTail(kind);
                var trailer = play.Snake.BodyParts[^1];
                Assert.Equal(i, play.Snake.BodyParts.Count - 1);
                Assert.Equal(Math.Max(0, waiting - i), yard.Waiting(kind));
                // The yard's own until it runs out; then one is built on the spot.
                Assert.Equal(i <= waiting ? built : built + 1, Trailers(game).Count);
                Assert.All(trailer.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(r.Enabled));
                AssertNear(at, trailer.Transform.Position);
                Assert.Equal(Quaternion.Identity, trailer.Transform.Rotation);
                Assert.Null(trailer.Transform.Parent);
            }
        });
    }

    [Fact]
    public void Every_crop_clicks_and_bursts_from_the_one_emitter_at_the_tractor_nose()
    {
        var play = SnakePlayer.Open(1);
        var game = play.Game;
        var burst = game.Find("CropPop")!.GetComponent<ParticleEmitter>()!;
        var pop = play.Tractor.GetComponent<HarvestPop>()!;
        Assert.Equal(0, burst.ParticleCount);
        // Earlier clicks are counted first, so the final check sees just the three pops made here.
        var clicks = game.Sounds.Count(s => s == "clik");

        game.Within(pop.Pop);
        game.RunFrames(1);
        var one = burst.ParticleCount;
        Assert.True(one > 0);
        // A second crop close behind: the first burst's leaves fly on beside the new ones.
        game.Within(pop.Pop);
        game.RunFrames(1);
        // The exact double holds only while the whole first burst is still alive, so the second
        // pop must follow within its lifetime.
        Assert.Equal(2 * one, burst.ParticleCount);
        Assert.True(Vector3.Distance(burst.Particles[0].Position, play.Tractor.Transform.Position + play.Tractor.Transform.Forward * 1.8f) < 2f);

        // Long after, the emitter is still there and bursts again.
        game.RunSeconds(2);
        // Two seconds outlast the leaves; an empty but living emitter is what the next pop needs.
        Assert.Equal(0, burst.ParticleCount);
        game.Within(pop.Pop);
        game.RunFrames(1);
        Assert.Equal(one, burst.ParticleCount);
        Assert.Equal(clicks + 3, game.Sounds.Count(s => s == "clik"));
    }

    /// <summary>
    /// Waiting trailers are root objects too, which is why handing one out leaves this count
    /// unchanged and building one raises it.
    /// </summary>
    private static List<SceneObject> Trailers(HeadlessGame game) =>
        game.Process.Objects.RootObjects().Where(o => o.Name == "Trailer").ToList();

    /// <summary>
    /// A waiting trailer is told apart by its disabled renderers, not by being missing from the
    /// scene.
    /// </summary>
    private static IEnumerable<MeshRenderer> TrailerLooks(HeadlessGame game) =>
        Trailers(game).SelectMany(t => t.GetComponentsInChildren<MeshRenderer>());
}
