using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>Opens the track race headless at a level, reaches its pieces, and says what its world must keep to.</summary>
internal static class RaceGame
{
    /// <summary>A computer car racing at its full top speed must reach the next checkpoint within this many seconds.</summary>
    public const double CheckpointWithin = 10;

    /// <summary>How far along its lane a racing computer car must come in that time (the checkpoints' spacing).</summary>
    public const float ProgressWithin = 20f;

    /// <summary>The real game at <paramref name="level"/> (0: nothing stored), standing in the race scene.</summary>
    public static HeadlessGame Open(int level, HeadlessOptions? options = null) =>
        GameRun.Open(SceneNames.Race, options, p =>
        {
            if (level > 0)
                p.SetInt(ProgressKeys.RaceLevel, level);
        });

    public static CarUserControl Race(this HeadlessGame game) => game.FindObjectOfType<CarUserControl>()!;

    public static CarPhysics PlayerCar(this HeadlessGame game) => game.Find("CarPlayer")!.GetComponent<CarPhysics>()!;

    /// <summary>Runs until the countdown has said "GO!" (the race is on).</summary>
    public static void WaitForGo(this HeadlessGame game)
    {
        if (!game.RunUntil(() => !game.Race().levelOver, 6))
            throw new InvalidOperationException("the race never started");
    }

    /// <summary>Plays <paramref name="frame"/> (one frame each) until <paramref name="done"/> or <paramref name="seconds"/> pass; true when done.</summary>
    public static bool RunUntilPlaying(this HeadlessGame game, Action frame, Func<bool> done, double seconds)
    {
        for (var f = (int)(seconds / game.Options.FrameTime); f > 0; f--)
        {
            if (game.Within(done))
                return true;
            frame();
        }
        return game.Within(done);
    }

    /// <summary>
    /// The race's world check: while the race is on and the computer cars have their full top speed,
    /// their shared checkpoint count grows and each of them comes a checkpoint's spacing further along
    /// its lane at least every <see cref="CheckpointWithin"/> seconds. A car that has sunk, stuck on a
    /// wall or lost its way fails it.
    /// </summary>
    public static Func<(SceneObject, string)?> ComputerCarsRacing(HeadlessGame game)
    {
        CarUserControl? race = null;
        var lastCount = -1;
        var countSince = 0.0;
        var since = new Dictionary<CircuitDriver, (float Progress, double Time)>();
        return () =>
        {
            race ??= game.Process.Objects.FindObjectOfType<CarUserControl>();
            var now = game.Process.Time.Now;
            var racing = race is { levelOver: false } && race.CarBot.Length > 0;
            foreach (var bot in racing ? race!.CarBot : [])
                racing &= SceneObject.Exists(bot) && bot.GetComponent<CarPhysics>() is { TopSpeed: >= CarUserControl.HoldTop };
            if (!racing)
            {
                (lastCount, since) = (-1, new());
                return null;
            }
            var count = CarBotContact.cauntBotWaypoints;
            if (count != lastCount)
                (lastCount, countSince) = (count, now);
            else if (now - countSince > CheckpointWithin)
                return (race!.CarBot[0], $"the computer cars have passed no checkpoint for {now - countSince:0.0} s of racing (count {count})");
            foreach (var bot in race!.CarBot)
            {
                if (bot.GetComponent<CircuitDriver>() is not { } driver)
                    continue;
                if (!since.TryGetValue(driver, out var mark) || driver.Progress - mark.Progress >= ProgressWithin)
                    since[driver] = (driver.Progress, now);
                else if (now - mark.Time > CheckpointWithin)
                    return (bot, $"raced {now - mark.Time:0.0} s and came only {driver.Progress - mark.Progress:0.0} m along its lane, at {bot.Transform.Position}");
            }
            return null;
        };
    }
}
