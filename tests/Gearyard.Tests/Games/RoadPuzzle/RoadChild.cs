using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// A child at the road puzzle. It knows the goal (make the road whole so the truck can go) but not
/// which tiles are the road's nor how they must lie: it sees the tiles that show a piece of road,
/// which of them light up (a road tile lit lies right), the arrow on the first board, and the truck.
/// It follows the arrow while there is one; otherwise it taps the dark road piece nearest the truck
/// on the screen, and gives up on a piece that four taps never lit (it turned full circle, so it is
/// not part of the road). A try ends with the panel or when its patience runs out.
/// </summary>
public sealed class RoadChild : LevelChild
{
    // The child's patience: seconds of play and taps before it stops trying this board.
    private const double Patience = 180;
    private const int MostTaps = 250;

    // A piece turned full circle without lighting is not part of the road.
    private const int FullCircle = 4;

    public override string Game => "roadpuzzle";

    protected override string LevelWord => "board";

    protected override ChildTry Try(int level, int seed)
    {
        var game = GameRun.Open(SceneNames.RoadPuzzle, new HeadlessOptions { Hands = Hands.Child(seed), Seed = seed }, p => p.SetInt(ProgressKeys.RoadPuzzleLevel, level));
        var start = game.Time.Now;
        game.RunFrames(2);
        var panels = game.FindObjectOfType<LevelPanels>()!;
        var pieces = game.Within(() => game.Process.Objects.FindObjectsOfType<RoadTile>().Where(t => ShowsRoad(t.Owner)).Select(t => t.Owner).ToArray());
        var tapsOn = new Dictionary<SceneObject, int>();
        var notRoad = new HashSet<SceneObject>();
        var taps = 0;
        while (!panels.IsOpen)
        {
            var seconds = game.Time.Now - start;
            if (seconds > Patience || taps >= MostTaps)
                return new ChildTry("board " + level, false, seconds, $"gave up after {taps} taps");
            if (TruckMoves(game))
            {
                // The road is whole: watch the drive and the party to the panel.
                game.RunUntil(() => panels.IsOpen, 20);
                continue;
            }
            var target = UnderTheArrow(game, pieces) ?? NearestDark(game, pieces, notRoad);
            if (target is null)
            {
                // Every piece it believes in is lit, yet the truck waits: one given up was the road's after all.
                notRoad.Clear();
                game.RunFrames(1);
                continue;
            }
            game.Input.TapObject(target);
            taps++;
            tapsOn[target] = tapsOn.GetValueOrDefault(target) + 1;
            if (Lit(game, target))
                tapsOn.Remove(target);
            else if (tapsOn[target] >= FullCircle)
                notRoad.Add(target);
        }
        return new ChildTry("board " + level, true, game.Time.Now - start, $"won in {taps} taps");
    }

    // A tile whose picture carries a stretch of road.
    private static bool ShowsRoad(SceneObject tile)
    {
        foreach (var r in tile.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.Owner.Name is "Road" or "Bend")
                return true;
        }
        return false;
    }

    // A road piece that shows lit (glowing) on the screen.
    private static bool Lit(HeadlessGame game, SceneObject tile) => game.Within(() =>
    {
        foreach (var r in tile.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.Owner.Name is "Road" or "Bend" && r.Material.Emission > 0f)
                return true;
        }
        return false;
    });

    private static bool TruckMoves(HeadlessGame game)
    {
        var truck = game.FindObjectOfType<MoveTruckPetnashki>()!;
        var before = game.Within(() => truck.Transform.Position);
        game.RunFrames(2);
        return Vector3.Distance(before, game.Within(() => truck.Transform.Position)) > 0.01f;
    }

    /// <summary>The piece nearest the red arrow on the screen, while the arrow shows.</summary>
    private static SceneObject? UnderTheArrow(HeadlessGame game, SceneObject[] pieces)
    {
        var arrow = game.Find("Arrow");
        if (arrow is null)
            return null;
        return Nearest(game, pieces, game.Input.ScreenPointOf(arrow), _ => true);
    }

    /// <summary>The dark piece (not lit, not given up) nearest the truck on the screen.</summary>
    private static SceneObject? NearestDark(HeadlessGame game, SceneObject[] pieces, HashSet<SceneObject> notRoad)
    {
        var truck = game.Input.ScreenPointOf(game.FindObjectOfType<MoveTruckPetnashki>()!.Owner);
        return Nearest(game, pieces, truck, t => !notRoad.Contains(t) && !Lit(game, t));
    }

    private static SceneObject? Nearest(HeadlessGame game, SceneObject[] pieces, Vector2 from, Func<SceneObject, bool> wanted)
    {
        SceneObject? best = null;
        var nearest = float.MaxValue;
        foreach (var t in pieces)
        {
            if (!wanted(t))
                continue;
            var d = Vector2.Distance(game.Input.ScreenPointOf(t), from);
            if (d < nearest)
                (best, nearest) = (t, d);
        }
        return best;
    }
}
