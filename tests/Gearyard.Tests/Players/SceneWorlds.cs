using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.Players;

/// <summary>
/// The world rules of every scene, in one place: where a scene sinks things on purpose, the checks
/// a game adds of its own, and the faults that are known and waited for (each with the game's fault
/// it stands for; the game's mend removes its entry).
/// </summary>
public static class SceneWorlds
{
    /// <summary>
    /// Known world faults: scene, kind of fault and what the fault is. A fault listed here is kept in
    /// <see cref="WorldWatch.Known"/> instead of failing the play; each entry comes with a test that
    /// shows it still happens, and goes with the game's mend. None is known today (the computer cars
    /// that fell through the track, box clearing's hanging crates and the arcade runner asleep in
    /// mid-air were each listed here until their game was mended).
    /// </summary>
    public static readonly (string Scene, string Kind, string Fault)[] KnownFaults =
    [
    ];

    /// <summary>The rules for <paramref name="scene"/> of the game <paramref name="game"/>.</summary>
    public static WorldRules For(HeadlessGame game, string scene)
    {
        ArgumentNullException.ThrowIfNull(game);
        var rules = new WorldRules
        {
            Where = LevelOf(game, scene),
            Known = f => Array.Exists(KnownFaults, k => k.Scene == f.Scene && k.Kind == f.Kind),
        };
        switch (scene)
        {
            case SceneNames.Boxes:
                rules.Check(CrateOnNothing(game));
                break;
            case SceneNames.Race:
                rules.Check(Games.Race.RaceGame.ComputerCarsRacing(game));
                break;
            case SceneNames.Arcade:
                // The arcade's fall: the runner that missed a platform drops out of the world for good.
                rules.MaySink = o => WorldRules.Under(o, "Player");
                break;
            case SceneNames.Bridge:
                // The river sinks what falls in: a truck driven into a gap, a piece of its load.
                rules.MaySink = InBridgeRiver;
                break;
        }
        return rules;
    }

    /// <summary>Whether <paramref name="o"/> is under the bridge's water, between its banks.</summary>
    private static bool InBridgeRiver(SceneObject o)
    {
        var p = o.Transform.Position;
        return p.Y < Gearyard.Games.Bridge.BridgeTemplates.WaterLevel && MathF.Abs(p.X) < Gearyard.Games.Bridge.BridgeTemplates.RiverWidth / 2f;
    }

    /// <summary>Watches <paramref name="game"/> with the rules of every scene it loads.</summary>
    public static WorldWatch Watch(HeadlessGame game) => WorldWatch.Attach(game, scene => For(game, scene));

    private static Func<string>? LevelOf(HeadlessGame game, string scene)
    {
        var key = scene switch
        {
            SceneNames.LaneDrive => ProgressKeys.LaneLevel,
            SceneNames.FireBall => ProgressKeys.FireBallLevel,
            SceneNames.Boxes => ProgressKeys.BoxesLevel,
            SceneNames.Bridge => ProgressKeys.BridgeLevel,
            SceneNames.Race => ProgressKeys.RaceLevel,
            SceneNames.Snake => ProgressKeys.SnakeLevel,
            SceneNames.RoadPuzzle => ProgressKeys.RoadPuzzleLevel,
            _ => null,
        };
        if (key is null)
            return null;
        // The level the scene was opened at: read at the load, before a win moves the key on.
        var level = game.Prefs.GetInt(key);
        return () => "level " + level;
    }

    /// <summary>
    /// A crate that the pile leaves standing (a fixed block without a body) must stand on something:
    /// short rays down from a grid under its bottom find what holds it, and its centre must lie within
    /// what they found (a lid on two legs stands; a lid on one leg beside its centre, or on nothing,
    /// does not). A crate may be unsupported for a moment while the game sets it falling.
    /// </summary>
    private static Func<(SceneObject, string)?> CrateOnNothing(HeadlessGame game)
    {
        var since = new Dictionary<SceneObject, double>();
        return () =>
        {
            foreach (var crate in game.Process.Objects.FindAllWithTag("BoxRemov"))
            {
                var box = crate.GetComponent<BoxCollider>();
                if (box is null || !box.IsActiveAndEnabled || box.AttachedRigidBody is not null || Stands(game, crate, box))
                {
                    since.Remove(crate);
                    continue;
                }
                var now = game.Process.Time.Now;
                if (!since.TryGetValue(crate, out var first))
                    since[crate] = first = now;
                if (now - first > 0.25)
                    return (crate, $"a standing crate at {crate.Transform.Position} with nothing under its centre for {now - first:0.0} s");
            }
            return null;
        };
    }

    private static bool Stands(HeadlessGame game, SceneObject crate, BoxCollider box)
    {
        const int grid = 5;
        var t = crate.Transform;
        var centre = t.TransformPoint(box.Center);
        float minX = float.PositiveInfinity, maxX = float.NegativeInfinity, minZ = float.PositiveInfinity, maxZ = float.NegativeInfinity;
        for (var i = 0; i < grid; i++)
        {
            for (var k = 0; k < grid; k++)
            {
                // Just inside the bottom face, so the ray starts in the crate itself and skips it.
                var local = box.Center + new Vector3(
                    (i / (grid - 1f) - 0.5f) * box.Size.X * 0.95f,
                    -box.Size.Y * 0.49f,
                    (k / (grid - 1f) - 0.5f) * box.Size.Z * 0.95f);
                var from = t.TransformPoint(local);
                if (!game.Process.Physics.Raycast(from, -Vector3.UnitY, out var hit, 0.3f, hitTriggers: false))
                    continue;
                minX = MathF.Min(minX, hit.Point.X);
                maxX = MathF.Max(maxX, hit.Point.X);
                minZ = MathF.Min(minZ, hit.Point.Z);
                maxZ = MathF.Max(maxZ, hit.Point.Z);
            }
        }
        const float slack = 0.05f;
        return centre.X >= minX - slack && centre.X <= maxX + slack && centre.Z >= minZ - slack && centre.Z <= maxZ + slack;
    }
}
