using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Tests.Arcade.Play;

namespace Gearyard.Tests.Players;

/// <summary>
/// Every known world fault is still there, shown by a play that meets it: so that a mended game has
/// its entry taken out of the list (and its play then runs under the full watch), and so that no
/// entry hides nothing.
/// </summary>
public sealed class KnownFaultTests
{
    /// <summary>One play per known fault, by its scene.</summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Plays = new()
    {
        // Arcade: a platform stopped at the far end of its sweep; the runner falls off it.
        [SceneNames.Arcade] = game =>
        {
            var player = new ArcadePlayer(game);
            player.Start();
            player.MissOnPurpose();
            game.RunSeconds(3);
        },
    };

    public static TheoryData<string, string> Faults()
    {
        var data = new TheoryData<string, string>();
        foreach (var (scene, kind, _) in SceneWorlds.KnownFaults)
            data.Add(scene, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_known_fault_is_still_met_by_its_play(string scene, string kind)
    {
        Assert.True(Plays.TryGetValue(scene, out var play), $"the known fault of {scene} has no play that shows it");
        var game = GameRun.Open(scene);
        play!(game);
        var watch = game.Watch();
        Assert.Contains(watch.Known, f => f.Scene == scene && f.Kind == kind);
        foreach (var f in watch.Known)
            Console.WriteLine(f);
    }
}
