using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>Opens the track race headless at a level and reaches its pieces.</summary>
internal static class RaceGame
{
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
}
