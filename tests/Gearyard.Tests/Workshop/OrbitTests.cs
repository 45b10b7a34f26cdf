/*
 * Turns an orbit camera with simulated fingers and checks the yaw and pitch it aims at, the
 * smoothed yaw it shows and its list of finger movements. Stage builds a pivot carrying the camera
 * and one button, then runs a frame before input begins. Touch places finger 0 and steps once, so
 * the first call lands the finger and later ones drag it.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The orbit camera on a pivot with its default tuning, turned by fingers on a small stage with one button.</summary>
public sealed class OrbitTests
{
    /// <summary>
    /// The long default frame of 0.1 seconds makes the smoothing exponent exactly 1, which keeps
    /// the expected turn easy to work out.
    /// </summary>
    private static (HeadlessGame Game, DragPitchYaw Orbit) Stage(float dpi = 400f, double frame = 0.1)
    {
        var c = new SceneCatalogue();
        c.Add("Orbit", _ =>
        {
            var pivot = new SceneObject("Pivot");
            pivot.AddComponent<DragPitchYaw>();
            var cam = new SceneObject("Main Camera", pivot) { Tag = Camera.MainTag };
            cam.Transform.LocalPosition = new Vector3(0f, 0f, -8f);
            cam.AddComponent<Camera>();
            Hud.Button(Hud.Canvas(), "Icon", Place.At(Anchor.BottomLeft, 0f, 0f, 200f, 200f), Color.White, "", null);
        });
        var game = new HeadlessGame(c, new HeadlessOptions { Dpi = dpi, FrameTime = frame });
        game.LoadScene("Orbit");
        game.RunFrames(1);
        return (game, game.FindObjectOfType<DragPitchYaw>()!);
    }

    private static void Touch(HeadlessGame g, Vector2 at)
    {
        g.Input.HoldTouch(0, at);
        g.Step();
    }

    [Fact]
    public void One_frame_of_ten_pixels_at_400_dpi_aims_one_degree_and_turns_most_of_it()
    {
        var (g, orbit) = Stage();
        Touch(g, new Vector2(640f, 360f));
        Touch(g, new Vector2(650f, 360f));
        Assert.Equal(1f, orbit._yaw, 4);
        // One frame covers 1 − 1/e of the way, about 0.632 of the one degree aimed at.
        Assert.Equal(1f - MathF.Exp(-1f), orbit._currentYaw, 4);
        Assert.Equal(orbit._currentYaw, g.Find("Pivot")!.Transform.LocalEulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(100000f, -90f)]
    [InlineData(-100000f, 90f)]
    public void Pitch_stops_at_its_limits(float up, float expected)
    {
        var (g, orbit) = Stage();
        Touch(g, new Vector2(640f, 360f));
        // Unclamped, 100000 pixels at ten per degree would be 10000 degrees; a drag upwards lowers
        // the pitch.
        Touch(g, new Vector2(640f, 360f + up));
        Assert.Equal(expected, orbit._pitch);
    }

    [Fact]
    public void A_touch_that_begins_on_a_control_never_turns_the_view()
    {
        var (g, orbit) = Stage();
        // The finger lands inside the button's corner square, then leaves it without lifting.
        // Where it began decides, so even the movements far from the button are ignored.
        Touch(g, new Vector2(100f, 100f));
        for (var x = 150f; x < 900f; x += 50f)
            Touch(g, new Vector2(x, 400f));
        Assert.Equal(0f, orbit._yaw);
        Assert.Empty(orbit._deltaPositions);
    }

    [Fact]
    public void Two_fingers_moving_in_one_frame_add_two_entries_and_lifting_stops_the_view()
    {
        var (g, orbit) = Stage();
        g.Input.HoldTouch(0, new Vector2(600f, 360f));
        g.Input.HoldTouch(1, new Vector2(700f, 360f));
        g.Step();
        g.Input.HoldTouch(0, new Vector2(620f, 360f));
        g.Input.HoldTouch(1, new Vector2(710f, 360f));
        g.Step();
        Assert.Equal(2, orbit._deltaPositions.Count);
        // The fingers move 20 and 10 pixels; their mean of 15 gives 1.5 degrees, where a sum would
        // give 3.
        Assert.Equal(1.5f, orbit._yaw, 4);
        g.Input.ReleaseTouch(1);
        g.Input.ReleaseTouch(0);
        g.Step();
        // Read after the lifting frame, this yaw must stay exactly the same for ten more, so no
        // smoothing runs on.
        var stopped = orbit._currentYaw;
        g.RunFrames(10);
        Assert.Equal(stopped, orbit._currentYaw);
        Assert.Empty(orbit._deltaPositions);
    }

    [Fact]
    public void A_screen_that_reports_no_density_is_taken_for_an_ordinary_monitor()
    {
        var (g, _) = Stage(dpi: 0f);
        // Dividing by the reported zero would make the factor infinite, so the fallback density
        // takes its place.
        Assert.Equal(400f / DragPitchYaw.FallbackDpi, g.Within(() => DragPitchYaw.ScaleFactor));
    }
}
