/*
 * Tests the orbit camera at two levels. The scene test replays pointer drags in real machine
 * scenes and checks the camera after each move, holding it to a level horizon, a minimum height, a
 * limited tilt and a clear distance from the yard. The other tests build a bare stage with one
 * pivot, camera and icon, feed it touches one frame at a time through Touch, and compare
 * DragPitchYaw's aimed and eased angles with exact figures. Stage fixes the screen density and
 * frame time, on which those figures depend.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// The orbit camera: on a small stage with its default tuning, turned by fingers; and in the machine
/// scenes, where no drag ever rolls the horizon or takes the camera down to the work pad.
/// </summary>
public sealed class OrbitTests
{
    /// <summary>Drags as a child makes them, in window pixels from the top-left (as a person reads the screen).</summary>
    public static TheoryData<string, string, int[]> DragSequences() => new()
    {
        { "level4", "one long drag across the sky", [900, 250, 1150, 250] },
        { "level4", "the same drag twice", [900, 250, 1150, 250, 900, 250, 1150, 250] },
        { "level8", "from the gap between two icons", [378, 620, 597, 425] },
        { "level1", "a long diagonal up and back down", [300, 500, 1100, 150, 1100, 150, 300, 600] },
        { "level3", "short flicks every way", [640, 300, 660, 300, 640, 300, 640, 330, 640, 300, 610, 280, 640, 300, 640, 260] },
        { "level16", "far down, then far up", [640, 150, 640, 700, 640, 700, 640, 20] },
        { "level16", "a reversed sweep", [1200, 200, 100, 300, 100, 300, 1200, 200] },
        { "level13", "a circle round the machine", [640, 200, 900, 300, 900, 300, 640, 450, 640, 450, 380, 300, 380, 300, 640, 200] },
    };

    [Theory]
    [MemberData(nameof(DragSequences))]
    public void No_drag_rolls_the_horizon_or_takes_the_camera_down_to_the_pad(string scene, string what, int[] drags)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        var cam = g.Within(() => play.Config.ViewCamera!);
        // Counts checks, not engine frames: the step that presses the pointer is left out. Each
        // drag adds thirteen, twelve moves and the release, so the second drag's first check
        // reports frame 13.
        var frames = 0;
        void Check()
        {
            var t = cam.Transform;
            // A right axis with no vertical part means no roll, whatever the yaw and pitch are.
            Assert.True(MathF.Abs(t.Right.Y) < 1e-4f, $"{what}: the horizon rolls (right axis {t.Right}) at frame {frames}");
            Assert.True(t.Position.Y - MachineFraming.StandTop > 0.5f, $"{what}: the camera is {t.Position.Y} high at frame {frames}");
            // Never past straight down: the view still looks out, not back under itself.
            Assert.True(t.Forward.Y > -0.95f && Vector3.Dot(t.Up, Vector3.UnitY) > 0.3f, $"{what}: the view tips over at frame {frames}");
            // Nothing of the yard comes nearer than the icons' cards, so nothing of it is drawn over them.
            Assert.True(Nearest(g, t.Position) > PartIcon.CardDepth + 0.2f, $"{what}: something of the yard is {Nearest(g, t.Position):0.00} from the camera at frame {frames}");
            frames++;
        }
        // Four numbers make one drag: start x, start y, end x, end y. The pointer's y counts from
        // the bottom, so it is flipped within the 720-pixel height: 900, 250 becomes (900, 470).
        for (var i = 0; i < drags.Length; i += 4)
        {
            var from = new Vector2(drags[i], 720 - drags[i + 1]);
            var to = new Vector2(drags[i + 2], 720 - drags[i + 3]);
            g.Input.HoldPointer(from);
            g.Step();
            // Starts at 1 because the press has already had its own step at the start point; k =
            // 12 lands exactly on the end. A 250-pixel drag thus moves about 21 pixels a frame.
            for (var k = 1; k <= 12; k++)
            {
                g.Input.MovePointer(Vector2.Lerp(from, to, k / 12f));
                g.Step();
                Check();
            }
            g.Input.ReleasePointer();
            g.Step();
            Check();
        }
        // Half a minute of drags may leave the view easing on, so the pose is checked once more
        // after thirty idle frames.
        g.RunFrames(30);
        Check();
    }

    /// <summary>
    /// The defaults keep the arithmetic simple: 400 dpi gives a scale factor of 1, and a frame of
    /// 0.1 s makes one frame's easing 1 - 1/e. The icon fills the bottom-left 200 by 200 units,
    /// giving a touch something to begin on.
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

    /// <summary>
    /// Finger 0 stays down between calls, so the first call begins a touch and each later one moves
    /// it, with one frame per call.
    /// </summary>
    private static void Touch(HeadlessGame g, Vector2 at)
    {
        g.Input.HoldTouch(0, at);
        g.Step();
    }

    /// <summary>How near the camera the nearest shown piece of the world comes (the icons' own pictures and cards aside).</summary>
    private static float Nearest(HeadlessGame g, Vector3 eye) => g.Within(() =>
    {
        var nearest = float.MaxValue;
        foreach (var r in g.Process.Objects.FindObjectsOfType<MeshRenderer>())
        {
            if (!r.Owner.ActiveInHierarchy || r.Owner.Name == "IconCard" || IsIconPicture(r.Transform))
                continue;
            var b = r.Mesh.Bounds.Transformed(r.Transform.LocalToWorld);
            // Clamping the eye to the box gives the box's nearest point, and an eye inside it
            // gives zero. On one axis, an eye at 5 and a box from 1 to 3 give 3, a distance of 2.
            var d = Vector3.Distance(Vector3.Clamp(eye, b.Min, b.Max), eye);
            nearest = MathF.Min(nearest, d);
        }
        return nearest;
    });

    private static bool IsIconPicture(Transform t)
    {
        // Starts at the transform itself and climbs to the root, so a mesh at any depth below an
        // icon's picture is recognised.
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p.Owner.Name == "IconPicture")
                return true;
        }
        return false;
    }

    [Fact]
    public void One_frame_of_ten_pixels_at_400_dpi_aims_one_degree_and_turns_most_of_it()
    {
        var (g, orbit) = Stage();
        Touch(g, new Vector2(640f, 360f));
        Touch(g, new Vector2(650f, 360f));
        // Ten pixels at scale 1 aim one degree, or 0.1° a pixel. The eased yaw covers 1 - 1/e of
        // that in the frame, about 0.632°, and it is this eased value, not the aim, that the pivot
        // must show.
        Assert.Equal(1f, orbit._yaw, 4);
        Assert.Equal(1f - MathF.Exp(-1f), orbit._currentYaw, 4);
        Assert.Equal(orbit._currentYaw, g.Find("Pivot")!.Transform.LocalEulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(100000f, -90f)]
    [InlineData(-100000f, 90f)]
    public void Pitch_stops_at_its_limits(float up, float expected)
    {
        // At 0.1° a pixel the drag would aim 10,000° away, so only clamping can give exactly 90.
        // Moving up lowers the pitch, hence the opposite signs.
        var (g, orbit) = Stage();
        Touch(g, new Vector2(640f, 360f));
        Touch(g, new Vector2(640f, 360f + up));
        Assert.Equal(expected, orbit._pitch);
    }

    [Fact]
    public void A_touch_that_begins_on_a_control_never_turns_the_view()
    {
        var (g, orbit) = Stage();
        // The touch begins on the icon and then leaves it for open screen. Where it began must
        // keep deciding, so no movement may be recorded even far from the icon.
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
        // The fingers move 20 and 10 pixels; the aim follows their mean of 15, giving 1.5°, where
        // a sum would give 3°.
        Assert.Equal(1.5f, orbit._yaw, 4);
        g.Input.ReleaseTouch(1);
        g.Input.ReleaseTouch(0);
        g.Step();
        // One frame of easing has left the yaw short of its aim, so it would creep on over the
        // next ten frames if lifting the fingers did not stop it.
        var stopped = orbit._currentYaw;
        g.RunFrames(10);
        Assert.Equal(stopped, orbit._currentYaw);
        Assert.Empty(orbit._deltaPositions);
    }

    [Theory]
    [InlineData(200f, 2f)]
    [InlineData(0f, 400f / 96f)] // a screen that reports no density is taken for an ordinary monitor
    public void The_turn_scales_with_the_screen_density(float dpi, float scale)
    {
        var (_, orbit) = Stage(dpi: dpi);
        // The factor is 400 divided by the density: 200 dpi gives 2, and a reported 0 counts as
        // 96, giving about 4.17.
        Assert.Equal(scale, orbit.ScaleFactor);
    }
}
