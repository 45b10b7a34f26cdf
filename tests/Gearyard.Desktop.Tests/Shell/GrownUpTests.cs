/*
 * Drives the panel frame by frame with made-up pointer input, without a window or a real clock.
 * The constructor opens the panel with a callback that counts passes, and the tests then feed it
 * through Hold and Lift or by direct updates. xUnit builds a new instance for every test case, so
 * the panel and the counter start fresh each time.
 */
using System.Numerics;

namespace Gearyard.Desktop.Tests;

/// <summary>The grown-up check: only an unbroken three-second hold that began and stayed on its button goes on.</summary>
public sealed class GrownUpTests
{
    private const double Frame = 1.0 / 60.0;

    private readonly GrownUpPanel panel = new();
    private int passed;

    public GrownUpTests() => panel.Open(() => passed++);

    private static GrownUpPanel.GrownUpLayout Layout => GrownUpPanel.GrownUpLayout.For(1280, 720);

    /// <summary>
    /// Sends one update per frame, so 3.0 seconds make 180 updates, the first of which carries the
    /// press. The small margin keeps rounding in the summed time from adding an extra frame. The
    /// pointer is still down afterwards; with startsHere false the call continues an earlier press.
    /// </summary>
    private void Hold(Vector2 at, double seconds, bool startsHere = true)
    {
        panel.Update(Frame, new PanelPointer(at, startsHere, true, false), false, 1280, 720);
        for (var t = Frame; t < seconds - 1e-9; t += Frame)
            panel.Update(Frame, new PanelPointer(at, false, true, false), false, 1280, 720);
    }

    private void Lift(Vector2 at) => panel.Update(Frame, new PanelPointer(at, false, false, true), false, 1280, 720);

    /// <summary>
    /// Two holds of 2.0 seconds add up to 4.0 but do not pass, since a lift clears the progress. In
    /// the last row a failed 2.9 does not spoil the full hold after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.0 }, true)]
    [InlineData(new[] { 2.9 }, false)]
    [InlineData(new[] { 2.0, 2.0 }, false)]
    [InlineData(new[] { 2.9, 3.0 }, true)]
    public void Holds_of_these_lengths_with_lifts_between(double[] holds, bool expectPassed)
    {
        foreach (var h in holds)
        {
            Hold(Layout.Button, h);
            Lift(Layout.Button);
        }
        Assert.Equal(expectPassed ? 1 : 0, passed);
        Assert.Equal(!expectPassed, panel.IsOpen);
    }

    [Fact]
    public void Sliding_off_the_button_starts_over_and_sliding_back_does_not_resume()
    {
        var b = Layout.Button;
        Hold(b, 2.5);
        Hold(b + new Vector2(Layout.ButtonRadius + 20f, 0f), 0.2, startsHere: false);
        // Held time on the button is now 5.0 seconds in total, yet progress stays at zero because
        // the press has left it once.
        Hold(b, 2.5, startsHere: false);
        Assert.Equal((0, 0f), (passed, panel.Progress));
    }

    [Fact]
    public void A_press_that_began_beside_the_button_never_counts()
    {
        var beside = Layout.Button + new Vector2(0f, Layout.ButtonRadius + 30f);
        panel.Update(Frame, new PanelPointer(beside, true, true, false), false, 1280, 720);
        Hold(Layout.Button, 4.0, startsHere: false);
        Assert.Equal(0, passed);
    }

    [Fact]
    public void One_long_stalled_frame_does_not_pass_it()
    {
        panel.Update(Frame, new PanelPointer(Layout.Button, true, true, false), false, 1280, 720);
        // A single step of 10 seconds exceeds the whole required hold, so the panel must not
        // credit a frame with its full length.
        panel.Update(10.0, new PanelPointer(Layout.Button, false, true, false), false, 1280, 720);
        Assert.Equal(0, passed);
        Assert.True(panel.Progress < 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Esc_or_the_close_button_turns_back_without_going_on(bool byEsc)
    {
        Hold(Layout.Button, 2.0);
        if (byEsc)
            panel.Update(Frame, new PanelPointer(Layout.Button, false, true, false), true, 1280, 720);
        else
            Lift(SettingsLayout.Centre(Layout.Close));
        // A full hold after closing must have no effect, which shows that a closed panel ignores
        // input.
        Hold(Layout.Button, 3.0);
        Assert.Equal((0, false), (passed, panel.IsOpen));
    }

    [Fact]
    public void Passing_goes_on_once_and_opening_again_starts_from_nothing()
    {
        Hold(Layout.Button, 3.5);
        Assert.Equal(1, passed);
        // The new callback adds 10, so a count still at 1 after the short hold shows that neither
        // callback ran again.
        panel.Open(() => passed += 10);
        Assert.Equal(0f, panel.Progress);
        Hold(Layout.Button, 1.0);
        Assert.Equal(1, passed);
    }
}
