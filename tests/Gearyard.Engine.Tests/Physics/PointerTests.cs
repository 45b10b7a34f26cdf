/*
 * Checks which object receives OnPointerDown when the pointer is pressed on screen. Row lines up a
 * camera, a small box and a larger box behind it, and each box counts its presses in a TapCounter.
 * One test aims at and beside the near box; the other adds a system that marks the pointer as over
 * a control, which must keep the press from both boxes.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class PointerTests
{
    private sealed class TapCounter : Engine.Behaviour
    {
        public int Taps;

        protected internal override void OnPointerDown() => Taps++;
    }

    /// <summary>Stands in for an on-screen control covering the whole screen.</summary>
    private sealed class CoverAll : EngineSystem
    {
        public override int Order => 50;

        public override void PointerEvents() => GameProcess.Current!.Input.PointerOverControl = true;
    }

    /// <summary>
    /// Both boxes are centred at the camera's height of 1. The far one's front face is at z = 5 - 2
    /// = 3, behind the near box at z = 0, which hides its middle but not its edges.
    /// </summary>
    private static (HeadlessGame Game, TapCounter Near, TapCounter Far) Row(bool nearIsTrigger)
    {
        TapCounter near = null!;
        TapCounter far = null!;
        var game = PhysicsScene.Load(() =>
        {
            var cam = new SceneObject("camera") { Tag = Camera.MainTag };
            cam.Transform.Position = new Vector3(0f, 1f, -10f);
            cam.AddComponent<Camera>();
            var a = new SceneObject("near");
            a.Transform.Position = new Vector3(0f, 1f, 0f);
            a.AddComponent<BoxCollider>().IsTrigger = nearIsTrigger;
            near = a.AddComponent<TapCounter>();
            var b = new SceneObject("far");
            b.Transform.Position = new Vector3(0f, 1f, 5f);
            b.AddComponent<BoxCollider>().Size = new Vector3(4f);
            far = b.AddComponent<TapCounter>();
        });
        return (game, near, far);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tap_reaches_the_nearest_object_under_the_pointer_triggers_included(bool nearIsTrigger)
    {
        var (game, near, far) = Row(nearIsTrigger);

        game.Input.TapObject(near.Owner);
        Assert.Equal(1, near.Taps);
        Assert.Equal(0, far.Taps);

        // Beside the small box, the big one behind it is what the pointer is over.
        game.Input.Tap(game.Input.ScreenPointOf(near.Owner) + new Vector2(60f, 0f));
        Assert.Equal(1, near.Taps);
        Assert.Equal(1, far.Taps);

        // A held pointer counts once: five frames raise the count from 1 to 2, not to 6.
        game.Input.HoldPointer(game.Input.ScreenPointOf(near.Owner));
        game.RunFrames(5);
        Assert.Equal(2, near.Taps);
    }

    [Fact]
    public void Tap_over_an_on_screen_control_does_not_reach_objects()
    {
        var (game, near, far) = Row(false);
        game.Process.AddSystem(new CoverAll());

        game.Input.TapObject(near.Owner);

        Assert.Equal(0, near.Taps);
        Assert.Equal(0, far.Taps);
    }
}
