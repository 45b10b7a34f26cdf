using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>
/// A small stage for the tractor: the tractor at the origin facing +x with a trigger box and a body
/// like the scene's, a stick on a canvas (driven here through the arrow-key axes), plain trailer
/// templates named after their crop, and things placed along its way.
/// </summary>
internal sealed class TractorStage
{
    private TractorStage(HeadlessGame game, SnakeControl snake)
    {
        Game = game;
        Snake = snake;
    }

    public HeadlessGame Game { get; }

    public SnakeControl Snake { get; }

    public Transform Tractor => Snake.Transform;

    public static TractorStage Build()
    {
        SnakeControl snake = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var canvas = Ui.Canvas();
            var stick = Ui.Joystick(canvas, "Joystick", Engine.Place.Centre(220f, 220f));
            var tractor = new SceneObject("Tractor");
            tractor.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
            tractor.AddComponent<RigidBody>().UseGravity = false;
            var box = tractor.AddComponent<BoxCollider>();
            (box.IsTrigger, box.Size, box.Center) = (true, new Vector3(1.4f, 1.8f, 3.2f), new Vector3(0f, 1.1f, 0.1f));
            snake = tractor.AddComponent<SnakeControl>();
            snake._joystick = stick;
            snake.loaderLive = new SceneObject("Live", tractor);
            snake.loaderDed = new SceneObject("Wreck", tractor);
            for (var k = 0; k < CropKinds.Count; k++)
            {
                var tag = CropKinds.Tags[k];
                snake.BodyPrefab[k] = new Template("Trailer " + tag, () => new SceneObject("Trailer " + tag));
            }
        });
        game.RunFrames(1);
        return new TractorStage(game, snake);
    }

    /// <summary>A crop (or anything else) tagged <paramref name="tag"/> standing at x along the tractor's way.</summary>
    public SceneObject Place(string tag, float x, float z = 0f) => Game.Within(() =>
    {
        var o = new SceneObject(tag) { Tag = tag };
        o.Transform.Position = new Vector3(x, 0f, z);
        var hit = o.AddComponent<SphereCollider>();
        (hit.Radius, hit.Center) = (0.45f, new Vector3(0f, 0.45f, 0f));
        return o;
    });

    /// <summary>The countdown says "GO!".</summary>
    public void Go() => Game.Within(() => LevelControllerGame_7._levelStartSnake = true);

    /// <summary>Holds the arrow keys' axes at (h, v) for <paramref name="seconds"/>; (0, 0) lets go.</summary>
    public void Stick(float h, float v, double seconds)
    {
        Game.Input.SetAxis("Horizontal", h);
        Game.Input.SetAxis("Vertical", v);
        Game.RunSeconds(seconds);
    }

    public List<string> Trailers() => Game.Within(() => Snake.BodyParts.Skip(1).Select(o => o.Name).ToList());
}
