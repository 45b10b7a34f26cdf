using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>A one-tonne car on four wheels for the car and circuit tests, and pedals that drive it every step.</summary>
internal static class CarScene
{
    /// <summary>Calls <see cref="CarPhysics.Move"/> with its inputs every physics step, as a player's controller would.</summary>
    public sealed class Pedals : Engine.Behaviour
    {
        public float Steering;
        public float Acceleration;
        public float FootBrake;
        public float HandBrake;
        public bool Pressing = true;

        protected internal override void FixedUpdate()
        {
            if (Pressing)
                GetComponent<CarPhysics>()!.Move(Steering, Acceleration, FootBrake, HandBrake);
        }
    }

    /// <summary>A car standing on a ground whose top is at y 0, facing <paramref name="yaw"/> degrees.</summary>
    public static CarPhysics Car(Vector3 position, float yaw = 0f, string name = "car")
    {
        var o = new SceneObject(name);
        o.Transform.Position = position + new Vector3(0f, 0.75f, 0f);
        o.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        o.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 0.6f, 4f);
        for (var i = 0; i < 4; i++)
        {
            var w = new SceneObject($"wheel{i}", o);
            w.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -0.85f : 0.85f, -0.2f, i < 2 ? 1.4f : -1.4f);
            var wheel = w.AddComponent<WheelCollider>();
            wheel.Radius = 0.35f;
            wheel.SuspensionDistance = 0.2f;
        }
        var body = o.AddComponent<RigidBody>();
        body.Mass = 1000f;
        body.CenterOfMass = new Vector3(0f, -0.25f, 0f);
        return o.AddComponent<CarPhysics>();
    }

    /// <summary>A scene with a wide ground and one car with pedals at the origin facing +z.</summary>
    public static (HeadlessGame Game, CarPhysics Car, Pedals Pedals) Load(float topSpeed = 120f)
    {
        CarPhysics car = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground(0f, 600f);
            car = Car(Vector3.Zero);
            car.TopSpeed = topSpeed;
        });
        var pedals = game.Within(() => car.Owner.AddComponent<Pedals>());
        return (game, car, pedals);
    }

    /// <summary>Heading about y in degrees, −180 to 180 (positive toward +x).</summary>
    public static float Heading(Transform t) => MathF.Atan2(t.Forward.X, t.Forward.Z) * Rotations.Rad2Deg;
}
