/*
 * Measures motion as a person would see it, in screen pixels rather than joint angles. Each test
 * opens a scene through WorkshopPlay, assembles the machine and lets time run before touching a
 * control. The hold tests pass the machine's pieces to Hold, which takes their box corners from
 * Corners before and during a press, projects both sets and returns the largest shift. The horn
 * test presses its button once and checks the cue before, during and after it plays.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>Every hold button shows its motion on the machine within half a second, and the horn shows too.</summary>
public sealed class HoldMotionTests
{
    /// <summary>How far some piece of the machine must move on the screen within half a second of holding, pixels.</summary>
    private const float Seen = 8f;

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_hold_button_moves_its_machine_visibly_within_half_a_second(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        play.AssembleAll();
        // Runs half a second past the camera's glide, so that the press is measured from a view
        // that has had time to arrive.
        g.RunSeconds(InstallPartsSizeView.CameraGlide + 0.5);
        var parts = g.FindObjectOfType<MachineFraming>()!.Parts;
        foreach (var hold in g.Within(() => g.Process.Objects.FindObjectsOfType<HoldButton>()))
        {
            var moved = Hold(g, parts, hold);
            if (moved < Seen && g.Find(Pair(hold.Name)) is { } pair)
            {
                // At its end already: move it away with the other button first, then try again.
                Hold(g, parts, pair.GetComponent<HoldButton>()!, 1.5);
                moved = Hold(g, parts, hold);
            }
            Assert.True(moved >= Seen, $"{scene}: {hold.Name} moves the machine only {moved:0.0} px in half a second");
        }
    }

    /// <summary>
    /// Unlike the test over all buttons, this one has no second try after the opposite button: the
    /// listed motions must show straight from the assembled pose.
    /// </summary>
    [Theory]
    [InlineData("level3", "HookDown")]
    [InlineData("level3", "HookUp")]
    [InlineData("level4", "StickDown")]
    [InlineData("level13", "TelescopeUp")]
    public void A_motion_held_first_from_rest_shows_within_half_a_second(string scene, string button)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        play.AssembleAll();
        g.RunSeconds(InstallPartsSizeView.CameraGlide + 0.5);
        var moved = Hold(g, g.FindObjectOfType<MachineFraming>()!.Parts, g.Find(button)!.GetComponent<HoldButton>()!);
        Assert.True(moved >= Seen, $"{scene}: {button} moves the machine only {moved:0.0} px in half a second");
    }

    [Theory]
    [InlineData("level1")]
    [InlineData("level3")]
    public void The_horn_shows_rings_over_the_machine_and_a_hop(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        play.AssembleAll();
        g.RunSeconds(1.5);
        var horn = g.FindObjectOfType<HornCue>()!;
        Assert.False(horn.IsPlaying);
        g.Input.Press(g.Find("Signal")!.GetComponent<Button>()!);
        g.RunSeconds(0.3);
        Assert.True(horn.IsPlaying);
        var cam = g.Within(() => play.Config.ViewCamera!);
        var rings = g.Within(() => horn.Owner.GetComponentsInChildren<MeshRenderer>().FindAll(r => r.Owner.Name == "HornRing"));
        Assert.NotEmpty(rings);
        foreach (var r in rings)
            Assert.True(g.Within(() => cam.CanSee(r.Transform.Position)), "a ring of the horn is out of view");
        // The hop is read from the scale: while the horn plays, its object must differ from unit
        // scale.
        Assert.NotEqual(Vector3.One, horn.Transform.LocalScale);
        // The horn has already played for 0.3 s, so running its whole length from here ends past
        // its finish.
        g.RunSeconds(HornCue.Length);
        Assert.False(horn.IsPlaying);
        Assert.Empty(g.Within(() => horn.Owner.GetComponentsInChildren<MeshRenderer>().FindAll(r => r.Owner.Name == "HornRing")));
    }

    /// <summary>
    /// Swaps the ending to name the opposite button: "HookUp" loses two characters and becomes
    /// "HookDown", "StickDown" loses four and becomes "StickUp". The match is case-sensitive, and a
    /// name with neither ending gives an empty string.
    /// </summary>
    private static string Pair(string name) =>
        name.EndsWith("Up", StringComparison.Ordinal) ? name[..^2] + "Down" : name.EndsWith("Down", StringComparison.Ordinal) ? name[..^4] + "Up" : "";

    /// <summary>Holds the button with the pointer for <paramref name="seconds"/>, lets go; returns how far the farthest-moving corner of a piece moved on the screen.</summary>
    private static float Hold(HeadlessGame g, List<MeshRenderer> parts, HoldButton hold, double seconds = 0.5)
    {
        var before = Corners(g, parts);
        g.Input.HoldPointer(g.Input.ScreenPointOf(hold));
        g.RunSeconds(seconds);
        var after = Corners(g, parts);
        // The second set of corners is already taken, so whatever moves after the release does not
        // count. The extra 0.3 s passes before the caller can start another hold.
        g.Input.ReleasePointer();
        g.RunSeconds(0.3);
        var cam = g.Within(() => DragNDropConfig.Instance!.ViewCamera!);
        var most = 0f;
        g.Within(() =>
        {
            for (var i = 0; i < before.Count; i++)
            {
                // Both sets go through the camera as it stands now, so a camera move during the
                // hold is not mistaken for machine motion. Index i means the same corner in both
                // lists because Corners walks the same parts in the same order.
                var a = cam.WorldToScreenPoint(before[i]);
                var b = cam.WorldToScreenPoint(after[i]);
                most = MathF.Max(most, Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)));
            }
        });
        return most;
    }

    private static List<Vector3> Corners(HeadlessGame g, List<MeshRenderer> parts) => g.Within(() =>
    {
        var list = new List<Vector3>();
        foreach (var r in parts)
        {
            var m = r.Transform.LocalToWorld;
            var b = r.Mesh.Bounds;
            // The three low bits of i pick the sign on each axis, giving all eight corners: i = 5
            // (binary 101) is +X, -Y, +Z. The part's matrix then takes the corner into the world.
            for (var i = 0; i < 8; i++)
                list.Add(Vector3.Transform(b.Center + b.Extents * new Vector3((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f, (i & 4) == 0 ? -1f : 1f), m));
        }
        return list;
    });
}
