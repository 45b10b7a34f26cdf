using System.Globalization;
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>
/// The nine games of the grown-ups' corner: the eight of the hub in button order, then the arcade.
/// Each names the keys that hold its progress; the players' settings, the corner's own switches and
/// the arcade's sound switches belong to no game and no reset touches them.
/// </summary>
public static class CornerGames
{
    /// <summary>How many machines the workshop has.</summary>
    public const int MachineCount = 18;

    /// <summary>Every game, in the order the corner shows them.</summary>
    public static IReadOnlyList<CornerGame> All { get; } = Array.AsReadOnly(Make());

    /// <summary>Every key of every game, for "reset everything".</summary>
    public static IReadOnlyList<string> EveryKey { get; } = [.. All.SelectMany(g => g.Keys)];

    private static CornerGame[] Make()
    {
        var hub = HubGames.All;
        return
        [
            Hub(hub[0], WorkshopKeys(), p => Built(p)),
            Hub(hub[1], [ProgressKeys.LaneLevel], p => "Level " + Level(p, ProgressKeys.LaneLevel, ProgressKeys.LaneLevelCap, capped: true)),
            Hub(hub[2], [ProgressKeys.FireBallLevel, ProgressKeys.SavedScene], p => Of(p, ProgressKeys.FireBallLevel, 9)),
            Hub(hub[3], [ProgressKeys.BoxesLevel], p => Of(p, ProgressKeys.BoxesLevel, ProgressKeys.BoxesLastLevel)),
            Hub(hub[4], [ProgressKeys.BridgeLevel], p => Of(p, ProgressKeys.BridgeLevel, 18)),
            Hub(hub[5], [ProgressKeys.RaceLevel], p => Of(p, ProgressKeys.RaceLevel, 9)),
            Hub(hub[6], [ProgressKeys.SnakeLevel], p => Of(p, ProgressKeys.SnakeLevel, 15)),
            Hub(hub[7], [ProgressKeys.RoadPuzzleLevel], p => Of(p, ProgressKeys.RoadPuzzleLevel, 16)),
            new("Arcade", Content.Palette.Water, ArcadeModel,
                [ScoreManager.HighScoreKey, CoinManager.CoinsKey, CharacterRegistry.SelectedKey, CharacterRegistry.UnlockedKey, DailyRewardController.NextRewardKey, Arcade.Screens.TapHand.HelpedKey],
                p => "Best score " + Math.Max(0, p.GetInt(ScoreManager.HighScoreKey)).ToString(CultureInfo.InvariantCulture)),
        ];
    }

    private static CornerGame Hub(HubGame g, IReadOnlyList<string> keys, Func<PreferenceStore, string> progress) =>
        new(g.Caption, g.Color, parent => g.Model(parent), keys, progress);

    /// <summary>The workshop's keys: machines built, each machine's last paint, the carousel's gates and its first-run marks.</summary>
    private static string[] WorkshopKeys()
    {
        var keys = new List<string> { ProgressKeys.ActualLevel, ProgressKeys.CurrentCar, ProgressKeys.Mrap };
        foreach (var m in Workshop.Machines.All)
            keys.Add(Workshop.GarageTile.PaintKey(m));
        for (var k = 1; k <= 11; k++)
            keys.Add(ProgressKeys.CountLevel(k));
        return [.. keys];
    }

    private static string Built(PreferenceStore p) =>
        Math.Clamp(p.GetInt(ProgressKeys.ActualLevel), 0, MachineCount).ToString(CultureInfo.InvariantCulture) + " of " + MachineCount + " built";

    private static string Of(PreferenceStore p, string key, int last) => "Level " + Level(p, key, last) + " of " + last;

    /// <summary>The level the game will open at, read as the game reads it, without writing anything.</summary>
    private static string Level(PreferenceStore p, string key, int last, bool capped = false)
    {
        var v = p.GetInt(key);
        var level = v < 1 ? 1 : v > last ? (capped ? last : 1) : v;
        return level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The arcade's first runner machine, as the hub's hidden door shows it.</summary>
    private static void ArcadeModel(SceneObject parent)
    {
        var part = new SceneObject("Digger", parent);
        part.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.5f, 0f);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = CharacterRegistry.DoorModel;
        renderer.SharedMaterial = new Material(Color.White) { Name = "ArcadeDigger" };
    }
}
