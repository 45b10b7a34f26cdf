/*
 * Builds a small scene in code and checks the drag and drop pieces on it without a whole machine.
 * Stage puts in two configurations, an icon that is given no record and a display that hears the
 * icon through its SizeUpdated event. One test checks which configuration survives and that
 * pointer rays hit its plane. The other drags the icon, then raises the part count by hand and
 * watches the display's sound, label and menu.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The drag and drop set-up on a small stage: one configuration per scene, its plane, icons without a record, the ten-part display.</summary>
public sealed class DragNDropSetupTests
{
    /// <summary>
    /// The scene is registered as a builder that runs when "Stage" is loaded. The set-up is
    /// installed before any scene loads, and the catalogue's first scene runs for a frame before
    /// the stage replaces it.
    /// </summary>
    private static HeadlessGame Stage()
    {
        var c = GameCatalogue.Create();
        c.Add("Stage", _ =>
        {
            var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            cam.Transform.Position = new Vector3(0f, 1f, -8f);
            cam.AddComponent<Camera>();
            var first = new SceneObject("Config").AddComponent<DragNDropConfig>();
            // A deliberate duplicate, created second, so that the surviving name "Config" shows
            // the first one wins.
            new SceneObject("SecondConfig").AddComponent<DragNDropConfig>();
            var canvas = Hud.Canvas();
            var stray = Hud.Panel(canvas, "Stray", Place.Centre(150f, 150f), Color.White);
            var icon = stray.Owner.AddComponent<DraggableUIObject>();
            var display = canvas.AddComponent<InstallPartsSizeGame>();
            display.uiEndText = Hud.Label(canvas, "End", Place.At(Anchor.Top, 0f, 0f, 100f, 50f), "", 30f, Color.White);
            display._panelMenu = Hud.Node(canvas, "Menu", Place.Fill());
            // This subscription is the link from the icon to the display; without it the count
            // would not reach the label.
            icon.SizeUpdated += display.OnSizeUpdated;
        });
        var g = new HeadlessGame(c);
        GameSetup.Install(g.Process);
        g.LoadScene(0);
        g.RunFrames(1);
        g.LoadScene("Stage");
        g.RunFrames(2);
        return g;
    }

    [Fact]
    public void One_configuration_per_scene_and_its_plane_rides_in_front_of_the_camera()
    {
        var g = Stage();
        Assert.Single(g.Process.Objects.FindObjectsOfType<DragNDropConfig>());
        var config = g.Within(() => DragNDropConfig.Instance!);
        Assert.Equal("Config", config.Name);
        var plane = config._draggingPlane!;
        Assert.Equal("DraggingPlane", plane.Name);
        Assert.Equal(DragNDropConfig.DragNDropLayerName, Layers.LayerToName(plane.Layer));
        var box = plane.GetComponent<BoxCollider>()!;
        Assert.True(box.IsTrigger);
        Assert.Equal(new Vector3(200f, 200f, 1f), box.Size);
        Assert.Equal(~plane.Layer, config.DraggingLayerMask);
        // From any pointer position a drag ray meets the plane.
        foreach (var p in (Vector2[])[new(640f, 360f), new(0f, 0f), new(1279f, 719f)])
        {
            // The points are the middle of a 1280 by 720 screen and two opposite corners, where a
            // plane that is too small would be missed first.
            RaycastHit hit = default;
            var ok = g.Within(() => config.Cast(p, config.DraggingLayerMask, out _, out hit));
            Assert.True(ok, $"{p} {hit.Point}");
        }
        // Measured relative to the camera, which is the plane's parent, so the plane keeps its
        // distance of 9 wherever the camera goes.
        Assert.Equal(new Vector3(0f, 0f, 9f), plane.Transform.LocalPosition);
        Assert.Same(g.Find("Main Camera")!.Transform, plane.Transform.Parent);
    }

    [Fact]
    public void An_icon_without_a_record_drags_nothing_and_the_ten_part_display_answers_every_update()
    {
        var g = Stage();
        var icon = g.FindObjectOfType<DraggableUIObject>()!;
        Assert.Null(icon._dragNDrop);
        // A real pointer drag that starts on the icon. With no record there is nothing to pick up,
        // so _movingObj stays null.
        g.Input.Drag(g.Input.ScreenPointOf(icon), new Vector2(900f, 300f), 0.3);
        Assert.Null(icon._movingObj);

        // The display was first told the count before the first frame (0) and hid its menu then.
        g.SoundRecorder.ClearPlayed();
        // Two calls bring the count to 1 and then 2. Each one plays the sound, the label ends at 2
        // and the menu hidden at 0 is shown again.
        g.Within(icon.CauntPart);
        g.Within(icon.CauntPart);
        Assert.Equal(["Level_complete", "Level_complete"], g.Sounds);
        Assert.Equal("2", g.Find("End")!.GetComponent<Text>()!.Value);
        Assert.True(g.Find("Menu")!.ActiveSelf);
    }
}
