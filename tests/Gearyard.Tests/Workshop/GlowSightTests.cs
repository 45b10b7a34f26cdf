/*
 * Checks on every machine that the places of missing parts and the pictures on the icons can
 * really be seen. The tests take the view camera and the framing from a WorkshopPlay and leave the
 * geometry to MachineSight, which tells whether a glow shows past the machine's pieces inside the
 * free area. When the last glow is turned out of sight, GlowPointer has to show one arrow, and
 * dragging that way must bring the glow back. Pointer and camera need frames to catch up, so time
 * is run before each reading that depends on them.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The first look at every machine shows the glow of every missing part, clear of the interface.</summary>
public sealed class GlowSightTests
{
    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_missing_parts_place_shows_from_the_first_look(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var framing = play.Game.FindObjectOfType<MachineFraming>()!;
        var cam = play.Game.Within(() => play.Config.ViewCamera!);
        var controls = Framing.Controls(play.Game);
        foreach (var icon in play.Icons())
        {
            var glow = icon._dragNDrop!.Destination.GetComponent<MeshRenderer>()!;
            // Gives a screen point where the glow shows, or null when the machine's pieces hide it
            // or it lies outside the free area.
            var seen = play.Game.Within(() => MachineSight.VisiblePoint(cam, glow, framing.Parts, framing.FreeArea, out var at) ? at : (System.Numerics.Vector2?)null);
            Assert.True(seen.HasValue, $"{scene}: the {glow.Owner.Name}'s place is hidden from the first look");
            // The point found must also lie outside each control, since a glow seen only under a
            // button is no help.
            foreach (var (name, rect) in controls)
                Assert.False(rect.Contains(seen!.Value), $"{scene}: the {glow.Owner.Name}'s place shows only behind {name}");
        }
    }

    [Theory]
    [InlineData("level15")]
    [InlineData("level4")]
    [InlineData("level8")]
    public void With_no_glow_in_sight_an_arrow_shows_the_way_and_a_drag_that_way_brings_one_into_view(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        var icons = play.Icons();
        // A wheel or a track is left for last: one of those hides behind the machine from its far side.
        var last = icons.FindLast(i => i._dragNDrop!.Destination.Name is "Wheel" or "Track")!;
        // Every part but the chosen last one is dropped, so one glow is left and the arrow can
        // only mean that one.
        foreach (var icon in icons)
        {
            if (icon != last)
                play.DragTo(icon, play.PlaceOnScreen(icon));
        }
        Assert.Single(play.Icons());
        var framing = g.FindObjectOfType<MachineFraming>()!;
        var orbit = g.FindObjectOfType<DragPitchYaw>()!;
        var cam = g.Within(() => play.Config.ViewCamera!);
        // Its place as it stands now (a twin's drop may have swapped it).
        var glow = last._dragNDrop!.Destination.GetComponent<MeshRenderer>()!;
        bool Seen() => g.Within(() => MachineSight.CanSee(cam, glow, framing.Parts, framing.FreeArea));
        var pointer = g.FindObjectOfType<GlowPointer>()!;
        // Runs one frame more than the pointer's interval, so it has looked at least once since
        // the last part was dropped.
        g.RunFrames(GlowPointer.Every + 1);
        // Tested in both directions: a visible glow means no arrow at all, a hidden one means an
        // arrow is up.
        Assert.Equal(Seen(), pointer.Showing == 0);
        Assert.Equal(Seen(), !pointer.left!.Owner.ActiveSelf && !pointer.right!.Owner.ActiveSelf);

        // Someone turns the view, low over the pad, until the last place is out of sight.
        for (var yaw = 30f; yaw < 360f && Seen(); yaw += 30f)
        {
            // The loop's yaw only limits the number of turns, to 11 at most. The view itself turns
            // 30 degrees on from wherever it stands, at a pitch of 6.
            g.Within(() => orbit.SetAngles(6f, orbit._yaw + 30f));
            // The framing settles the camera for the new view.
            g.RunSeconds(1.5);
        }
        Assert.False(Seen(), $"{scene}: the last place shows from every side");
        // The sign of Showing gives the side: negative is the left arrow, positive the right, 0
        // none.
        Assert.NotEqual(0, pointer.Showing);
        var arrow = (pointer.Showing < 0 ? pointer.left! : pointer.right!).Owner;
        Assert.False((pointer.Showing < 0 ? pointer.right! : pointer.left!).Owner.ActiveSelf);
        Assert.True(arrow.ActiveInHierarchy);

        // The child drags the way the arrow shows, a few times at most.
        var way = pointer.Showing;
        // The way is read once before dragging, because Showing changes as soon as the glow comes
        // into view.
        for (var i = 0; i < 3 && !Seen(); i++)
        {
            // The drag is centred on the screen's middle: with way at 1 it runs from x 490 to 790,
            // with -1 from 790 to 490.
            var from = new System.Numerics.Vector2(640f - way * 150f, 470f);
            g.Input.Drag(from, from + new System.Numerics.Vector2(way * 300f, 0f), 0.5);
            g.RunFrames(5);
        }
        Assert.True(Seen(), $"{scene}: dragging the way the arrow shows did not bring the place into view");
        // The pointer needs another interval to notice that the glow is back before its arrow can
        // be expected to hide.
        g.RunFrames(GlowPointer.Every + 1);
        Assert.Equal(0, pointer.Showing);
        Assert.False(arrow.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_icon_shows_its_whole_part_on_its_card_as_it_turns(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        var cam = g.Within(() => play.Config.ViewCamera!);
        // Eight looks 0.7 seconds apart catch the turning picture at different angles, since a
        // long part may fit its card from one side only.
        for (var look = 0; look < 8; look++)
        {
            g.RunSeconds(0.7);
            g.Within(() =>
            {
                var cards = g.Process.Objects.FindObjectsOfType<MeshRenderer>().FindAll(r => r.Owner.Name == "IconCard");
                // One card for each icon and, below, one active picture for each card; otherwise a
                // missing picture would pass without being measured.
                Assert.Equal(play.Icons().Count, cards.Count);
                var holders = g.Process.Objects.FindAllWithTag("Untagged").FindAll(o => o.Name == "IconPicture" && o.ActiveInHierarchy);
                Assert.Equal(cards.Count, holders.Count);
                foreach (var holder in holders)
                {
                    var pieces = holder.GetComponentsInChildren<MeshRenderer>();
                    Assert.NotEmpty(pieces);
                    var at = cam.WorldToScreenPoint(holder.Transform.Position);
                    // Picture and card are paired by where they show: the card's middle must lie
                    // within 5 pixels of the picture's.
                    var card = cards.Find(c => Vector2.Distance(MachineSight.ScreenRect(cam, c).Center, new Vector2(at.X, at.Y)) < 5f)!;
                    Assert.NotNull(card);
                    var disc = MachineSight.ScreenRect(cam, card);
                    foreach (var piece in pieces)
                    {
                        var box = MachineSight.ScreenRect(cam, piece);
                        // The width is checked first, because an empty rectangle could lie inside
                        // the card without anything being drawn.
                        Assert.True(box.Width > 0f && box.X >= disc.X && box.Y >= disc.Y && box.X + box.Width <= disc.X + disc.Width && box.Y + box.Height <= disc.Y + disc.Height,
                            $"{scene}: the {piece.Owner.Name} of an icon at {box} leaves its card {disc}");
                    }
                }
            });
        }
    }
}
