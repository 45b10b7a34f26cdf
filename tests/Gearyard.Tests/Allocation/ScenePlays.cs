using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Gearyard.Games.Boxes;
using Gearyard.Tests.Arcade.Play;
using Gearyard.Tests.Games.Boxes;
using Gearyard.Tests.Games.Bridge;
using Gearyard.Tests.Games.FireBall;
using Gearyard.Tests.Games.Lane;
using Gearyard.Tests.Games.Race;
using Gearyard.Tests.Games.RoadPuzzle;
using Gearyard.Tests.Games.Snake;
using Gearyard.Tests.Workshop;

namespace Gearyard.Tests.Allocation;

/// <summary>One scene a player can reach, how it is opened and how its existing player plays it.</summary>
internal sealed record ScenePlay(string Scene, (string Key, int Level)? Level, Action<HeadlessGame> Play, Func<HeadlessGame, bool>? Ended = null)
{
    /// <summary>Every scene a player can reach, by the name a row of the theory gives it.</summary>
    public static readonly Dictionary<string, ScenePlay> All = Build();

    private static Dictionary<string, ScenePlay> Build()
    {
        var all = new Dictionary<string, ScenePlay>
        {
            ["hub"] = new(SceneNames.BigMenu, null, g => Soak(g, SceneNames.BigMenu)),
            ["carousel"] = new(SceneNames.LevelMenu, null, g => Soak(g, SceneNames.LevelMenu)),
            ["garage"] = new(SceneNames.Shop, null, g => Soak(g, SceneNames.Shop)),
            ["grown-ups corner"] = new(SceneNames.GrownUps, null, g => Soak(g, SceneNames.GrownUps)),
            ["arcade chooser"] = new(SceneNames.CharacterSelection, null, g => Soak(g, SceneNames.CharacterSelection)),
            ["arcade"] = new(SceneNames.Arcade, null, PlayArcade, g => g.FindObjectOfType<GameManager>()?.gameOver == true),
        };
        void Level(string name, string scene, string key, int first, int hardest, Action<HeadlessGame> play, Func<HeadlessGame, bool>? ended = null)
        {
            all[name + " first"] = new(scene, (key, first), play, ended);
            all[name + " hardest"] = new(scene, (key, hardest), play, ended);
        }
        Level("boxes", SceneNames.Boxes, ProgressKeys.BoxesLevel, 1, BoxLevels.All.Count, g =>
        {
            var level = g.Prefs.GetInt(ProgressKeys.BoxesLevel);
            BoxesPlay.On(g).Play(BoxLevels.All[level - 1].Order);
        });
        Level("fire ball", SceneNames.FireBall, ProgressKeys.FireBallLevel, 1, Gearyard.Games.FireBall.BallControll.LastLevel, g => new FireBallPlayer(g).Play());
        Level("snake", SceneNames.Snake, ProgressKeys.SnakeLevel, 1, Gearyard.Games.Snake.SnakeLevels.All.Count, g =>
        {
            var play = SnakePlayer.Attach(g);
            play.WaitForGo();
            play.Drive();
        });
        Level("road puzzle", SceneNames.RoadPuzzle, ProgressKeys.RoadPuzzleLevel, 1, Gearyard.Games.RoadPuzzle.RoadBoards.All.Count, g =>
        {
            var play = RoadPlayer.On(g);
            play.Solve();
            play.WatchTheDrive();
        });
        Level("bridge", SceneNames.Bridge, ProgressKeys.BridgeLevel, 1, Gearyard.Games.Bridge.LevelProgressGame5.LastLevel, g => new BridgePlayer(g).Play());
        Level("race", SceneNames.Race, ProgressKeys.RaceLevel, 1, Gearyard.Games.Race.RaceTracks.Count, g =>
        {
            g.WaitForGo();
            new RacePlayer(g).Race();
        }, RaceWon);
        // From this level on the lane uses every barrier on its largest road.
        Level("lane", SceneNames.LaneDrive, ProgressKeys.LaneLevel, 1, 96, g => new LanePlayer(g).Drive());
        for (var n = 1; n <= 18; n++)
        {
            all["machine " + n] = new(SceneNames.Machine(n), null, g =>
            {
                WorkshopPlay.On(g).AssembleAll();
                // The built machine is looked at from all sides.
                Soak(g, g.ActiveScene, taps: false, actions: 8);
            }, g => g.FindObjectOfType<Gearyard.Workshop.InstallPartsSizeView>()?._panelControl?.ActiveSelf == true);
        }
        return all;
    }

    // The last pass through the gate wins the race: the finish camera takes over at once, the panel a second later.
    private static bool RaceWon(HeadlessGame game) =>
        game.FindObjectOfType<Gearyard.Games.Race.CarUserControl>()?.moveCamera?.GetComponent<Gearyard.Games.Race.CameraControlGame62>() is { Enabled: false };

    private static void PlayArcade(HeadlessGame game)
    {
        var player = new ArcadePlayer(game);
        player.Start();
        player.PlayUntil(() => player.Score >= 15, 60);
    }

    /// <summary>
    /// Soak-style input for a screen without a player: drags across it and, now and then, a tap
    /// anywhere; a tap that leaves the scene is followed by a way back.
    /// </summary>
    private static void Soak(HeadlessGame game, string scene, bool taps = true, int actions = 24)
    {
        var rng = new Random(7);
        var (w, h) = (game.Options.ScreenWidth, game.Options.ScreenHeight);
        Vector2 Point() => new(rng.NextSingle() * w, rng.NextSingle() * h);
        for (var i = 0; i < actions; i++)
        {
            if (taps && i % 6 == 5)
                game.Input.Tap(Point());
            else
                game.Input.Drag(Point(), Point(), 0.5);
            game.RunSeconds(0.5);
            if (game.ActiveScene != scene)
            {
                game.LoadScene(scene);
                game.RunFrames(1);
            }
        }
    }
}
