/*
 * Builds machines through WorkshopPlay and measures on the screen where they and their confetti
 * appear. The first test works every joint and has Framing compare each shown piece with the
 * screen edges and the interface controls after each key. The others check that the machine is
 * centred in the free area and that most confetti flecks fly in view. All of them assemble the
 * machine first and let time run before measuring, since the camera is still moving just after the
 * last part.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>Once built, the machine is framed whole, clear of the interface, however far its arms and booms reach.</summary>
public sealed class FramingTests
{
    // Every key joint's keys and the stick's four ways, each held long enough to reach its end.
    private static readonly Key[] Motions = [Key.R, Key.T, Key.Y, Key.Up, Key.Left, Key.F, Key.G, Key.H, Key.Down, Key.Right];

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_arm_raised_to_its_top_stays_in_frame_clear_of_the_interface(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        play.AssembleAll();
        // The camera must finish its glide first, or the resting check would measure a view on its
        // way.
        g.RunSeconds(InstallPartsSizeView.CameraGlide + 1.5);
        Framing.AssertClearOfInterface(g, scene + " at rest");
        foreach (var key in Motions)
        {
            g.Input.HoldKey(key);
            // Four seconds of holding, then 1.5 of rest before measuring. Nothing resets the
            // machine between keys, so each check sees the pose left by all the keys before it.
            g.RunSeconds(4);
            g.Input.ReleaseKey(key);
            g.RunSeconds(1.5);
            Framing.AssertClearOfInterface(g, $"{scene} after {key}");
        }
    }

    [Fact]
    public void The_built_machine_is_framed_in_the_middle_of_the_free_screen()
    {
        var play = WorkshopPlay.Open("level4");
        var g = play.Game;
        play.AssembleAll();
        g.RunSeconds(2);
        var framing = g.FindObjectOfType<MachineFraming>()!;
        var cam = g.Within(() => play.Config.ViewCamera!);
        var free = g.Within(() => framing.FreeArea);
        var middle = g.Within(() => cam.WorldToScreenPoint(framing.Transform.Position));
        // The target is the middle of the free area, not of the screen, with 2 pixels of slack
        // each way.
        Assert.InRange(middle.X, free.Center.X - 2f, free.Center.X + 2f);
        Assert.InRange(middle.Y, free.Center.Y - 2f, free.Center.Y + 2f);
    }

    [Theory]
    [InlineData("level1")]
    [InlineData("level3")]
    [InlineData("level13")]
    public void The_confetti_flies_where_the_child_is_looking(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var g = play.Game;
        play.AssembleAll();
        var cam = g.Within(() => play.Config.ViewCamera!);
        // Twelve looks a quarter of a second apart cover three seconds. A fleck that lives through
        // several looks is counted in each, so these are samples, not flecks.
        var (seen, high, samples) = (0, 0, 0);
        for (var t = 0; t < 12; t++)
        {
            g.RunSeconds(0.25);
            var confetti = g.Find("Confetti")!.GetComponent<ParticleEmitter>()!;
            g.Within(() =>
            {
                foreach (var p in confetti.Particles)
                {
                    var s = cam.WorldToScreenPoint(p.Position);
                    samples++;
                    // A point behind the camera can still project inside the screen's limits, so
                    // its depth must be positive too.
                    if (s.Z > 0f && s.X >= 0f && s.X <= 1280f && s.Y >= 0f && s.Y <= 720f)
                        seen++;
                    // Screen Y grows upwards, so this is the top 20 pixels and anything above
                    // them.
                    if (s.Y > 700f)
                        high++;
                }
            });
        }
        Assert.True(samples > 500, $"only {samples} flecks sampled");
        // Most flecks fly in view, and few of them up at the top edge.
        Assert.True(seen > samples * 0.7, $"{seen} of {samples} flecks in view");
        // Of 1000 samples, more than 700 must be in view and fewer than 100 near the top.
        Assert.True(high < samples * 0.1, $"{high} of {samples} flecks at the top edge");
    }
}
