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
            var seen = play.Game.Within(() => MachineSight.VisiblePoint(cam, glow, framing.Parts, framing.FreeArea, out var at) ? at : (System.Numerics.Vector2?)null);
            Assert.True(seen.HasValue, $"{scene}: the {glow.Owner.Name}'s place is hidden from the first look");
            foreach (var (name, rect) in controls)
                Assert.False(rect.Contains(seen!.Value), $"{scene}: the {glow.Owner.Name}'s place shows only behind {name}");
        }
    }
}
