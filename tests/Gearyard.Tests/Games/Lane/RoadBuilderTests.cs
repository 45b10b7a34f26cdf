/*
 * Builds roads from RoadFixture's named, scaled templates and reads the result back from the
 * children of the road and scenery origins. The stored level decides the road size and the window
 * of barrier indices; the tests then check how many pieces that gives, which barriers are drawn,
 * their order and their positions. RoadFixture.Game must store the level before RoadFixture.Build
 * is called, since the builder builds as soon as it is attached.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The road for a stored level: its size and barrier window, the order of its pieces and where each one lands.</summary>
public sealed class RoadBuilderTests
{
    /// <summary>
    /// Rows sit on both sides of several thresholds, such as 4 and 5, 11 and 12, or 95 and 96. A
    /// missing, negative or zero level falls into the first window, and from 96 on the window is
    /// the whole list.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 0, 5)]
    [InlineData(-3, 3, 0, 5)]
    [InlineData(0, 3, 0, 5)]
    [InlineData(4, 3, 0, 5)]
    [InlineData(5, 4, 3, 8)]
    [InlineData(11, 4, 3, 8)]
    [InlineData(12, 5, 6, 11)]
    [InlineData(19, 5, 6, 11)]
    [InlineData(20, 6, 9, 14)]
    [InlineData(25, 6, 9, 14)]
    [InlineData(26, 7, 12, 17)]
    [InlineData(33, 8, 15, 20)]
    [InlineData(40, 9, 18, 23)]
    [InlineData(47, 10, 21, 26)]
    [InlineData(54, 11, 24, 29)]
    [InlineData(61, 12, 27, 32)]
    [InlineData(68, 13, 30, 35)]
    [InlineData(75, 14, 33, 38)]
    [InlineData(82, 15, 36, 41)]
    [InlineData(88, 15, 36, 41)]
    [InlineData(89, 16, 39, 45)]
    [InlineData(95, 16, 39, 45)]
    [InlineData(96, 17, 0, RoadFixture.Barriers)]
    [InlineData(500, 17, 0, RoadFixture.Barriers)]
    public void The_stored_level_picks_the_road_size_and_barrier_window(int? level, int size, int start, int finish)
    {
        var game = RoadFixture.Game(level);
        var builder = RoadFixture.Build(game);
        Assert.Equal((size, start, finish), (builder._roadSize, builder._barrierCauntStart, builder._barrierCauntFinish));
        // A road of size n has a start, a plain, n - 2 pairs of barrier and plain, and a finish:
        // 2n - 1 pieces. Size 3 gives 5.
        Assert.Equal(2 * size - 1, RoadFixture.Pieces(game, builder._buildPoint!).Count);
        Assert.Equal(size - 1, RoadFixture.Pieces(game, builder._buildFonPoint!).Count);
    }

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(5, 3, 8)]
    [InlineData(89, 39, 45)]
    [InlineData(96, 0, RoadFixture.Barriers)]
    public void Barriers_are_drawn_from_every_index_of_the_window_and_none_outside_it(int level, int start, int finish)
    {
        var game = RoadFixture.Game(level);
        var drawn = new HashSet<int>();
        // One game serves all 60 builds so that its random sequence runs on; a new game each time
        // would begin again from the same seed. Level 1 has one barrier a road, so this makes 60
        // draws over 5 indices.
        for (var i = 0; i < 60; i++)
            drawn.UnionWith(RoadFixture.BarrierIndices(game, RoadFixture.Build(game)));
        // The finish index is exclusive: for level 5 the window 3 to 8 must yield exactly 3, 4, 5,
        // 6 and 7.
        Assert.Equal(Enumerable.Range(start, finish - start), drawn.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(96)]
    public void The_road_reads_start_plain_then_barrier_and_plain_pairs_then_finish(int level)
    {
        var game = RoadFixture.Game(level);
        var builder = RoadFixture.Build(game);
        var names = RoadFixture.Pieces(game, builder._buildPoint!).Select(t => t.Owner.Name).ToList();
        var expected = new List<string> { "Start", "Plain" };
        // The expected names take over the barriers that were drawn, so this pins the order of
        // pieces and not the draw.
        foreach (var barrier in RoadFixture.BarrierIndices(game, builder))
            expected.AddRange(["B" + barrier, "Plain"]);
        expected.Add("Finish");
        Assert.Equal(expected, names);
        // Needed because the list above would also match a road with no barriers at all.
        Assert.Equal(builder._roadSize - 2, RoadFixture.BarrierIndices(game, builder).Count());
    }

    [Fact]
    public void Each_piece_lands_the_previous_piece_s_length_on_from_it()
    {
        var game = RoadFixture.Game(96);
        var builder = RoadFixture.Build(game);
        game.Within(() =>
        {
            var roads = builder._buildPoint!;
            var z = RoadFixture.RoadOrigin.Z;
            // The first piece has no predecessor and lands one plain step past the origin. Start
            // has scale 2, so the Plain after it lies 1 + 2 = 3 steps from the origin, and the
            // next barrier 4.
            var step = 1f;
            foreach (var piece in roads.Children)
            {
                z += step * RoadBuilder.RoadStep;
                AssertPlaced(new Vector3(RoadFixture.RoadOrigin.X, RoadFixture.RoadOrigin.Y, z), piece);
                // Updated after the check, so a piece's own length moves the one after it and not
                // itself.
                step = piece.LocalScale.Z;
            }

            var fon = builder._buildFonPoint!;
            z = RoadFixture.FonOrigin.Z;
            step = 1f;
            foreach (var piece in fon.Children)
            {
                z += step * RoadBuilder.FonStep;
                AssertPlaced(new Vector3(RoadFixture.FonOrigin.X, RoadFixture.FonOrigin.Y - 0.5f, z), piece);
                step = piece.LocalScale.Z;
            }
            // Both scenery pieces come up over a long road, so the draw covers the whole list.
            Assert.Equal(["F0", "F1"], fon.Children.Select(c => c.Owner.Name).Distinct().Order());

            var finish = roads.Children[^1];
            var back = builder.newfinishFon!.Transform;
            // Without a parent its position is in world space, so x and y are fixed numbers that
            // ignore the road origin; z follows the finish piece by 6.6.
            Assert.Null(back.Parent);
            Assert.Equal(new Vector3(6.37f, -1.33f, finish.Position.Z + 3f * 2.2f), back.Position);
            // Turned 86 degrees clockwise seen from above, about the vertical only.
            var turn = Rotations.AngleAxis(-86f, Vector3.UnitY);
            // A quaternion and its negative are the same rotation, hence the absolute value of the
            // dot product.
            Assert.True(MathF.Abs(Quaternion.Dot(turn, back.Rotation)) > 0.99999f, $"finish background turned {back.EulerAngles}");
        });
    }

    private static void AssertPlaced(Vector3 expected, Transform piece)
    {
        AssertNear(expected, piece.Position, 1e-4f, piece.Owner.Name);
        Assert.Equal(Quaternion.Identity, piece.Rotation);
    }
}
