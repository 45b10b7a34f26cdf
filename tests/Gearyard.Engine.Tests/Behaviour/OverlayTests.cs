/*
 * Checks that overlay quads last for one frame only: a behaviour that draws a full-screen black
 * quad whenever it is asked must show exactly one, and none once it stops drawing.
 */
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Behaviour;

public sealed class OverlayTests
{
    private sealed class Fader : Engine.Behaviour
    {
        public float Alpha = 1f;

        protected internal override void OnOverlay()
        {
            if (Alpha > 0f)
                Process.Overlay.Draw(new Rect(0f, 0f, Input.ScreenWidth, Input.ScreenHeight), Color.Black.WithAlpha(Alpha));
        }
    }

    [Fact]
    public void Overlay_drawing_is_asked_for_each_frame_anew()
    {
        Fader? fader = null;
        var game = HeadlessGame.OnStage(() => fader = new SceneObject("fade").AddComponent<Fader>(), new HeadlessOptions { ScreenWidth = 800, ScreenHeight = 600 });
        // Two frames, so that a quad left over from the first would show up as a second one.
        game.RunFrames(2);
        var quad = Assert.Single(game.Process.Overlay.Quads);
        Assert.Equal(new Rect(0f, 0f, 800f, 600f), quad.ScreenRect);
        Assert.Equal(1f, quad.Color.A);

        fader!.Alpha = 0f;
        game.RunFrames(1);
        Assert.Empty(game.Process.Overlay.Quads);
    }
}
