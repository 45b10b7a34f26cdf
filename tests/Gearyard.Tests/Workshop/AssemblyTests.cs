/*
 * Works the workshop with a simulated pointer and checks what a drop, a miss or a repeated visit
 * leaves behind. Two helpers make a complete drag and differ only in where they let go: beside the
 * target in the world, or at a screen point. A drop that counts destroys the icon, plays
 * installPart and adds to the shared part count; a miss leaves the icon and lets the part glide
 * back. Tests that need a drag still in progress move the pointer themselves.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>Drag and drop at its edges: the snap distance, the glide back, the bar, the installed materials, repeated visits.</summary>
public sealed class AssemblyTests
{
    /// <summary>Picks the icon up, then lets go <paramref name="off"/> units to the side of its target point on the dragging plane.</summary>
    private static void DropBeside(WorkshopPlay play, DraggableUIObject icon, float off)
    {
        var input = play.Game.Input;
        var from = input.ScreenPointOf(icon);
        input.HoldPointer(from);
        play.Game.Step();
        // The pointer leaves the icon in a move of its own, with a game step after each change, so
        // the game sees press, drag and release one after another.
        input.MovePointer(from + new Vector2(0f, 60f));
        play.Game.Step();
        var to = play.Game.Within(() =>
        {
            var cam = play.Config.ViewCamera!;
            // The offset runs along the camera's right, so the drop is beside the target as seen
            // on the screen, whichever way the camera faces.
            var s = cam.WorldToScreenPoint(icon.GetTargetPoint() + cam.Transform.Right * off);
            return new Vector2(s.X, s.Y);
        });
        input.MovePointer(to);
        play.Game.Step();
        input.ReleasePointer();
        play.Game.Step();
    }

    /// <summary>Picks the icon up, then lets go at <paramref name="to"/> (screen pixels).</summary>
    private static void DropAt(WorkshopPlay play, DraggableUIObject icon, Vector2 to)
    {
        var input = play.Game.Input;
        var from = input.ScreenPointOf(icon);
        input.HoldPointer(from);
        play.Game.Step();
        input.MovePointer(from + new Vector2(0f, 60f));
        play.Game.Step();
        input.MovePointer(to);
        play.Game.Step();
        input.ReleasePointer();
        play.Game.Step();
    }

    /// <summary>
    /// Asks MachineSight for the area, so the drop points follow each glow's size instead of fixed
    /// pixels.
    /// </summary>
    private static Rect CatchOf(WorkshopPlay play, DraggableUIObject icon) => play.Game.Within(() =>
        MachineSight.CatchRect(play.Config.ViewCamera!, icon._dragNDrop!.Destination.GetComponent<MeshRenderer>()!, 720f));

    /// <summary>Where a drop lands against the glow's catch area: its middle, just inside its right edge, 24 px inside its corner, beyond it.</summary>
    public static TheoryData<string, float, float, bool> Drops() => new()
    {
        { "the middle of the glow", 0f, 0f, true },
        { "just inside its right edge", 1f, 0f, true },
        { "just inside its lower left corner", -1f, -1f, true },
        { "a finger's width beyond its right edge", 1.3f, 0f, false },
        { "well above it", 0f, 2.5f, false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_lands_anywhere_over_the_glow_and_glides_back_from_beyond_it(string where, float across, float up, bool lands)
    {
        var play = WorkshopPlay.Open("level4");
        // The bucket's glow: its own size, and no twin to take a stray drop.
        var icon = play.Icons().Find(i => i._dragNDrop!.Destination.Name == "Bucket")!;
        var area = CatchOf(play, icon);
        Assert.True(area.Width >= 96f && area.Height >= 96f, $"the catch area {area} is smaller than a fingertip's");
        // Taking 3 pixels off each half keeps a factor of 1 just inside the edge. For an area 96
        // wide, half is 45, and across 1 lands 45 pixels from the middle, with the edge at 48.
        var half = area.Size * 0.5f - new Vector2(3f);
        // A miss goes 30 pixels further in its own direction. With the same 96 wide area, across
        // 1.3 lands 58.5 + 30 = 88.5 pixels from the middle, well past the edge; an axis of 0 has
        // sign 0 and is not moved.
        var to = area.Center + new Vector2(across * half.X, up * half.Y) + new Vector2(MathF.Sign(across), MathF.Sign(up)) * (lands ? 0f : 30f);
        DropAt(play, icon, to);
        // An installed icon is destroyed, so its absence is the sign that the drop counted.
        Assert.True(lands == !SceneObject.Exists(icon), $"a drop on {where} at {to} (area {area})");
        Assert.Equal(lands ? 1 : 0, play.Count("installPart"));
        if (lands)
            return;
        var part = icon._movingObj;
        Assert.True(icon.IsGliding);
        // The two waits bracket the glide: the part is still shown after 0.4 seconds and hidden by
        // 0.6.
        play.Game.RunSeconds(0.4);
        Assert.True(part!.ActiveInHierarchy);
        play.Game.RunSeconds(0.2);
        // Gone from view; kept hidden for the next drag.
        Assert.False(part.ActiveInHierarchy);
        Assert.Null(icon._movingObj);
        Assert.Equal(0, play.Game.Within(() => DragNDropConfig.cauntPart));
    }

    [Fact]
    public void A_small_glow_still_catches_a_drop_a_fingertip_from_its_middle()
    {
        var play = WorkshopPlay.Open("level1");
        var roof = play.Icons().Find(i => i._dragNDrop!.Destination.Name == "Roof")!;
        var area = CatchOf(play, roof);
        // A height this close to 96 shows that the smallest allowed size decides here, not the
        // roof itself. Half of it is 48, so the drop 40 pixels from the middle still lands.
        Assert.InRange(area.Height, 96f, 97f);
        DropAt(play, roof, area.Center + new Vector2(0f, 40f));
        Assert.False(SceneObject.Exists(roof));
    }

    [Fact]
    public void Exactly_the_snap_distance_still_counts()
    {
        var play = WorkshopPlay.Open("level4");
        var icon = play.Icons()[0];
        var input = play.Game.Input;
        input.HoldPointer(input.ScreenPointOf(icon));
        play.Game.Step();
        input.MovePointer(input.ScreenPointOf(icon) + new Vector2(0f, 60f));
        play.Game.Step();
        play.Game.Within(() =>
        {
            // Far beside the glow on the screen, so only the distance in the world can count.
            var cam = play.Config.ViewCamera!;
            var point = icon.GetTargetPoint() + cam.Transform.Right * 4f + cam.Transform.Up * 3f;
            // The limit is set to the very distance of this point, about 5 units from 4 across and
            // 3 up, so the check meets exact equality.
            play.Config.GoodDistance = Vector3.Distance(point, icon.GetTargetPoint());
            Assert.True(icon.IsInGoodPosition(point));
            // The next smaller float puts the same point just outside the limit, which proves that
            // the distance decides.
            play.Config.GoodDistance = MathF.BitDecrement(play.Config.GoodDistance);
            Assert.False(icon.IsInGoodPosition(point));
        });
    }

    [Fact]
    public void A_new_drag_during_the_glide_moves_the_plane_but_spawns_no_second_part()
    {
        var play = WorkshopPlay.Open("level4");
        var icon = play.Icons()[4];
        // Two units off is a miss, so the part is now gliding back and the next drag begins during
        // that glide.
        DropBeside(play, icon, 2f);
        var part = icon._movingObj!;
        var input = play.Game.Input;
        var from = input.ScreenPointOf(icon);
        // The plane is sent to the origin first; otherwise it could still stand at the destination
        // from the first drag and the check below would prove nothing.
        play.Game.Within(() => play.Config._draggingPlane!.Transform.Position = Vector3.Zero);
        input.HoldPointer(from);
        play.Game.Step();
        input.MovePointer(from + new Vector2(30f, 80f));
        play.Game.Step();
        var place = icon._dragNDrop!.Destination.Transform.Position;
        Assert.True(Vector3.Distance(place, play.Game.Within(() => play.Config._draggingPlane!.Transform.Position)) < 1e-3f);
        Assert.Same(part, icon._movingObj);
        // A second part would be another parentless object with a mesh and the same name, so
        // exactly one may be found.
        Assert.Single(play.Game.Process.Objects.FindAllWithTag("Untagged").FindAll(o => o.Name == part.Name && o.GetComponent<MeshRenderer>() is not null && o.Transform.Parent is null));
        // The pointer stays down while the glide runs out, so the release comes with the part
        // already put away and must install nothing.
        play.Game.RunSeconds(0.6);
        input.ReleasePointer();
        play.Game.Step();
        Assert.False(part.ActiveInHierarchy);
        Assert.Equal(0, play.Count("installPart"));
    }

    [Fact]
    public void Five_parts_fill_the_bar_by_fifths_and_complete_once()
    {
        var play = WorkshopPlay.Open("level8");
        var view = play.View;
        var icons = play.Icons();
        Assert.Equal(5, icons.Count);
        for (var k = 1; k <= 5; k++)
        {
            // Asked before each part, so completing early, after the fourth or sooner, fails here.
            Assert.Equal(0, play.Count("Level_complete"));
            play.DragTo(icons[k - 1], play.PlaceOnScreen(icons[k - 1]));
            Assert.Equal(0.2f * k, view.uiFillImage!.FillAmount, 5);
            Assert.Equal(k.ToString(System.Globalization.CultureInfo.InvariantCulture), view.uiEndText!.Value);
        }
        // The extra frames give a second completion the chance to show itself before the count is
        // taken.
        play.Game.RunFrames(5);
        Assert.Equal(1, play.Count("Level_complete"));
        Assert.Equal(1, play.Game.Prefs.GetInt(ProgressKeys.ActualLevel));
        Assert.Equal("0", view.uiStartText!.Value);
    }

    [Fact]
    public void Tracks_install_with_the_second_material_and_other_parts_with_the_first()
    {
        var play = WorkshopPlay.Open("level4");
        // The icons are listed before assembly, because installed ones are destroyed and a later
        // search would not find them.
        var icons = play.Icons();
        var materials = play.Config.RoadRollerMaterial;
        play.AssembleAll();
        foreach (var icon in icons)
        {
            var place = icon._dragNDrop!.Destination;
            var expected = place.Name == "Track" ? materials[1] : materials[0];
            Assert.Same(expected, place.GetComponent<MeshRenderer>()!.SharedMaterial);
        }
        // Without a track among the parts the loop would pass and never test the second material.
        Assert.Contains(icons, i => i._dragNDrop!.Destination.Name == "Track");
    }

    [Fact]
    public void Finishing_the_same_machine_on_two_visits_unlocks_two_machines()
    {
        var play = WorkshopPlay.Open("level1");
        play.AssembleAll();
        // The scene is loaded again in the same game, so the stored progress stays while the count
        // of installed parts must start over at 0.
        play.Game.LoadScene("level1");
        play.Game.RunFrames(2);
        Assert.Equal(0, play.Game.Within(() => DragNDropConfig.cauntPart));
        play.AssembleAll();
        Assert.Equal(2, play.Game.Prefs.GetInt(ProgressKeys.ActualLevel));
    }

    [Fact]
    public void Dragging_from_an_icon_does_not_turn_the_view()
    {
        var play = WorkshopPlay.Open("level4");
        var pivot = play.Game.FindObjectOfType<DragPitchYaw>()!;
        var start = pivot._yaw;
        play.DragTo(play.Icons()[0], new Vector2(900f, 500f));
        // Compared without a tolerance: even the smallest turn of the view during an icon drag is
        // a failure.
        Assert.Equal(start, pivot._yaw);
        // A press in the gap beside an icon picks the icon up too.
        var gap = play.Game.Input.ScreenPointOf(play.Icons()[1]) + new Vector2(84f, 0f);
        play.Game.Input.Drag(gap, new Vector2(900f, 500f), 0.3);
        Assert.Equal(start, pivot._yaw);
        // The same kind of drag on open space must turn the view; otherwise the checks above would
        // also pass with a view that never turns.
        play.Game.Input.Drag(new Vector2(640f, 400f), new Vector2(840f, 400f), 0.3);
        Assert.True(pivot._yaw > start + 5f);
    }
}
