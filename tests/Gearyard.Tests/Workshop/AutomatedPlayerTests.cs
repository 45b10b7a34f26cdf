/*
 * Plays every machine from its ghost outlines to the last paint, using the pointer for all input.
 * The test first records the places and the hidden panels, then assembles and compares them with
 * what was recorded. Once the camera glide is over it hands the cab's buttons to a second method,
 * which drives and paints the machine. The error log is read last, so it covers the whole run.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// The automated player of the workshop: every machine is assembled by dragging each icon onto its
/// place with the pointer, then driven: engine, horn, lights on and off, and every paint.
/// </summary>
public sealed class AutomatedPlayerTests
{
    public static TheoryData<string> Scenes()
    {
        // Built from the machine list itself, so a machine added there is tested without a change
        // here.
        var data = new TheoryData<string>();
        foreach (var m in Machines.All)
            data.Add(m.Scene);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    [Trait("Speed", "Slow")]
    public void The_player_assembles_the_machine_and_drives_it(string scene)
    {
        // Progress starts at 2, not at 0, so the 3 expected later shows that finishing adds one to
        // what was stored.
        var play = WorkshopPlay.Open(scene, p => p.SetInt(ProgressKeys.ActualLevel, 2));
        var game = play.Game;
        var icons = play.Icons();
        Assert.InRange(icons.Count, 3, 6);
        // Places are kept apart from the icons, which are gone once their parts are installed.
        var places = new List<SceneObject>();
        foreach (var icon in icons)
        {
            places.Add(icon._dragNDrop!.Destination);
            Assert.Equal("Ghost", places[^1].GetComponent<MeshRenderer>()!.SharedMaterial.Name);
        }
        var view = play.View;
        SceneObject[] panels = [view._panelControl!, view._panelMenu!, view._panelColor!];
        // The panels must start hidden, or finding them shown after assembly would say nothing.
        Assert.All(panels, p => Assert.False(p.ActiveSelf));

        play.AssembleAll();
        game.RunFrames(2);

        Assert.Empty(play.Icons());
        Assert.Equal(icons.Count, play.Count("installPart"));
        Assert.Equal(1, play.Count("Level_complete"));
        Assert.Equal(3, game.Prefs.GetInt(ProgressKeys.ActualLevel));
        foreach (var place in places)
            Assert.NotEqual("Ghost", place.GetComponent<MeshRenderer>()!.SharedMaterial.Name);
        Assert.All(panels, p => Assert.True(p.ActiveInHierarchy));
        Assert.Equal(1f, view.uiFillImage!.FillAmount, 4);
        Assert.Equal(icons.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), view.uiEndText!.Value);
        // The pitch and the framing are only final when the glide has ended, so the wait takes its
        // length from the view and adds a little.
        game.RunSeconds(InstallPartsSizeView.CameraGlide + 0.1);
        // The rig stays level; the view has glided to its viewing pitch and frames the machine.
        var rig = game.Find("CameraRig")!.Transform;
        Assert.Equal(Quaternion.Identity, rig.Rotation);
        Assert.Equal(20f, game.FindObjectOfType<DragPitchYaw>()!._currentPitch, 3);
        Framing.AssertClearOfInterface(game, scene + " built");
        Assert.NotNull(game.Find("Confetti"));

        DriveAndPaint(game, view._panelControl!.GetComponent<ButtonManager>()!);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    private static void DriveAndPaint(HeadlessGame game, ButtonManager cab)
    {
        Button B(string name) => game.Find(name)!.GetComponent<Button>()!;
        var (smoke, fara, sun) = (cab._smoke!, cab._fara!, cab._globalSvet!);
        Assert.False(smoke.ActiveSelf);
        // Assembly has played sounds of its own; clearing them lets the next check expect the
        // motor alone.
        game.SoundRecorder.ClearPlayed();
        game.Input.Press(B("Motor"));
        Assert.Equal(["motor"], game.Sounds);
        Assert.True(smoke.ActiveInHierarchy);
        game.Input.Press(B("Signal"));
        Assert.Equal("signal", game.Sounds[^1]);

        game.Input.Press(B("FaraOnButton"));
        Assert.True(fara.ActiveInHierarchy);
        // The lamps and the scene's general light take turns: switching one on switches the other
        // off, and the off button must restore both.
        Assert.False(sun.ActiveSelf);
        var veil = game.Find("NightVeil")!;
        game.Input.Press(B("FaraOffButton"));
        Assert.False(fara.ActiveSelf);
        Assert.True(sun.ActiveSelf);
        Assert.False(veil.ActiveSelf);

        var change = game.FindObjectOfType<ChangeTextures>()!;
        for (var i = 0; i < WorkshopPaints.All.Count; i++)
        {
            // Button names count from 1 and paints from 0, so color1 must select paint 0.
            game.Input.Press(B("color" + (i + 1)));
            Assert.Equal(i, game.Within(() => CuantTextures.actualTextur));
            foreach (var part in change.partTraktor)
            {
                // The paint must reach each paintable part, and both its colour and its pattern
                // are compared, since two paints could share one of them.
                var m = part.GetComponent<MeshRenderer>()!.SharedMaterial;
                Assert.Equal(WorkshopPaints.All[i].Color, m.Color);
                Assert.Equal(WorkshopPaints.All[i].Pattern, m.Texture);
            }
        }
    }
}
