using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// The view moves only between drags: it holds still under a part in hand, turns to show a part's place
/// when a drop is refused, and after each part goes in it shows where every part still waiting belongs.
/// </summary>
public sealed class ViewBetweenDragsTests
{
    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void After_each_part_goes_in_every_waiting_part_has_a_place_in_sight(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        while (play.Icons().Count > 0)
        {
            foreach (var icon in play.Icons())
                Assert.True(SeenPlace(play, icon).HasValue, $"{scene}: no place of the {icon._dragNDrop!.Destination.Name} shows with {play.Icons().Count} parts left");
            var next = play.Icons()[0];
            var left = play.Icons().Count;
            play.DragTo(next, SeenPlace(play, next)!.Value);
            Assert.Equal(left - 1, play.Icons().Count);
            g.RunSeconds(MachineFraming.TurnTime + 0.6);
        }
    }

    [Theory]
    [InlineData("level3", "Wheel")]
    [InlineData("level15", "Wheel")]
    [InlineData("level8", "Wheel")]
    public void A_refused_drop_flies_back_and_the_view_turns_to_the_parts_hidden_place(string scene, string part)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        var orbit = g.FindObjectOfType<DragPitchYaw>()!;
        // Someone turned the view until the part's place is out of sight behind the machine.
        var icon = play.Icons().FindLast(i => i._dragNDrop!.Destination.Name == part)!;
        var glow = icon._dragNDrop!.Destination.GetComponent<MeshRenderer>()!;
        var hidden = false;
        for (var turn = 30f; turn < 360f && !hidden; turn += 30f)
        {
            g.Within(() => orbit.SetAngles(orbit._pitch, orbit._yaw + 30f));
            g.RunFrames(3);
            hidden = !Sees(play, glow);
        }
        Assert.True(hidden, $"{scene}: the {glow.Owner.Name}'s place shows from every side");
        // Dropped on the open grass, far from any place.
        play.DragTo(icon, new Vector2(1150f, 450f));
        g.RunSeconds(0.6 + MachineFraming.TurnTime);
        Assert.False(SceneObject.Exists(icon._movingObj));
        Assert.Equal(0, play.Count("installPart"));
        Assert.True(Sees(play, glow), $"{scene}: the {glow.Owner.Name}'s place stays out of sight after a refused drop");
    }

    [Fact]
    public void The_view_holds_still_while_a_part_is_in_hand_and_settles_once_it_is_let_go()
    {
        // Truck 1: its body goes on first and makes the machine taller, so the framing wants to sit back.
        var play = WorkshopPlay.Open("level15");
        var g = play.Game;
        var cam = g.Within(() => play.Config.ViewCamera!);
        var body = play.Icons().Find(i => i._dragNDrop!.Destination.Name == "Kuzov")!;
        play.DragTo(body, play.PlaceOnScreen(body));
        Assert.False(SceneObject.Exists(body));
        var next = play.Icons()[0];
        g.Input.HoldPointer(g.Input.ScreenPointOf(next));
        g.RunFrames(2);
        g.Input.MovePointer(new Vector2(640f, 420f));
        g.RunFrames(2);
        var held = g.Within(() => (cam.Transform.Position, cam.Transform.Rotation));
        g.RunSeconds(1.5);
        var still = g.Within(() => (cam.Transform.Position, cam.Transform.Rotation));
        Assert.True(Vector3.Distance(held.Position, still.Position) < 1e-4f, "the camera moved under the finger");
        Assert.True(Quaternion.Dot(held.Rotation, still.Rotation) > 0.99999f, "the camera turned under the finger");
        g.Input.ReleasePointer();
        g.RunSeconds(2);
        var settled = g.Within(() => cam.Transform.Position);
        Assert.True(Vector3.Distance(held.Position, settled) > 0.05f, "the framing never took in the new body");
    }

    // Where the child sees a place the icon's part fits: its own glow, or a free twin's.
    private static Vector2? SeenPlace(WorkshopPlay play, DraggableUIObject icon)
    {
        var g = play.Game;
        var framing = g.FindObjectOfType<MachineFraming>()!;
        return g.Within(() =>
        {
            var cam = play.Config.ViewCamera!;
            var shape = icon._dragNDrop!.MovingPrefab.Prototype;
            foreach (var r in play.Config.DragNDrops)
            {
                var p = r.MovingPrefab.Prototype;
                if (!SceneObject.Exists(r.Source) || p.Name != shape.Name || p.GetComponent<MeshRenderer>()?.Mesh != shape.GetComponent<MeshRenderer>()?.Mesh)
                    continue;
                if (MachineSight.VisiblePoint(cam, r.Destination.GetComponent<MeshRenderer>()!, framing.Parts, framing.FreeArea, out var at))
                    return (Vector2?)at;
            }
            return null;
        });
    }

    private static bool Sees(WorkshopPlay play, MeshRenderer glow)
    {
        var framing = play.Game.FindObjectOfType<MachineFraming>()!;
        return play.Game.Within(() => MachineSight.CanSee(play.Config.ViewCamera!, glow, framing.Parts, framing.FreeArea));
    }
}
