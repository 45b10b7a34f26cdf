using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public static partial class RaceTemplates
{
    /// <summary>The player's car's layer: it meets the ground, the walls and the barriers, but not the computer cars.</summary>
    public const int CarLayer = 9;

    /// <summary>The computer cars' layer: they meet everything but the cars.</summary>
    public const int GhostCarLayer = 10;

    /// <summary>Names the cars' layers and lets the computer cars pass through every car.</summary>
    public static void CarLayers(PhysicsWorld physics)
    {
        if (Layers.NameToLayer("Car") < 0)
            Layers.Define(CarLayer, "Car");
        if (Layers.NameToLayer("GhostCar") < 0)
            Layers.Define(GhostCarLayer, "GhostCar");
        physics.IgnoreLayerCollision(GhostCarLayer, CarLayer);
        physics.IgnoreLayerCollision(GhostCarLayer, GhostCarLayer);
    }

    /// <summary>The computer cars' colours, so that each is told apart from the player's blue.</summary>
    private static readonly Color[] BotColours = [Palette.RivalPurple, Palette.MachineGreen];

    /// <summary>The player's car, "CarPlayer", on the middle of the grid behind the gate.</summary>
    private static SceneObject PlayerCar(SceneObject root, TrackShape shape)
    {
        var car = Car(root, "CarPlayer", Grid(shape, 0f), Forward(shape, 0), Palette.MachineBlue);
        car.Tag = "Player";
        car.Layer = CarLayer;
        car.AddComponent<CarPlayerContact>();
        var sound = car.AddComponent<AudioSource>();
        (sound.Loop, sound.Volume) = (true, 0.5f);
        car.AddComponent<EngineSound>();
        return car;
    }

    /// <summary>A computer car, tagged "CarBot", beside the player's car in its own lane.</summary>
    private static SceneObject BotCar(SceneObject root, TrackShape shape, float lane, int index)
    {
        var car = Car(root, "CarBot" + (index + 1), Grid(shape, lane), Forward(shape, 0), BotColours[index % BotColours.Length]);
        car.Tag = "CarBot";
        car.GetComponent<CarPhysics>()!.TopSpeed = 0f;
        // Computer cars are ghosts to the other cars (a child's race is never lost to a shove from
        // one), yet stand on the ground and meet the walls like the player's car.
        car.Layer = GhostCarLayer;
        car.AddComponent<CarBotContact>();
        return car;
    }

    private static Vector3 Grid(TrackShape shape, float lane) => shape.Offset(0, lane) - Forward(shape, 0) * GridBack;

    /// <summary>A one-tonne car on four wheels with the race car's look, standing on the road.</summary>
    private static SceneObject Car(SceneObject root, string name, Vector3 at, Vector3 forward, Color colour)
    {
        var o = new SceneObject(name, root);
        o.Transform.LocalPosition = at + new Vector3(0f, 0.75f, 0f);
        o.Transform.LocalRotation = Rotations.LookRotation(forward);
        Yard.RaceCar(o, new Vector3(0f, -0.75f, 0f), 0f, colour);
        var box = o.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, 0.05f, 0f), new Vector3(1.5f, 0.6f, 3f));
        for (var i = 0; i < 4; i++)
        {
            var w = new SceneObject("Wheel" + i, o);
            w.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -0.7f : 0.7f, -0.2f, i < 2 ? 0.9f : -0.9f);
            var wheel = w.AddComponent<WheelCollider>();
            (wheel.Radius, wheel.SuspensionDistance) = (0.35f, 0.2f);
        }
        var body = o.AddComponent<RigidBody>();
        body.Mass = 1000f;
        body.CenterOfMass = new Vector3(0f, -0.25f, 0f);
        o.AddComponent<CarPhysics>().TopSpeed = 0f;
        return o;
    }
}
