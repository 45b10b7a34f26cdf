/*
 * Checks when a behaviour is told that its object came into view. Stage builds a scene with a main
 * camera and a thing at x 40, z 10, which is out of view; the tests then move or stretch the
 * thing, run a few frames, and read the call count in Watcher and IsVisible on the renderer. The
 * camera keeps its starting pose, so z 10 is in front of it and z -10 behind.
 */
using System.Numerics;
using Gearyard.Engine;
using Xunit;

namespace Gearyard.Engine.Tests.Behaviour;

public sealed class SightTests
{
    private sealed class Watcher : Engine.Behaviour
    {
        public int Seen;

        protected internal override void OnBecameVisible() => Seen++;
    }

    private static (HeadlessGame Game, Watcher Watcher, MeshRenderer Renderer) Stage(bool report)
    {
        Watcher? watcher = null;
        MeshRenderer? renderer = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            cam.AddComponent<Camera>();
            var o = new SceneObject("Thing");
            o.Transform.Position = new Vector3(40f, 0f, 10f);
            renderer = o.AddComponent<MeshRenderer>();
            watcher = o.AddComponent<Watcher>();
        }, new HeadlessOptions { ReportVisibility = report });
        return (game, watcher!, renderer!);
    }

    [Fact]
    public void A_headless_game_reports_first_sight_through_the_main_camera_as_a_window_would()
    {
        var (game, watcher, renderer) = Stage(report: true);
        game.RunFrames(3);
        Assert.Equal((0, false), (watcher.Seen, renderer.IsVisible));

        game.Within(() => watcher.Transform.Position = new Vector3(0f, 0f, 10f));
        game.RunFrames(3);
        // Three frames in view give one call: it marks the change, not each visible frame.
        Assert.Equal((1, true), (watcher.Seen, renderer.IsVisible));

        // Out of view and back: seen again, once.
        game.Within(() => watcher.Transform.Position = new Vector3(0f, 0f, -10f));
        game.RunFrames(2);
        Assert.False(renderer.IsVisible);
        game.Within(() => watcher.Transform.Position = new Vector3(0f, 0f, 10f));
        game.RunFrames(2);
        Assert.Equal(2, watcher.Seen);
    }

    [Fact]
    public void A_box_only_partly_in_view_is_seen_and_the_report_can_be_turned_off()
    {
        var (game, watcher, _) = Stage(report: true);
        // The centre stays at x 40, out of view; a unit box stretched to 60 reaches from x 10 to
        // 70, so its near end comes into sight.
        game.Within(() => watcher.Transform.LocalScale = new Vector3(60f, 1f, 1f));
        game.RunFrames(1);
        Assert.Equal(1, watcher.Seen);

        var (quiet, unseen, _) = Stage(report: false);
        quiet.Within(() => unseen.Transform.Position = new Vector3(0f, 0f, 10f));
        quiet.RunFrames(3);
        Assert.Equal(0, unseen.Seen);
    }
}
