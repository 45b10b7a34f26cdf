using Gearyard.Engine;
using Gearyard.Games.Race;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Race;

/// <summary>
/// A child at the race, with one finger and a child's hands, deciding only from what the screen
/// shows: it holds to drive, and lets go while the round bend sign is up. After a wall it waits a
/// little longer after the sign has gone before it holds again, as a child who has just crashed does.
/// </summary>
public sealed class RaceChild : LevelChild
{
    // How much longer the child waits after the sign has gone, per wall met (seconds).
    private const double WaryAfterAWall = 0.3;

    private double wary;

    public override string Game => "race";

    protected override string LevelWord => "track";

    protected override ChildTry Try(int level, int seed)
    {
        var game = RaceGame.Open(level, new HeadlessOptions { Hands = Hands.Child(seed) });
        var race = game.Race();
        var opened = game.Time.Now;
        game.WaitForGo();
        var decided = new SignReader(game, wary).Race();
        game.RunSeconds(1.5);
        var won = race.Panels!.Won!.ActiveSelf;
        string end;
        if (won)
            end = race._kubok1!.ActiveSelf ? "first, gold cup" : "second, silver cup";
        else if (decided)
            end = $"hit the wall on lap {race._cauntLapFinish}/3";
        else
            end = "undecided after four minutes";
        if (!won)
            wary += WaryAfterAWall;
        return new ChildTry($"track {level}", won, game.Time.Now - opened, end);
    }

    /// <summary>One finger that holds unless the bend sign is on the screen (and was, until <c>wary</c> seconds ago).</summary>
    internal sealed class SignReader(HeadlessGame game, double wary)
    {
        public bool Race(double seconds = 240)
        {
            var race = game.Race();
            // The sign is hidden while it is not needed, so it is reached through its behaviour.
            var sign = game.FindObjectOfType<BendSign>()?.Sign;
            var holding = false;
            var lastSeen = double.NegativeInfinity;
            for (var f = (int)(seconds / game.Options.FrameTime); f > 0 && !race.Panels!.IsDecided; f--)
            {
                var now = game.Time.Now;
                if (sign is not null && game.Within(() => sign.ActiveInHierarchy))
                    lastSeen = now;
                var hold = now - lastSeen > wary;
                if (hold != holding)
                {
                    holding = hold;
                    if (hold)
                        game.Input.HoldPointer();
                    else
                        game.Input.ReleasePointer();
                }
                game.Step();
            }
            game.Input.ReleasePointer();
            return race.Panels!.IsDecided;
        }
    }
}
