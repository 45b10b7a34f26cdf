/*
 * Checks how an on-screen joystick turns a held pointer or held keys into a direction, and when it
 * takes or gives up the pointer. Scene builds a headless game holding a single stick, except in
 * the button test, which lays out its own canvas. The tests then script input, run frames so the
 * stick can react, and compare its direction, handle and ring with worked numbers. Pointer and key
 * changes need a frame before they are read; SetJoystick and hiding the stick are read straight
 * after the call.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.UiTests;

public sealed class JoystickTests
{
    // A fixed joystick's ring is 220 across at (100, 100): centre (210, 210), radius 110.
    private static readonly Vector2 Centre = new(210, 210);

    /// <summary>
    /// The fixed stick has a radius of 110; other kinds get a 200 ring, so radius 100, in a
    /// stretched area that the ring can move about in.
    /// </summary>
    private static (HeadlessGame Game, Joystick Stick) Scene(JoystickKind kind = JoystickKind.Fixed)
    {
        // Assigned inside the callback, so the tuple below is only valid because the scene is
        // built before Start returns.
        Joystick stick = null!;
        var game = UiScene.Start(() =>
        {
            var canvas = Ui.Canvas();
            stick = kind == JoystickKind.Fixed
                ? Ui.Joystick(canvas, "Stick", Place.At(Anchor.BottomLeft, 100, 100, 220, 220), 220f)
                : Ui.Joystick(canvas, "Stick", Place.Stretch(0, 0, 640, 0), 200f, kind);
        });
        return (game, stick);
    }

    /// <summary>
    /// Offsets in pixels from the centre, then the expected deflection. Inside the ring it is
    /// offset / 110 per axis, so (-55, -55) gives (-0.5, -0.5). Beyond it the vector is cut to
    /// length 1 with its angle kept, so (-200, -200) gives -0.70711 on each axis.
    /// </summary>
    [Theory]
    [InlineData(110, 0, 1, 0)]
    [InlineData(0, 55, 0, 0.5f)]
    [InlineData(-55, -55, -0.5f, -0.5f)]
    [InlineData(330, 0, 1, 0)]
    [InlineData(-200, -200, -0.70711f, -0.70711f)]
    public void Held_pointer_gives_deflection_within_the_unit_circle_and_release_gives_zero(float dx, float dy, float h, float v)
    {
        var (game, stick) = Scene();
        // The press gets its own frame at the centre, because two of the rows end outside the
        // ring, where a first press would miss it.
        game.Input.HoldPointer(Centre);
        game.RunFrames(1);
        game.Input.MovePointer(Centre + new Vector2(dx, dy));
        game.RunFrames(1);
        Assert.Equal(h, stick.Horizontal, 0.0001f);
        Assert.Equal(v, stick.Vertical, 0.0001f);
        Assert.Equal(new Vector2(h, v) * 110f, stick.Handle!.AnchoredPosition, new ToleranceComparer());

        game.Input.ReleasePointer();
        game.RunFrames(1);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
    }

    [Fact]
    public void Keys_drive_it_only_while_no_pointer_holds_it()
    {
        var (game, stick) = Scene();
        game.Input.HoldKey(Key.Right);
        game.Input.HoldKey(Key.W);
        game.RunFrames(1);
        // Keys set each axis on its own, so a diagonal is (1, 1), longer than the unit circle that
        // limits the pointer.
        Assert.Equal(new Vector2(1, 1), stick.Direction);

        game.Input.HoldPointer(Centre);
        game.RunFrames(1);
        game.Input.MovePointer(Centre + new Vector2(0, -55));
        game.RunFrames(1);
        // Right and W are still down here, yet add nothing: -55 / 110 = -0.5 comes from the
        // pointer alone.
        Assert.Equal(new Vector2(0, -0.5f), stick.Direction);

        game.Input.ReleasePointer();
        game.Input.ReleaseKey(Key.W);
        game.RunFrames(1);
        Assert.Equal(new Vector2(1, 0), stick.Direction);
        game.Within(() => stick.Owner.SetActive(false));
        // Right is still held and no frame has run, so hiding the stick must itself clear the
        // direction.
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Floating_ring_jumps_to_the_finger_and_goes_home_on_release()
    {
        var (game, stick) = Scene(JoystickKind.Floating);
        var home = stick.ScreenGeometry().Centre;
        Assert.Equal(new Vector2(320, 360), home);

        game.Input.HoldPointer(new Vector2(100, 100));
        game.RunFrames(1);
        Assert.Equal(new Vector2(100, 100), stick.ScreenGeometry().Centre);
        // The ring has centred itself on the press, so the finger starts with no deflection
        // wherever it lands.
        Assert.Equal(Vector2.Zero, stick.Direction);
        game.Input.MovePointer(new Vector2(150, 100));
        game.RunFrames(1);
        // 50 pixels over the radius of 100.
        Assert.Equal(0.5f, stick.Horizontal, 0.0001f);

        game.Input.ReleasePointer();
        game.RunFrames(1);
        Assert.Equal(home, stick.ScreenGeometry().Centre);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Dynamic_ring_follows_a_finger_pulled_beyond_its_range()
    {
        var (game, stick) = Scene(JoystickKind.Dynamic);
        game.Input.HoldPointer(new Vector2(100, 100));
        game.RunFrames(1);
        game.Input.MovePointer(new Vector2(400, 100));
        game.RunFrames(1);
        Assert.Equal(1f, stick.Horizontal, 0.0001f);
        // The finger is 300 from the press and the ring allows 100, so its centre is dragged the
        // other 200, from 100 to 300.
        Assert.Equal(300f, stick.ScreenGeometry().Centre.X, 0.01f);

        game.Input.MovePointer(new Vector2(300, 100));
        game.RunFrames(1);
        // Deflection is measured from the dragged centre, so a finger back at 300 reads zero
        // although it is 200 from where it pressed.
        Assert.Equal(0f, stick.Horizontal, 0.0001f);
    }

    [Theory]
    [InlineData(JoystickKind.Fixed, 0.5f)]
    [InlineData(JoystickKind.Dynamic, 0f)]
    public void A_finger_held_before_the_stick_shows_takes_it_when_it_comes_up_under_it(JoystickKind kind, float firstH)
    {
        var (game, stick) = Scene(kind);
        game.Within(() => stick.Owner.SetActive(false));
        game.Input.HoldPointer(Centre + new Vector2(55, 0));
        game.RunFrames(3);
        Assert.False(stick.IsHeld);

        game.Within(() => stick.Owner.SetActive(true));
        game.RunFrames(2);
        Assert.True(stick.IsHeld);
        // A fixed ring reads the finger where it is; a floating one comes to it and reads nothing yet.
        Assert.Equal(firstH, stick.Horizontal, 0.0001f);
        game.Input.MovePointer(Centre + new Vector2(55, -110));
        game.RunFrames(1);
        // The bound is loose to suit both kinds: the fixed ring cuts (55, -110) to about -0.89
        // vertically, the dynamic one reads a straight pull down of -1.
        Assert.True(stick.Vertical < -0.4f, $"the stick reads {stick.Direction} after the finger moved down");

        game.Input.ReleasePointer();
        game.RunFrames(1);
        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_finger_held_on_a_button_over_the_stick_stays_with_it_until_the_button_goes()
    {
        Joystick stick = null!;
        Button button = null!;
        var game = UiScene.Start(() =>
        {
            var canvas = Ui.Canvas();
            stick = Ui.Joystick(canvas, "Stick", Place.At(Anchor.BottomLeft, 100, 100, 220, 220), 220f);
            // Covers the same rectangle as the stick, so the press at the centre goes to the
            // button.
            button = Ui.Button(canvas, "Over", Place.At(Anchor.BottomLeft, 100, 100, 220, 220), "Go");
        });
        game.Input.HoldPointer(Centre);
        game.RunFrames(1);
        game.Input.MovePointer(Centre + new Vector2(20, 0));
        game.RunFrames(2);
        Assert.False(stick.IsHeld);

        game.Within(() => button.Owner.SetActive(false));
        game.RunFrames(2);
        Assert.True(stick.IsHeld);
        // The pointer was never lifted, and the stick reads it from the ring's centre as soon as
        // it takes over.
        Assert.Equal(20f / 110f, stick.Horizontal, 0.0001f);
    }

    [Theory]
    [InlineData(JoystickKind.Fixed)]
    [InlineData(JoystickKind.Floating)]
    public void SetJoystick_holds_the_pointer_at_the_deflection_and_lets_go_at_zero(JoystickKind kind)
    {
        var (game, stick) = Scene(kind);
        game.Input.SetJoystick(stick, 0.5f, -0.25f);
        // No frame is run by the test, so the deflection must already be in place when SetJoystick
        // returns.
        Assert.Equal(0.5f, stick.Horizontal, 0.001f);
        Assert.Equal(-0.25f, stick.Vertical, 0.001f);
        game.Input.SetJoystick(stick, -1f, 0f);
        Assert.Equal(-1f, stick.Horizontal, 0.001f);
        game.Input.SetJoystick(stick, 0f, 0f);
        // Zero means a release, not a finger resting at the centre, which would leave the stick
        // held.
        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Zero, stick.Direction);

        game.Within(() => stick.Owner.SetActive(false));
        Assert.Contains("hidden", Assert.Throws<InvalidOperationException>(() => game.Input.SetJoystick(stick, 1f, 0f)).Message);
    }

    private sealed class ToleranceComparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Distance in pixels, which absorbs the rounding of -0.70711 times 110.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal can differ in their bits, so only a constant hash keeps
        /// equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
