/*
 * Checks which control takes the pointer at a given point, and that the answer reaches game code
 * through Input.PointerOverControl. Every test starts from the same Scene of overlapping,
 * see-through and inactive panels. They ask Controls.HitTest directly, or move the pointer, run
 * one frame and read both the input state and what the probe saw. The last test measures
 * allocation of repeated layout and hit testing.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.UiTests;

[Collection(AllocationCollection.Name)]
public sealed class HitTestTests
{
    private sealed class OverControlProbe : Engine.Behaviour
    {
        /// <summary>
        /// Keeps what Update read during the frame. The tests compare it with the value after the
        /// frame, to show that the pointer state is already right when behaviours run.
        /// </summary>
        public bool SeenInUpdate;

        protected internal override void Update() => SeenInUpdate = Input.PointerOverControl;
    }

    // Low canvas (created first, sort 0): "Under" fills the left half. High canvas (sort 1):
    // "Parent" at x 100..500 with "Child" at 100..300 inside it, "Late" (a later sibling of
    // Parent) over x 400..600, a label that does not take the pointer at 700..800, a panel whose
    // group lets the pointer through at 900..1000 and an inactive panel at 1100..1200.
    private static HeadlessGame Scene() => UiScene.Start(() =>
    {
        var low = Ui.Canvas("Low", 0);
        Ui.Panel(low, "Under", Place.Stretch(0, 0, 640, 0), Color.White);
        var high = Ui.Canvas("High", 1);
        var parent = Ui.Panel(high, "Parent", Place.At(Anchor.BottomLeft, 100, 100, 400, 200), Color.White);
        Ui.Panel(parent, "Child", Place.At(Anchor.BottomLeft, 0, 0, 200, 200), Color.White);
        Ui.Panel(high, "Late", Place.At(Anchor.BottomLeft, 400, 100, 200, 200), Color.White);
        Ui.Text(high, "Label", Place.At(Anchor.BottomLeft, 700, 100, 100, 100), "hi");
        var through = Ui.Panel(high, "Through", Place.At(Anchor.BottomLeft, 900, 100, 100, 100), Color.White);
        through.Owner.AddComponent<CanvasGroup>().BlocksPointer = false;
        Ui.Panel(high, "Off", Place.At(Anchor.BottomLeft, 1100, 100, 100, 100), Color.White).Owner.SetActive(false);
        new SceneObject("probe").AddComponent<OverControlProbe>();
    });

    /// <summary>
    /// Where controls overlap, the one drawn last wins: at x 450 Late beats Parent, and at 150
    /// Child beats the Parent around it. The left and bottom edges belong to a control and the
    /// right edge does not, so (100, 100) hits Child while x 600 misses Late and falls to Under.
    /// The points on the label, the see-through group and the inactive panel hit nothing.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "Child")]
    [InlineData(350, 150, "Parent")]
    [InlineData(450, 150, "Late")]
    [InlineData(50, 150, "Under")]
    [InlineData(750, 150, null)]
    [InlineData(950, 150, null)]
    [InlineData(1150, 150, null)]
    [InlineData(100, 100, "Child")]
    [InlineData(600, 150, "Under")]
    [InlineData(700, 400, null)]
    public void Topmost_control_in_draw_order_takes_the_pointer(float x, float y, string? expected)
    {
        var game = Scene();
        var point = new Vector2(x, y);
        Assert.Equal(expected, game.Process.Controls.HitTest(point)?.Name);

        game.Input.MovePointer(point);
        game.RunFrames(1);
        Assert.Equal(expected is not null, game.Process.Input.PointerOverControl);
        Assert.Equal(expected is not null, game.FindObjectOfType<OverControlProbe>()!.SeenInUpdate);
    }

    [Fact]
    public void Hiding_a_panel_lets_the_pointer_reach_the_scene_in_the_same_frame_it_is_read()
    {
        var game = Scene();
        game.Input.MovePointer(new Vector2(150, 150));
        game.RunFrames(1);
        Assert.True(game.Process.Input.PointerOverControl);

        game.Within(() =>
        {
            // Hiding Parent takes Child with it, but Under also lies below (150, 150), so the Low
            // canvas has to go too before the point is free.
            game.Find("Parent")!.SetActive(false);
            game.Find("Late")!.SetActive(false);
            game.Find("Low")!.SetActive(false);
        });
        // The pointer does not move again, so one frame must notice the change from the hidden
        // panels alone, and before Update runs.
        game.RunFrames(1);
        Assert.False(game.Process.Input.PointerOverControl);
        Assert.False(game.FindObjectOfType<OverControlProbe>()!.SeenInUpdate);
    }

    [Fact]
    public void Layout_and_hit_testing_do_not_allocate_in_steady_state()
    {
        var game = Scene();
        var controls = game.Process.Controls;
        // One refresh and one hit test come first, so that buffers and other first-use costs are
        // in place before counting starts.
        controls.Refresh();
        controls.HitTest(new Vector2(150, 150));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var hits = 0;
        for (var i = 0; i < 100; i++)
        {
            controls.Refresh();
            // Steps of 12 sweep x from 0 to 1188 at y 150, across every panel and the gaps between
            // them, so both hits and misses are measured.
            if (controls.HitTest(new Vector2(i * 12, 150)) is not null)
                hits++;
            // Walks the drawn list so that enumerating it is measured as well. Only a control
            // without width adds to the count.
            foreach (var g in controls.Drawn)
                hits += g.ScreenRect.Width > 0 ? 0 : 1;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the sweep did meet controls, so the zero above was not measured on an empty
        // scene.
        Assert.True(hits > 0);
    }
}
