using Gearyard.Engine;
using Gearyard.Games.Snake;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The tractor snake played by a child's hands: it steers toward the crops it sees, late and a little askew.</summary>
internal sealed class SnakeChild : LevelChild
{
    /// <inheritdoc/>
    public override string Game => "snake";

    /// <inheritdoc/>
    protected override ChildTry Try(int level, int seed)
    {
        var play = SnakePlayer.Open(level, new HeadlessOptions { Hands = Hands.Child(seed) });
        play.WaitForGo();
        var end = play.DriveAsChild();
        var (eaten, crops, wreck) = play.Game.Within(() => (play.Controller._foodCauntPlayer, play.Controller._foodCaunt, play.Snake.Wreck));
        var what = end switch
        {
            RunEnd.Won => "won",
            RunEnd.Lost => $"{LevelControllerGame_7.WreckCaption(wreck).ToLowerInvariant().TrimEnd('.')} after {eaten}/{crops} crops",
            _ => $"still driving after {eaten}/{crops} crops",
        };
        return new ChildTry($"level {level}", end == RunEnd.Won, play.DriveSeconds, what);
    }
}
