using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// Plays a road puzzle board headless as a person would: opens the scene at a stored level, looks
/// at how each road tile lies on the screen, and taps the tiles of the road (where the camera
/// shows them) until every one lies straight, then watches the truck drive.
/// </summary>
internal sealed class RoadPlayer
{
    // A person who has not finished after this many taps has gone wrong.
    private const int MaxTaps = 400;

    private RoadPlayer(HeadlessGame game, SceneObject[] road, SceneObject[] others)
    {
        Game = game;
        Road = road;
        Others = others;
    }

    public HeadlessGame Game { get; }

    /// <summary>The route's tiles (tagged "Track").</summary>
    public SceneObject[] Road { get; }

    /// <summary>The tiles off the route.</summary>
    public SceneObject[] Others { get; }

    public int Taps { get; private set; }

    public ControllerGame8 Controller => Game.FindObjectOfType<ControllerGame8>()!;

    public MoveTruckPetnashki Truck => Game.FindObjectOfType<MoveTruckPetnashki>()!;

    public bool Driving => Game.Within(() => ControllerGame8.moveTruckPlayer);

    public static RoadPlayer Open(int level, HeadlessOptions? options = null)
    {
        var game = GameRun.Open(SceneNames.RoadPuzzle, options, p => p.SetInt(ProgressKeys.RoadPuzzleLevel, level));
        return On(game);
    }

    /// <summary>Plays the board <paramref name="game"/> stands in.</summary>
    public static RoadPlayer On(HeadlessGame game)
    {
        var (road, others) = game.Within(() => (
            game.Process.Objects.FindAllWithTag("Track").ToArray(),
            game.Process.Objects.FindObjectsOfType<RoadRotationNo>().Select(t => t.Owner).ToArray()));
        return new RoadPlayer(game, road, others);
    }

    /// <summary>How a tile lies, read off its drawn rotation, in whole degrees.</summary>
    public int Shown(SceneObject tile) => Game.Within(() =>
        ((int)MathF.Round(Rotations.ToEuler(tile.Transform.Rotation).Y) % 360 + 360) % 360);

    /// <summary>Taps a tile where the camera shows it; it must be on the screen.</summary>
    public void Tap(SceneObject tile)
    {
        var point = Game.Input.ScreenPointOf(tile);
        if (point.X < 0f || point.Y < 0f || point.X >= Game.Options.ScreenWidth || point.Y >= Game.Options.ScreenHeight)
            throw new InvalidOperationException($"tile {tile.Name} is off the screen at {point}");
        Game.Input.TapObject(tile);
        Taps++;
        Game.RunFrames(2);
    }

    /// <summary>Turns the road's tiles straight, one tap at a time, while the truck waits.</summary>
    public void Solve()
    {
        while (!Driving)
        {
            var crooked = Array.Find(Road, t => Shown(t) != 0);
            if (crooked is null)
                break;
            if (Taps >= MaxTaps)
                throw new InvalidOperationException($"still not solved after {Taps} taps");
            var before = Shown(crooked);
            Tap(crooked);
            if (Shown(crooked) == before)
                throw new InvalidOperationException($"the tap on {crooked.Name} did not turn it");
        }
    }

    /// <summary>Waits for the truck to finish its drive and the panel to come in.</summary>
    public bool WatchTheDrive(double seconds = 30) => Game.RunUntil(() => Controller.Panels!.IsOpen, seconds);
}
