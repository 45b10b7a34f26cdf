using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>Small physics scenes for the tests: one scene built by a delegate, stepped at 50 frames a second.</summary>
internal static class PhysicsScene
{
    public static HeadlessGame Load(Action build) => HeadlessGame.OnStage(build, new HeadlessOptions { FrameTime = 0.02 });

    /// <summary>A static box ground whose top is at <paramref name="top"/>.</summary>
    public static SceneObject Ground(float top = 0f, float size = 60f)
    {
        var g = new SceneObject("ground");
        g.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        g.AddComponent<BoxCollider>().Size = new Vector3(size, 1f, size);
        return g;
    }

    public static RigidBody Box(string name, Vector3 position, float size = 1f, float mass = 1f)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>().Size = new Vector3(size);
        var body = o.AddComponent<RigidBody>();
        body.Mass = mass;
        return body;
    }
}
