using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>Grab and rescale: what the eye holds slides to the wall behind it and grows so that it looks the same size.</summary>
public sealed class MagicTests
{
    private const int Things = 8;
    private const int Walls = 9;

    private static (HeadlessGame Game, Magic Magic, SceneObject Crate) Stage(Vector3 lookAlong)
    {
        Magic? magic = null;
        SceneObject? crate = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var eye = new SceneObject("Eye");
            eye.Transform.Forward = lookAlong;
            magic = eye.AddComponent<Magic>();
            (magic.ObjectLayerMask, magic.NoObjectLayerMask) = (1 << Things, 1 << Walls);
            crate = new SceneObject("Crate") { Layer = Things };
            crate.Transform.Position = new Vector3(0f, 0f, 3f);
            crate.Transform.LocalScale = new Vector3(0.5f);
            crate.AddComponent<BoxCollider>().Size = Vector3.One;
            crate.AddComponent<RigidBody>().UseGravity = false;
            var wall = new SceneObject("Wall") { Layer = Walls };
            wall.Transform.Position = new Vector3(0f, 0f, 12f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 20f, 1f);
        });
        game.RunFrames(2);
        return (game, magic!, crate!);
    }

    [Fact]
    public void A_held_object_moves_to_just_before_the_wall_and_keeps_its_apparent_size()
    {
        var (game, magic, crate) = Stage(Vector3.UnitZ);
        game.Input.HoldPointer();
        // Each step places the crate by the size it had, then sizes it by where it went: it settles in a few steps.
        game.RunSeconds(1.0);
        Assert.Same(crate, magic._target);
        Assert.True(game.Within(() => crate.GetComponent<RigidBody>()!.IsKinematic));
        Assert.Equal((0.5f, 3f), (magic._originalScale, magic._originalDistance));
        var (at, scale) = game.Within(() => (crate.Transform.Position, crate.Transform.LocalScale));
        // The wall's face is at 11.5; the crate stands its own scale in front of it.
        Assert.Equal(11.5f - scale.X, at.Z, 2);
        // Size over distance, what the eye sees, is what it was when grabbed.
        Assert.Equal(0.5f / 3f, scale.X / at.Z, 4);
        Assert.Equal(scale.X, scale.Y);
        game.Input.ReleasePointer();
        game.RunFrames(2);
        Assert.Null(magic._target);
        Assert.False(game.Within(() => crate.GetComponent<RigidBody>()!.IsKinematic));
    }

    [Fact]
    public void A_press_that_sees_nothing_grabs_nothing()
    {
        var (game, magic, crate) = Stage(-Vector3.UnitZ);
        game.Input.HoldPointer();
        game.RunFrames(3);
        Assert.Null(magic._target);
        Assert.Equal(new Vector3(0f, 0f, 3f), game.Within(() => crate.Transform.Position));
    }
}
