using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// The free-play field "Game7_FreePlay", opened from the tractor snake's pause panel: a small
/// meadow with crops that keep growing back, and a little tractor pulling a chain of hay bales
/// that grows by one bale for every crop. No fences to fear (at the edge the tractor turns home) and
/// no goal; back goes to the game.
/// </summary>
public static class SnakeFreePlay
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "Game7_FreePlay";

    /// <summary>The camera's fixed angles behind and above the little tractor, looking along +x as the stick's up.</summary>
    public static readonly Vector3 FollowAngles = new(52f, 90f, 0f);

    public static void Build(GameProcess p)
    {
        var cam = World.MainCamera(new Vector3(-14f, 18f, 0f), Vector3.Zero, 50f);
        cam.ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 300f);
        var field = World.Shape(null, "Field", Mesh.Plane, new Vector3(0f, 0.06f, 0f), new Vector3(30f, 1f, 30f), Palette.Dirt);
        (field.SharedMaterial.Texture, field.SharedMaterial.TextureColor, field.SharedMaterial.Tiling, field.CastShadow) = (TextureKind.Stripes, Palette.Dirt.Scaled(0.82f), 6f, false);

        var canvas = Hud.Canvas();
        var stick = Ui.Joystick(canvas.GetComponent<Canvas>()!, "Joystick", Place.Stretch(0f, 0f, 0f, 150f), 230f, JoystickKind.Dynamic);
        var ring = stick.Background!;
        ring.AnchorMin = ring.AnchorMax = ring.Pivot = new Vector2(1f, 0f);
        ring.AnchoredPosition = new Vector2(-60f, 40f);
        for (var i = -7; i <= 7; i++)
        {
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(i * 2f, -15f), (i * 2f, 15f), (-15f, i * 2f), (15f, i * 2f)])
                World.Shape(null, "Post", Mesh.RoundedBox, new Vector3(x, 0.5f, z), new Vector3(0.25f, 1f, 0.25f), Color.FromHex("#FFF6E0"));
        }
        var back = new SceneObject("Navigation").AddComponent<BackToTheGame>();
        back.Owner.AddComponent<BackKey>().OnBack.Add(back.Back);
        Hud.BackButton(canvas, back.Back);

        var head = new SceneObject("BoneTractor");
        head.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        head.AddComponent<RigidBody>().UseGravity = false;
        head.AddComponent<SphereCollider>().Radius = 0.9f;
        SnakeModels.Tractor(head, "Look", Palette.MachineBlue);
        head.AddComponent<StayInField>();
        var snake = head.AddComponent<SnakeController>();
        (snake._joystick, snake.Speed, snake.BonesDistance) = (stick, 0.07f, 1.6f);
        snake.BonePrefab = new Template("Bale", () =>
        {
            var bale = World.Shape(null, "Bale", Mesh.Cylinder, Vector3.Zero, new Vector3(1.3f, 1.1f, 1.3f), Color.FromHex("#E8C35A"));
            bale.SharedMaterial.Texture = TextureKind.Stripes;
            bale.Transform.Position = new Vector3(0f, 0.55f, -40f);
            return bale.Owner;
        });

        var follow = cam.Owner.AddComponent<CameraFollow>();
        (follow.target, follow.distance, follow.rotation, follow.offset) = (head, 24f, FollowAngles, Vector3.Zero);

        var garden = new SceneObject("Garden").AddComponent<FreePlayGarden>();
        garden.Eater = head.Transform;
        var plants = new Template[CropKinds.Count];
        for (var k = 0; k < plants.Length; k++)
        {
            var kind = k;
            plants[k] = new Template("Food " + CropKinds.Tags[k], () =>
            {
                var crop = new SceneObject("Food") { Tag = "Food" };
                crop.Transform.LocalScale = new Vector3(1.6f);
                var hit = crop.AddComponent<SphereCollider>();
                (hit.Radius, hit.Center) = (0.45f, new Vector3(0f, 0.45f, 0f));
                SnakeModels.Crop(crop, kind);
                return crop;
            });
        }
        garden.Plants = plants;
        _ = p;
    }
}
