using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

public static partial class FireBallScene
{
    /// <summary>The ball's mass: heavy enough that a child's swipe across the window carries it across the course, not into the rail.</summary>
    public const float BallMass = 25f;

    /// <summary>The ball's drag (per second, moving and turning), so a push fades out within a second or so.</summary>
    public const float BallDrag = 2.5f;

    private static readonly Color Core = Color.FromHex("#FF9A1F");

    /// <summary>The glowing fire ball with its flames and trail, its body, its sounds and its behaviour.</summary>
    private static BallControll Ball(RigidBody rig)
    {
        var look = World.Shape(null, "fire ball", Mesh.Sphere, BallStart, new System.Numerics.Vector3(BallRadius * 2f), Core);
        look.SharedMaterial.Emission = 0.5f;
        look.SharedMaterial.Texture = TextureKind.Noise;
        look.SharedMaterial.TextureColor = Palette.MachineRed;
        var ball = look.Owner;
        ball.Name = "FireBall";
        ball.AddComponent<SphereCollider>();
        var body = ball.AddComponent<RigidBody>();
        (body.Mass, body.Drag, body.AngularDrag) = (BallMass, BallDrag, BallDrag);
        ball.AddComponent<AudioSource>();

        var flames = new SceneObject("Flames", ball);
        var f = flames.AddComponent<ParticleEmitter>();
        f.RatePerSecond = 55f;
        (f.Shape, f.Radius) = (EmitterShape.Sphere, 0.35f);
        (f.LifetimeMin, f.LifetimeMax) = (0.35f, 0.6f);
        (f.SpeedMin, f.SpeedMax) = (0.6f, 1.4f);
        f.GravityModifier = -0.12f;
        (f.StartColor, f.EndColor) = (Palette.MachineYellow, Palette.MachineRed.WithAlpha(0f));
        (f.StartSizeMin, f.StartSizeMax, f.EndSizeFactor) = (0.45f, 0.7f, 0.2f);
        f.MaxParticles = 50;

        // The trail: sparks left behind in the world as the ball rolls on.
        var trail = new SceneObject("Trail", ball);
        var t = trail.AddComponent<ParticleEmitter>();
        t.RatePerSecond = 30f;
        (t.Shape, t.Radius, t.ConeAngle) = (EmitterShape.Sphere, 0.25f, 0f);
        (t.LifetimeMin, t.LifetimeMax) = (0.8f, 1.1f);
        (t.SpeedMin, t.SpeedMax) = (0f, 0.2f);
        (t.StartColor, t.EndColor) = (Palette.MachineOrange.WithAlpha(0.9f), Palette.MachineRed.WithAlpha(0f));
        (t.StartSizeMin, t.StartSizeMax, t.EndSizeFactor) = (0.45f, 0.6f, 0.1f);
        t.SimulationSpace = Space.World;
        t.MaxParticles = 40;

        var control = ball.AddComponent<BallControll>();
        (control.rigidbodyBall, control.rigidbodyCamera) = (body, rig);
        control.levelSpeeds = [0f, .. FireBallLayouts.Speeds];
        control._salutPobeda = Fireworks();
        control.GameOverSound = Clip(ball.Process, GameSounds.LoseJingle);
        control.WinGameSound = Clip(ball.Process, GameSounds.WinJingle);
        ball.AddComponent<BallKeys>().Ball = control;
        Shadow(ball.Transform, look);
        return control;
    }

    /// <summary>The shadow's size across, a little wider than the ball, and how dark it lies on the sand.</summary>
    public const float ShadowWidth = 1.15f;

    private static readonly Color ShadowColor = Color.FromHex("#6B5A3A");

    /// <summary>The ball's shadow: a flat dark disc on the sand that follows it.</summary>
    private static void Shadow(Transform ball, MeshRenderer look)
    {
        var disc = World.Shape(null, "BallShadow", Mesh.Cylinder, new System.Numerics.Vector3(ball.Position.X, 0.006f, ball.Position.Z), new System.Numerics.Vector3(ShadowWidth, 0.004f, ShadowWidth), ShadowColor);
        disc.CastShadow = false;
        var follow = disc.Owner.AddComponent<BallShadow>();
        (follow.ball, follow.ballLook, follow.groundY) = (ball, look, 0.006f);
    }

    /// <summary>
    /// The fireworks: shells go up where the ball spawns them, beside the finish, and two more on
    /// either side of the course just past the end line, where the camera, stopped at the finish, sees them round the panel.
    /// </summary>
    private static Template Fireworks() => new("Fireworks", () =>
    {
        var root = new SceneObject("Fireworks");
        ParticlePresets.Fireworks(root.AddComponent<ParticleEmitter>());
        foreach (var x in (ReadOnlySpan<float>)[-4f, 4f])
        {
            var shell = new SceneObject("Shells", root);
            // Placed from the spawn point (8, 3, 121) to (±4, 2.5, 122.5).
            shell.Transform.LocalPosition = new System.Numerics.Vector3(x - BallControll.FireworksAt.X, -0.5f, 1.5f);
            ParticlePresets.Fireworks(shell.AddComponent<ParticleEmitter>());
        }
        return root;
    });
}
