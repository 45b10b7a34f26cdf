using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// A small road puzzle stage inside the real game (so the sound service is there): a camera
/// looking down, a "LevelController" whose board 1 is made by the test, and plain tiles for it.
/// </summary>
internal static class RoadStage
{
    private const string Scene = "roadStage";

    /// <summary>A game standing in a stage whose board is <paramref name="board"/>; other objects come from <paramref name="extra"/>.</summary>
    public static HeadlessGame Open(Action<SceneObject> board, Action? extra = null)
    {
        var scenes = GameCatalogue.Create();
        scenes.Add(Scene, _ =>
        {
            World.MainCamera(new Vector3(0f, 30f, -10f), Vector3.Zero);
            var controller = new SceneObject("LevelController").AddComponent<ControllerGame8>();
            controller._levelGame = [null, new Template("Board", () =>
            {
                var root = new SceneObject("Board");
                board(root);
                return root;
            })];
            extra?.Invoke();
        });
        return GameRun.Open(Scene, scenes: scenes);
    }

    /// <summary>A tile of behaviour <typeparamref name="T"/> at <paramref name="x"/>, authored at <paramref name="authored"/> degrees, whose start turn is always <paramref name="draw"/>.</summary>
    public static T Tile<T>(SceneObject root, float x, int authored, int draw, bool route)
        where T : RoadTile, new()
    {
        var o = new SceneObject(typeof(T).Name + " at " + x, root);
        o.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        o.Transform.LocalEulerAngles = new Vector3(0f, authored, 0f);
        o.AddComponent<BoxCollider>().Size = new Vector3(4.9f, 0.5f, 4.9f);
        if (route)
            o.Tag = "Track";
        var tile = o.AddComponent<T>();
        tile.rotetitRoad = [draw, draw, 270];
        return tile;
    }
}
