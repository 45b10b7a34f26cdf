using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// The track race, "Game6_track": grass, a camera that follows the player's car from behind, the
/// race controller with the nine track layouts, the barriers and confetti, and the interface.
/// </summary>
public static partial class RaceScene
{
    /// <summary>The follow camera's place behind and above the car.</summary>
    public const float CameraDistance = 12f;

    /// <summary>The follow camera's height above the car.</summary>
    public const float CameraHeight = 6f;

    public static void Build(GameProcess p)
    {
        var cam = World.MainCamera(new Vector3(-20f, 8f, 40f), new Vector3(0f, 0f, 40f), 60f);
        cam.ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 500f);
        var floor = new SceneObject("Floor").AddComponent<BoxCollider>();
        (floor.Center, floor.Size) = (new Vector3(0f, -0.5f, 0f), new Vector3(500f, 1f, 500f));
        var follow = cam.Owner.AddComponent<CameraControlGame62>();
        (follow.distance, follow.height, follow.damping, follow.rotationDamping) = (CameraDistance, CameraHeight, 6f, 5f);

        RaceTemplates.CarLayers(p.Physics);
        var build = new SceneObject("BuildPointRoad").Transform;
        var race = new SceneObject("Race").AddComponent<CarUserControl>();
        var confetti = RaceTemplates.Confetti();
        race._levelGame = RaceTemplates.Levels();
        race._buildPointRoad = build;
        race._barrierGame6 = RaceTemplates.Barriers(confetti);
        race._victoriEffect = confetti;
        race.moveCamera = cam.Owner;
        race.CountDown = true;
        Interface(race);
    }
}
