using System.Numerics;

namespace Gearyard.Engine.Tests.Tweens;

public sealed class TweenPathTests
{
    public static TheoryData<string> Kinds => new() { "move", "move local", "scale", "rotate" };

    // The box sits under a parent that is moved and turned, so world and local tweens differ.
    private static readonly Vector3 RigPosition = new(10f, 0f, 0f);
    private static readonly Vector3 RigEuler = new(0f, 90f, 0f);

    private static (Tween Tween, Func<Vector3> Read, Vector3 Start, Vector3 End) Begin(TweenStage s, string kind)
    {
        var box = s.Box;
        return kind switch
        {
            "move" => (box.MoveTo(new Vector3(14f, 2f, 0f), 1f), () => box.Position, box.Position, new Vector3(14f, 2f, 0f)),
            "move local" => (box.MoveLocalTo(new Vector3(0f, 4f, 0f), 1f), () => box.LocalPosition, box.LocalPosition, new Vector3(0f, 4f, 0f)),
            "scale" => (box.ScaleTo(new Vector3(3f, 1f, 5f), 1f), () => box.LocalScale, box.LocalScale, new Vector3(3f, 1f, 5f)),
            // World yaw from 90 to 130: 40 degrees the short way.
            _ => (box.RotateTo(new Vector3(0f, 130f, 0f), 1f), () => new Vector3(box.EulerAngles.Y, 0f, 0f), new Vector3(90f, 0f, 0f), new Vector3(130f, 0f, 0f)),
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tween_eases_out_and_lands_exactly_on_its_target(string kind)
    {
        var s = new TweenStage(RigPosition, RigEuler);
        var (tween, read, start, end) = s.Within(() => Begin(s, kind));

        s.Run(0.5);
        // Out-quad, the default: half the time covers three quarters of the way.
        AssertNear(start + (end - start) * 0.75f, s.Within(read), 1e-3f);
        Assert.True(tween.IsPlaying);

        s.Run(0.5);
        // Local values land bit for bit; world ones go through the parent's matrix.
        if (kind is "move local" or "scale")
            Assert.Equal(end, s.Within(read));
        else
            AssertNear(end, s.Within(read), 1e-3f);
        Assert.False(tween.IsPlaying);
        var landed = s.Within(read);
        s.Run(0.2);
        Assert.Equal(landed, s.Within(read));
    }

    [Fact]
    public void A_world_rotation_tween_ends_on_the_world_angles_under_a_turned_parent()
    {
        var s = new TweenStage(RigPosition, RigEuler);
        s.Within(() => s.Box.RotateTo(new Vector3(30f, 200f, 0f), 0.4f));
        s.Run(0.4);
        var e = s.Within(() => s.Box.EulerAngles);
        TweenStage.NearAngle(30f, e.X);
        TweenStage.NearAngle(200f, e.Y);
        TweenStage.NearAngle(0f, e.Z);
        TweenStage.NearAngle(110f, s.Within(() => s.Box.LocalEulerAngles.Y));
    }

    public static TheoryData<RotateMode, float, float[]> Turns => new()
    {
        // Yaw read back at a quarter, half, three quarters and the end of a linear 2 s turn from yaw 0.
        { RotateMode.Beyond360, 720f, [180f, 0f, 180f, 0f] },
        { RotateMode.Beyond360, -360f, [270f, 180f, 90f, 0f] },
        { RotateMode.Beyond360, 90f, [22.5f, 45f, 67.5f, 90f] },
        // The short way to 720 is no turn at all; to 270 it is 90 degrees the other way.
        { RotateMode.Shortest, 720f, [0f, 0f, 0f, 0f] },
        { RotateMode.Shortest, 270f, [337.5f, 315f, 292.5f, 270f] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Rotation_modes_turn_the_short_way_or_through_the_full_difference(RotateMode mode, float targetYaw, float[] yaws)
    {
        var s = new TweenStage();
        s.Within(() => s.Box.LocalRotateTo(new Vector3(0f, targetYaw, 0f), 2f, mode).SetEase(Ease.Linear));
        foreach (var expected in yaws)
        {
            s.Run(0.5);
            TweenStage.NearAngle(expected, s.Within(() => s.Box.LocalEulerAngles.Y));
        }
    }

    public static TheoryData<Ease, float> Midpoints => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.OutQuad, 0.75f },
        { Ease.InQuad, 0.25f },
        { Ease.InOutQuad, 0.5f },
        { Ease.InOutSine, 0.5f },
        { Ease.OutBounce, 0.765625f },
        { Ease.OutBack, 1.0876975f },
    };

    [Theory]
    [MemberData(nameof(Midpoints))]
    public void Every_ease_starts_at_0_ends_at_1_and_has_its_shape_in_between(Ease ease, float half)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        Assert.Equal(half, Easing.Evaluate(ease, 0.5f), 4);
        // Progress outside the tween's time is held at the ends.
        Assert.Equal(Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 3f));
    }

    [Fact]
    public void A_tween_of_zero_seconds_jumps_to_its_target_at_the_next_pass()
    {
        var s = new TweenStage();
        var done = 0;
        s.Within(() => s.Box.MoveLocalTo(new Vector3(1f, 2f, 3f), 0f).SetLoops(-1).OnComplete(() => done++));
        s.Run(0.02);
        Assert.Equal(new Vector3(1f, 2f, 3f), s.Within(() => s.Box.LocalPosition));
        Assert.Equal(1, done);
    }
}
