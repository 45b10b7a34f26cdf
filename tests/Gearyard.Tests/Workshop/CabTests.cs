/*
 * Checks what a finished machine's controls do, along with the advert, the way back to the menu
 * and the spinning parts. Most tests start from Finished, which assembles a scene and returns the
 * play with its ButtonManager. They then either call the cab's methods through Within or press the
 * buttons found by name. The wheel test builds its own small scene to control the frame time, and
 * the back button test leaves its machine unassembled.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The cab controls, the paint and the spinners of a finished machine.</summary>
public sealed class CabTests
{
    /// <summary>
    /// Assembles the scene and runs one frame before taking the ButtonManager from the control
    /// panel. The optional prefs action goes to Open, so a test can store its flags before any part
    /// is placed.
    /// </summary>
    private static (WorkshopPlay Play, ButtonManager Cab) Finished(string scene = "level1", Action<PreferenceStore>? prefs = null)
    {
        var play = WorkshopPlay.Open(scene, prefs);
        play.AssembleAll();
        play.Game.RunFrames(1);
        return (play, play.View._panelControl!.GetComponent<ButtonManager>()!);
    }

    [Fact]
    public void The_engine_pressed_twice_sounds_twice_and_its_smoke_stays()
    {
        var (play, cab) = Finished();
        play.Game.SoundRecorder.ClearPlayed();
        play.Game.Within(cab.SoundMotor);
        play.Game.Within(cab.SoundMotor);
        Assert.Equal(["motor", "motor"], play.Game.Sounds);
        Assert.True(cab._smoke!.ActiveSelf);
        // A full cycle of the lights follows, to show that switching them does not touch the
        // smoke.
        play.Game.Within(cab.FaraOff);
        play.Game.Within(cab.FaraOn);
        Assert.True(cab._smoke.ActiveSelf);
    }

    [Fact]
    public void Headlights_on_then_off_restore_the_day_exactly()
    {
        var (play, cab) = Finished();
        SceneObject[] all = [cab._faraOnButton!, cab._faraOffButton!, cab._globalSvet!, cab._fara!];
        // The order is on button, off button, daylight, headlights. By day the on button is
        // offered and the sun is lit.
        bool[] day = [true, false, true, false];
        Assert.Equal(day, Array.ConvertAll(all, o => o.ActiveSelf));
        // FaraOff is the call that lights the headlights and puts out the sun, and FaraOn brings
        // the day back. The methods therefore work opposite to what their names suggest, and
        // swapping them would break this test.
        play.Game.Within(cab.FaraOff);
        Assert.Equal([false, true, false, true], Array.ConvertAll(all, o => o.ActiveSelf));
        Assert.False(cab._globalSvet!.GetComponent<DayLight>()!.sky!.Sky);
        play.Game.Within(cab.FaraOn);
        Assert.Equal(day, Array.ConvertAll(all, o => o.ActiveSelf));
        Assert.True(cab._globalSvet.GetComponent<DayLight>()!.sky!.Sky);
    }

    [Fact]
    public void A_colour_button_picks_by_its_name_and_an_unknown_name_reapplies_the_current_paint()
    {
        var (play, _) = Finished();
        var g = play.Game;
        g.Input.Press(g.Find("color3")!.GetComponent<Button>()!);
        Assert.Equal(2, g.Within(() => CuantTextures.actualTextur));
        var change = g.FindObjectOfType<ChangeTextures>()!;
        var part = change.partTraktor[0].GetComponent<MeshRenderer>()!;
        g.Within(() =>
        {
            // The part is blackened first so that a repaint can be seen. "colour9" matches no
            // paint, so the index stays at 2 and obCAT puts that paint back over the black.
            part.SharedMaterial.Color = Color.Black;
            var stray = new SceneObject("colour9").AddComponent<CuantTextures>();
            stray.cauntActualTextur();
            change.obCAT();
        });
        Assert.Equal(2, g.Within(() => CuantTextures.actualTextur));
        Assert.Equal(WorkshopPaints.All[2].Color, part.SharedMaterial.Color);
    }

    [Fact]
    public void Painting_one_machine_leaves_materials_it_shared_alone_and_the_colour_outlives_the_scene()
    {
        var (play, _) = Finished();
        var g = play.Game;
        // This material comes from the configuration, and its colour is noted before painting. If
        // a press wrote into it directly, the colour would differ afterwards.
        var paint = play.Config.RoadRollerMaterial[0];
        var before = paint.Color;
        g.Input.Press(g.Find("color4")!.GetComponent<Button>()!);
        Assert.Equal(before, paint.Color);
        g.LoadScene("level2");
        g.RunFrames(2);
        // "color4" selected index 3, and the index must survive the loading of another scene.
        Assert.Equal(3, g.Within(() => CuantTextures.actualTextur));
        // The new machine shows its own paint until a colour button is pressed there.
        Assert.Equal(Machines.All[1].Body, g.Find("Cab")!.GetComponent<MeshRenderer>()!.SharedMaterial.Color);
    }

    [Fact]
    public void The_next_machine_button_shows_its_advert_even_with_every_flag_set()
    {
        var (play, cab) = Finished("level18", p =>
        {
            // All six flags are set, yet the count must still rise by one, so this button does not
            // heed them. The carousel's own request is held back by flag 1.
            for (var i = 1; i <= 6; i++)
                p.SetInt(ProgressKeys.AdsFlag(i), 1);
        });
        var g = play.Game;
        var shown = g.Ads.ShownCount;
        g.Input.Press(g.Find("Next")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(shown + 1, g.Ads.ShownCount);
        // The machine after level18 is level1, so the sequence wraps round at its end.
        Assert.Equal("level1", g.ActiveScene);
        Assert.Equal("clik", g.Sounds[^1]);
        _ = cab;
    }

    [Theory]
    [InlineData(30.0)]
    [InlineData(144.0)]
    public void A_wheel_at_speed_three_turns_300_degrees_a_second_at_any_frame_rate(double fps)
    {
        var c = new SceneCatalogue();
        c.Add("Wheel", _ =>
        {
            new SceneObject("Koleso").AddComponent<RotatorKoleso>();
            new SceneObject("Migalka").AddComponent<RotatorMigalka>();
        });
        // The frame time is 1/fps, so running fps frames covers one second: 30 frames of 1/30 s or
        // 144 of 1/144 s. A turn that ignored frame time would give different angles in the two
        // cases.
        var g = new HeadlessGame(c, new HeadlessOptions { FrameTime = 1.0 / fps });
        g.LoadScene("Wheel");
        // One frame passes before the starting angles are read, which keeps start-up out of the
        // measured second.
        g.RunFrames(1);
        var wheel = g.Find("Koleso")!.Transform;
        var beacon = g.Find("Migalka")!.Transform;
        var (w0, b0) = (wheel.Rotation, beacon.Rotation);
        var (x0, y0) = (wheel.LocalEulerAngles.X, beacon.LocalEulerAngles.Y);
        var t0 = g.Time.Now;
        g.RunFrames((int)fps);
        Assert.Equal(1.0, g.Time.Now - t0, 6);
        // 300 degrees one way is 60 degrees short of a full turn, about the wheel's own x axis.
        Assert.Equal(60f, Rotations.Angle(w0, wheel.Rotation), 1);
        // The angle between two rotations is the shorter way round, so 60 degrees alone cannot
        // tell +300 from -300. This comparison settles the direction: from 0 the wheel must read
        // 300, where a backward turn would read 60.
        Assert.Equal((x0 + 300f) % 360f, wheel.LocalEulerAngles.X, 1);
        Assert.Equal(60f, Rotations.Angle(b0, beacon.Rotation), 1);
        Assert.Equal((y0 + 300f) % 360f, beacon.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void The_back_button_and_Esc_lead_to_the_carousel_with_a_click_before_the_machine_is_whole()
    {
        var play = WorkshopPlay.Open("level3");
        var g = play.Game;
        g.SoundRecorder.ClearPlayed();
        g.Input.Press(g.Find("Back")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(SceneNames.LevelMenu, g.ActiveScene);
        Assert.Equal("clik", g.Sounds[0]);
        // The machine is opened again because the button has already left it, and Esc needs the
        // same starting point.
        g.LoadScene("level3");
        g.RunFrames(2);
        g.Input.PressKey(Key.Escape);
        g.RunFrames(2);
        Assert.Equal(SceneNames.LevelMenu, g.ActiveScene);
    }
}
