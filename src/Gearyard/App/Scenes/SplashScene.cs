/*
 * Builds the opening yard and title, then leaves the timing to two components: StartMenu loads the
 * hub after 1.5 seconds, and SplashFade hides the change of scene.
 */
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The first scene: the game's name over a lively yard, the sound service, and the timer to the hub.</summary>
public static class SplashScene
{
    public static void Build(GameProcess p)
    {
        SoundService.Ensure(p);

        new SceneObject("StartMenu").AddComponent<StartMenu>();
        // Must outlive the load, since the same component fades in the hub and then destroys this
        // object. Its OpensAt default equals StartMenu's delay, so change both together; cover
        // starts at 1.5 - 0.3 = 1.2 seconds.
        var fade = new SceneObject("SplashFade") { SurviveLoads = true };
        fade.AddComponent<SplashFade>();

        World.MainCamera(new Vector3(0f, 3f, -11f), new Vector3(0f, 2.2f, 0f));
        World.Ground(Palette.Grass);
        // Turns only about 37 degrees in the splash's 1.5 seconds.
        Yard.Tractor(null, new Vector3(-3.2f, 0f, 1f), 30f).Owner.AddComponent<Spin>().DegreesPerSecond = 25f;
        Yard.Digger(null, new Vector3(3.4f, 0f, 1.5f), 215f).Owner.AddComponent<Bob>();
        Yard.Crate(null, new Vector3(0.6f, 0f, 3.5f), 1.2f);
        Yard.Crate(null, new Vector3(-0.8f, 0f, 4f), 0.9f);

        var canvas = Hud.Canvas();
        var title = Hud.Label(canvas, "Title", Place.At(Anchor.Top, 0f, -40f, 1000f, 150f), "GEARYARD", 120f, Palette.Gold);
        var pulse = title.Owner.AddComponent<Bob>();
        pulse.Height = 0f;
        pulse.Breath = 0.06f;
        Hud.Label(canvas, "Subtitle", Place.At(Anchor.Top, 0f, -180f, 1000f, 60f), "machines at work", 44f, Color.White);
    }
}
