using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>The nine tracks as data: each closes, fits its bends, keeps its walls apart, and is harder than the last.</summary>
public sealed class TrackTests
{
    public static TheoryData<int> Levels() => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Track_is_a_clean_loop_whose_walls_never_cross_the_road(int level)
    {
        var track = RaceTracks.ForLevel(level);
        var shape = TrackShape.Round(track.Corners);
        var p = shape.Points;

        // The start is on the top straight at x = 0, driven toward +x.
        Assert.Equal(0f, p[0].X, 1e-3f);
        Assert.True(p[1].X > p[0].X, "the start does not run toward +x");
        // Consecutive points never double back: every bend's tangent points fit on their legs.
        for (var i = 0; i < p.Length; i++)
        {
            var a = p[(i + p.Length - 1) % p.Length];
            var b = p[(i + 1) % p.Length];
            Assert.True(Vector3.Dot(p[i] - a, b - p[i]) > 0f, $"track {level} doubles back at point {i}");
        }
        // No part of the road comes within two wall offsets of a part further along: walls never cut the road.
        var samples = Sample(p, 1f);
        for (var i = 0; i < samples.Count; i++)
        {
            for (var j = i + 1; j < samples.Count; j++)
            {
                var along = Math.Min(j - i, samples.Count - (j - i));
                if (along < 40)
                    continue;
                var gap = Vector3.Distance(samples[i], samples[j]);
                Assert.True(gap > 2f * RaceTracks.WallOffset + 1f, $"track {level}: road {gap} m from itself");
            }
        }
        // Bends are never so tight that the inner wall folds over itself.
        foreach (var c in track.Corners)
            Assert.True(c.Radius > RaceTracks.WallOffset + 2f, $"track {level}: radius {c.Radius}");
    }

    [Theory]
    [InlineData("Bortik", 1)]
    [InlineData("Kerb", 1)]
    [InlineData("Bortik", 2)]
    [InlineData("Bortik", 3)]
    [InlineData("Bortik", 4)]
    [InlineData("Bortik", 5)]
    [InlineData("Bortik", 6)]
    [InlineData("Bortik", 7)]
    [InlineData("Bortik", 8)]
    [InlineData("Bortik", 9)]
    [InlineData("Kerb", 9)]
    public void Overlapping_stripes_never_share_a_face_so_no_joint_flickers(string piece, int level)
    {
        // Two faces in one plane flicker in a comb where the pieces overlap: the red stripe must
        // stand proud of the white one on every side but the bottom.
        SceneObject layout = null!;
        HeadlessGame.OnStage(() => layout = RaceTemplates.Layout(RaceTracks.ForLevel(level)));
        var pieces = layout.Transform.Children.Where(c => c.Owner.Name == piece).ToList();
        Assert.True(pieces.Count > 100, $"only {pieces.Count} {piece} pieces");
        var joints = 0;
        // The pieces come two by two, one on each side of the road: the next one on the same side is two on.
        for (var i = 0; i < pieces.Count; i++)
        {
            var a = pieces[i];
            var b = pieces[(i + 2) % pieces.Count];
            Assert.True(Vector3.Distance(a.LocalPosition, b.LocalPosition) < 8f, $"{piece} {i} and the next on its side are apart");
            joints++;
            var ra = a.Owner.GetComponent<MeshRenderer>()!.SharedMaterial!.Color;
            var rb = b.Owner.GetComponent<MeshRenderer>()!.SharedMaterial!.Color;
            Assert.NotEqual(ra, rb);
            var (red, white) = ra == Gearyard.Content.Palette.MachineRed ? (a, b) : (b, a);
            var (rs, ws) = (red.LocalScale, white.LocalScale);
            Assert.True(rs.X >= ws.X + 0.02f, $"{piece} {i}: red {rs.X} wide, white {ws.X}");
            var (redTop, whiteTop) = (red.LocalPosition.Y + rs.Y / 2f, white.LocalPosition.Y + ws.Y / 2f);
            Assert.True(redTop >= whiteTop + 0.015f, $"{piece} {i}: red top {redTop}, white top {whiteTop}");
            Assert.Equal(red.LocalPosition.Y - rs.Y / 2f, white.LocalPosition.Y - ws.Y / 2f, 1e-4f);
        }
        Assert.Equal(pieces.Count, joints);
    }

    [Fact]
    public void Each_track_has_tighter_bends_or_more_of_them_than_the_one_before()
    {
        for (var level = 2; level <= RaceTracks.Count; level++)
        {
            var before = RaceTracks.ForLevel(level - 1);
            var now = RaceTracks.ForLevel(level);
            var (tightest, tightestBefore) = (now.Corners.Min(c => c.Radius), before.Corners.Min(c => c.Radius));
            var (bends, bendsBefore) = (now.Corners.Length, before.Corners.Length);
            Assert.True(tightest <= tightestBefore && bends >= bendsBefore, $"track {level} is easier than track {level - 1}");
            Assert.True(tightest < tightestBefore || bends > bendsBefore || Length(now) > Length(before), $"track {level} is no harder than track {level - 1}");
        }
    }

    private static float Length(RaceTrack t)
    {
        var p = TrackShape.Round(t.Corners).Points;
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
            sum += Vector3.Distance(p[i], p[(i + 1) % p.Length]);
        return sum;
    }

    private static List<Vector3> Sample(Vector3[] p, float step)
    {
        var list = new List<Vector3>();
        for (var i = 0; i < p.Length; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            var n = Math.Max(1, (int)(Vector3.Distance(a, b) / step));
            for (var k = 0; k < n; k++)
                list.Add(Vector3.Lerp(a, b, (float)k / n));
        }
        return list;
    }
}
