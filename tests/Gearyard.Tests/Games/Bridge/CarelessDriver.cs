using Gearyard.Engine;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>
/// Drives a bridge level as a careless child would: the gas pressed again and again up to full
/// throttle from the start and after every speed gate, never the brake, never a stop button.
/// </summary>
internal static class CarelessDriver
{
    /// <summary>How a careless run ended.</summary>
    public readonly record struct Outcome(bool Lost, bool Won, float Z, double Seconds);

    public static Outcome Drive(HeadlessGame game, double seconds = 90)
    {
        var level = game.Level();
        var truck = game.Truck();
        var end = game.Time.Now + seconds;
        while (game.Time.Now < end && level.Lost == 0 && !(level.Panels?.IsOpen ?? false))
        {
            if (game.Within(() => truck._gasButton!.ActiveSelf && truck._speed < 0.1f))
                game.Input.Press(game.ButtonNamed("GasButton"));
            game.RunFrames(BridgePlayer.PressFrames);
        }
        var z = game.Within(() => truck.Transform.Position.Z);
        return new Outcome(level.Lost > 0, level.Panels?.Won?.ActiveSelf == true && level.Lost == 0, z, game.Time.Now);
    }
}
