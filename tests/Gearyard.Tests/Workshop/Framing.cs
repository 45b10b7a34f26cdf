using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>Where the machine shows on the screen, against the interface drawn over it.</summary>
internal static class Framing
{
    /// <summary>Every shown piece of the machine lies on the screen and under no control of the interface.</summary>
    public static void AssertClearOfInterface(HeadlessGame game, string what)
    {
        var framing = game.FindObjectOfType<MachineFraming>()!;
        var cam = game.Within(() => DragNDropConfig.Instance!.ViewCamera!);
        var screen = new Rect(0f, 0f, 1280f, 720f);
        var controls = Controls(game);
        foreach (var r in framing.Parts)
        {
            if (!r.Owner.ActiveInHierarchy)
                continue;
            var box = game.Within(() => MachineSight.ScreenRect(cam, r));
            Assert.True(Inside(box, screen), $"{what}: {r.Owner.Name} leaves the screen at {box}");
            foreach (var (name, rect) in controls)
                Assert.False(Overlap(box, rect), $"{what}: {r.Owner.Name} at {box} is behind {name} at {rect}");
        }
    }

    /// <summary>The shown controls of the interface: every visible image and text smaller than the screen.</summary>
    public static List<(string Name, Rect Rect)> Controls(HeadlessGame game)
    {
        var list = new List<(string, Rect)>();
        foreach (var g in game.Process.Objects.FindObjectsOfType<Graphic>())
        {
            if (!g.Owner.ActiveInHierarchy || g.DrawColor.A < 0.05f || g.Owner.GetComponent<RectControl>() is not { } rc)
                continue;
            var r = rc.LaidOutRect;
            if (r.Width * r.Height < 1280f * 720f * 0.5f)
                list.Add((g.Owner.Name, r));
        }
        return list;
    }

    public static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static bool Inside(Rect a, Rect b) => a.X >= b.X && a.Y >= b.Y && a.X + a.Width <= b.X + b.Width && a.Y + a.Height <= b.Y + b.Height;
}
