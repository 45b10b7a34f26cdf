using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade.Play;

/// <summary>
/// A small stage for the manager alone: plain box platforms of one size for every template, a first
/// platform at the origin, a main camera high above, and a stand-in runner whose running the test sets.
/// </summary>
internal sealed class ArcadeStage
{
    private ArcadeStage(HeadlessGame game, GameManager manager, PlayerController runner)
    {
        Game = game;
        Manager = manager;
        Runner = runner;
    }

    public HeadlessGame Game { get; }

    public GameManager Manager { get; }

    /// <summary>On an inactive object: it never runs, and only its running flag matters to the manager.</summary>
    public PlayerController Runner { get; }

    public int Score => Game.Within(() => ArcadeKit.Of(Game.Process).Score.Score);

    public int Coins => Game.Within(() => ArcadeKit.Of(Game.Process).Coins.Coins);

    public static ArcadeStage Open(Vector3 size, int seed = 1, Action<GameManager>? tune = null)
    {
        GameManager? manager = null;
        PlayerController? runner = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            cam.Transform.Position = new Vector3(0f, 300f, 0f);
            cam.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            cam.AddComponent<Camera>();
            var plane = Box("Plane", size);
            manager = new SceneObject("GameManager").AddComponent<GameManager>();
            manager.normalSummerPlanePrefab = manager.lastForwardSummerPlanePrefab = manager.lastLeftSummerPlanePrefab = manager.normalMovingPlanePrefab = plane;
            manager.normalWinterPlanePrefab = manager.lastForwardWinterPlanePrefab = manager.lastLeftWinterPlanePrefab = manager.winterMovingPlanePrefab = plane;
            manager.goldPrefab = PlatformTemplates.Gold();
            var first = new SceneObject("FirstPlane");
            first.AddComponent<MeshRenderer>();
            first.AddComponent<BoxCollider>().Size = size;
            first.AddComponent<PlaneController>();
            manager.firstPlane = first;
            var stand = new SceneObject("Runner");
            stand.SetActive(false);
            runner = stand.AddComponent<PlayerController>();
            manager.playerController = runner;
            tune?.Invoke(manager);
        }, new HeadlessOptions { Seed = seed });
        game.RunFrames(1);
        return new ArcadeStage(game, manager!, runner!);
    }

    /// <summary>A box platform centred on its pivot.</summary>
    public static Template Box(string name, Vector3 size) => new(name, () =>
    {
        var o = new SceneObject(name);
        o.AddComponent<MeshRenderer>().Mesh = new Gearyard.Arcade.Kit.PartMesh().Block(-size / 2f, size / 2f, Engine.Color.White).Build(name);
        o.AddComponent<BoxCollider>().Size = size;
        o.AddComponent<PlaneController>();
        return o;
    });

    /// <summary>A still sliding platform placed by hand at <paramref name="at"/>, turned for a leftward run if asked, queued for the next tap.</summary>
    public PlaneController Sliding(Vector3 at, bool leftward, bool seen = true) => Game.Within(() =>
    {
        var o = new SceneObject("Sliding");
        o.Transform.Position = at;
        if (leftward)
            o.Transform.Rotation = Rotations.Euler(0f, -90f, 0f);
        Collider(o);
        var p = o.AddComponent<PlaneController>();
        // It sweeps no distance, so it stays where the case put it.
        (p.isMove, p.isVisible, p.movingByXAxis, p.planeMovingSpeed, p.movingAmplitude) = (true, seen, !leftward, 0.5f, 0);
        Manager.listMovingPlane.Add(o);
        return p;
    });

    /// <summary>A fixed platform of the path at <paramref name="at"/>.</summary>
    public void Fixed(Vector3 at) => Game.Within(() =>
    {
        var o = new SceneObject("Fixed");
        o.Transform.Position = at;
        Collider(o);
        o.AddComponent<PlaneController>();
    });

    // As the game's platforms: the pivot under the middle, so the tap's ray runs through the middle of the block.
    private static void Collider(SceneObject o)
    {
        var box = o.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f));
    }
}
