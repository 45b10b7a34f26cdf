using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>
/// A road builder on bare pieces: every template is an empty object with a name and a z-scale, so
/// where each piece lands shows the placing rule, and <see cref="Barriers"/> templates named "B0",
/// "B1", … show which window was drawn from. Pieces of different lengths follow one another, so a
/// builder that spaced by the new piece instead of the previous one lands elsewhere.
/// </summary>
internal static class RoadFixture
{
    public const int Barriers = 50;
    public static readonly Vector3 RoadOrigin = new(1.5f, 0.25f, -5f);
    public static readonly Vector3 FonOrigin = new(-20f, 0.4f, -60f);

    /// <summary>A bare game with nothing stored under "level" when <paramref name="level"/> is null.</summary>
    public static HeadlessGame Game(int? level, int seed = 1) => HeadlessGame.OnStage(static () => { }, new HeadlessOptions { Seed = seed }, game =>
    {
        if (level is { } l)
            game.Prefs.SetInt(ProgressKeys.LaneLevel, l);
    });

    /// <summary>Creates a road builder, which builds at once for the stored level.</summary>
    public static RoadBuilder Build(HeadlessGame game) => game.Within(() =>
    {
        var roads = new SceneObject("Roads");
        roads.Transform.Position = RoadOrigin;
        var fon = new SceneObject("Scenery");
        fon.Transform.Position = FonOrigin;
        var builder = new RoadBuilder
        {
            _buildPoint = roads.Transform,
            _buildFonPoint = fon.Transform,
            _road = [Piece("Start", 2), Piece("Finish", 3), Piece("Plain", 1)],
            _roadBarrier = Enumerable.Range(0, Barriers).Select(i => Piece("B" + i, 1 + i % 3)).ToArray(),
            _fon = [Piece("F0", 1), Piece("F1", 2)],
            _finishFon = [Piece("FinishFon", 1)],
        };
        new SceneObject("RoadBuilder").AddComponent(builder);
        return builder;
    });

    /// <summary>The pieces under <paramref name="origin"/> in build order.</summary>
    public static List<Transform> Pieces(HeadlessGame game, Transform origin) => game.Within(() => origin.Children.ToList());

    /// <summary>The template index of each barrier on the road.</summary>
    public static IEnumerable<int> BarrierIndices(HeadlessGame game, RoadBuilder builder) =>
        Pieces(game, builder._buildPoint!)
            .Select(t => t.Owner.Name)
            .Where(n => n.StartsWith('B'))
            .Select(n => int.Parse(n.AsSpan(1), System.Globalization.CultureInfo.InvariantCulture));

    private static Template Piece(string name, int scale) => new(name, () =>
    {
        var o = new SceneObject(name);
        o.Transform.LocalScale = new Vector3(1f, 1f, scale);
        return o;
    });
}
