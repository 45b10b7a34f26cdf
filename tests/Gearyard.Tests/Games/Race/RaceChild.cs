using Gearyard.Engine;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Race;

/// <summary>
/// A child at the race: the race player's one finger with a child's hands, easing off only for the
/// bends the screen shows. It starts bolder than the expert, and after each wall it takes the bends
/// a little slower, as a child who has just crashed does.
/// </summary>
public sealed class RaceChild : LevelChild
{
    // The expert takes a bend of radius r at 15·√r km/h; a child starts a little faster than that.
    private const float BoldStart = 16f;
    private const float AfterAWall = 0.85f;

    private float caution = BoldStart;

    public override string Game => "race";

    protected override string LevelWord => "track";

    protected override ChildTry Try(int level, int seed)
    {
        var game = RaceGame.Open(level, new HeadlessOptions { Hands = Hands.Child(seed) });
        var race = game.Race();
        var opened = game.Time.Now;
        game.WaitForGo();
        var player = new RacePlayer(game, caution) { OnlyWhatShows = true };
        var decided = player.Race();
        game.RunSeconds(1.5);
        var won = race.Panels!.Won!.ActiveSelf;
        string end;
        if (won)
            end = race._kubok1!.ActiveSelf ? "first, gold cup" : "second, silver cup";
        else if (decided)
            end = $"hit the wall on lap {race._cauntLapFinish}/3 at caution {caution:0.0}";
        else
            end = "undecided after four minutes";
        if (!won)
            caution *= AfterAWall;
        return new ChildTry($"track {level}", won, game.Time.Now - opened, end);
    }
}
