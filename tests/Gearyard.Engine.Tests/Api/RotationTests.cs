/*
 * Fixes the rotation conventions: left-handed axes, Euler angles in degrees applied roll, then
 * pitch, then yaw, and angles read back between 0 and 360. The first half tests the Rotations
 * functions on their own. The second half builds scene objects on a headless stage and checks that
 * transforms combine scale, turn and position through parents by the same conventions.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Api;

public sealed class RotationTests
{
    public static TheoryData<Vector3, Vector3, Vector3> TurnedVectors => new()
    {
        // Euler angles, vector, where it ends up.
        { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },      // yaw 90 faces +x
        { new(0, -90, 0), Vector3.UnitZ, -Vector3.UnitX },
        { new(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },     // pitch 90 looks down
        { new(0, 0, 90), Vector3.UnitX, Vector3.UnitY },      // roll 90 lifts the right side
        { new(90, 90, 0), Vector3.UnitZ, -Vector3.UnitY },    // looking down, yaw does not move forward
        { new(0, 90, 90), Vector3.UnitY, new(0, 0, 1) },      // roll first: up goes to -x, then yaw turns -x to +z
    };

    // Reference composition, one axis at a time, to check the order of application.
    private static Vector3 RotateZxy(float x, float y, float z, Vector3 v)
    {
        // The axes stay fixed in the world, so the order of these three lines is the order being
        // tested; swapping any two changes the result for mixed angles.
        v = Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Rotations.Deg2Rad));
        v = Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Rotations.Deg2Rad));
        return Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Rotations.Deg2Rad));
    }

    [Theory]
    [MemberData(nameof(TurnedVectors))]
    public void Euler_angles_turn_vectors_the_left_handed_way(Vector3 euler, Vector3 v, Vector3 expected) =>
        AssertNear(expected, Vector3.Transform(v, Rotations.Euler(euler)), 1e-3f);

    [Fact]
    public void Euler_order_is_z_then_x_then_y()
    {
        // Three different angles make a wrong order visible, and a rotation that is right for all
        // three unit axes is right for every vector.
        var q = Rotations.Euler(30, 50, 70);
        foreach (var v in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            AssertNear(RotateZxy(30, 50, 70, v), Vector3.Transform(v, q), 1e-3f);
    }

    /// <summary>
    /// Whole turns drop out: 725 is two turns and 5, and -90 reads back as 270.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0f, 0f, 350f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, 0f, 270f, 0f)]
    [InlineData(0f, 360f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 725f, 0f, 0f, 5f)]
    [InlineData(20f, 30f, 40f, 20f, 30f, 40f)]
    [InlineData(80f, 200f, 300f, 80f, 200f, 300f)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez) =>
        AssertNear(new Vector3(ex, ey, ez), Rotations.ToEuler(Rotations.Euler(x, y, z)), 0.01f);

    [Fact]
    public void Angles_past_90_pitch_read_back_as_an_equal_rotation()
    {
        // Pitch 120 with yaw 10 is the same rotation as pitch 60, yaw 190, roll 180, so the test
        // compares the rotations and not the three numbers.
        var q = Rotations.Euler(120, 10, 0);
        var back = Rotations.ToEuler(q);
        Assert.InRange(back.X, 0f, 360f);
        Assert.True(Rotations.Angle(q, Rotations.Euler(back)) < 0.01f);
    }

    [Fact]
    public void Look_rotation_faces_forward_with_up_leaning_to_the_hint()
    {
        var q = Rotations.LookRotation(new Vector3(1, 0, 0), Vector3.UnitY);
        AssertNear(new Vector3(0, 90, 0), Rotations.ToEuler(q), 1e-3f);
        // The direction has length √2, so this also shows that the forward argument need not be
        // normalized.
        var down = Rotations.LookRotation(new Vector3(0, -1, 1), Vector3.UnitY);
        AssertNear(Vector3.Normalize(new Vector3(0, -1, 1)), Vector3.Transform(Vector3.UnitZ, down), 1e-3f);
        // Looking 45° down, up cannot equal the hint; it only has to keep a positive Y.
        Assert.True(Vector3.Transform(Vector3.UnitY, down).Y > 0f);
        // Up parallel to forward still gives a proper rotation.
        var straightUp = Rotations.LookRotation(Vector3.UnitY, Vector3.UnitY);
        // Only forward is checked, because a parallel hint leaves the roll about it undetermined.
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, straightUp), 1e-3f);
    }

    [Fact]
    public void Rotate_towards_stops_at_the_step_and_at_the_target()
    {
        var from = Quaternion.Identity;
        var to = Rotations.Euler(0, 90, 0);
        // The whole way is 90°, so a step of 30 stops short and a step of 200 ends on the target
        // without passing it.
        Assert.Equal(30f, Rotations.Angle(from, Rotations.RotateTowards(from, to, 30f)), 0.01f);
        Assert.Equal(0f, Rotations.Angle(to, Rotations.RotateTowards(from, to, 200f)), 0.01f);
        Assert.Equal(45f, Rotations.Angle(from, Rotations.Slerp(from, to, 0.5f)), 0.01f);
        // A fraction of 3 is held at 1, giving the full 90° and not 270°.
        Assert.Equal(90f, Rotations.Angle(from, Rotations.Slerp(from, to, 3f)), 0.01f);
    }

    [Fact]
    public void Transforms_compose_world_pose_and_keep_it_when_reparented()
    {
        var game = HeadlessGame.OnStage();
        game.Within(() =>
        {
            var parent = new SceneObject("parent");
            parent.Transform.Position = new Vector3(10, 0, 0);
            parent.Transform.EulerAngles = new Vector3(0, 90, 0);
            parent.Transform.LocalScale = new Vector3(2, 2, 2);
            var child = new SceneObject("child", parent);
            child.Transform.LocalPosition = new Vector3(0, 0, 1);
            // The local (0, 0, 1) is doubled to (0, 0, 2), turned by yaw 90 to (2, 0, 0) and moved
            // by the parent's (10, 0, 0).
            AssertNear(new Vector3(12, 0, 0), child.Transform.Position, 1e-3f);
            AssertNear(Vector3.UnitX, child.Transform.Forward, 1e-3f);

            var other = new SceneObject("other");
            other.Transform.Position = new Vector3(0, 5, 0);
            // Keeping the world pose rewrites the local one: under an unturned parent at (0, 5,
            // 0), the child's local position becomes (12, -5, 0) and its local scale 2.
            child.Transform.SetParent(other.Transform, keepWorldPose: true);
            AssertNear(new Vector3(12, 0, 0), child.Transform.Position, 1e-3f);
            AssertNear(Vector3.UnitX, child.Transform.Forward, 1e-3f);
            AssertNear(new Vector3(2, 2, 2), child.Transform.LossyScale, 1e-3f);

            // This time the local values stay and the world pose changes: (12, -5, 0) doubles to
            // (24, -10, 0), yaw 90 turns it to (0, -10, -24), and the parent adds 10 on x.
            child.Transform.SetParent(parent.Transform, keepWorldPose: false);
            // Local (12, -5, 0) and scale 2 kept under the turned, doubled parent at (10, 0, 0).
            AssertNear(new Vector3(10, -10, -24), child.Transform.Position, 1e-3f);

            // Moving the parent moves the child (the cached pose is refreshed).
            var before = child.Transform.Position;
            parent.Transform.Position += new Vector3(0, 3, 0);
            AssertNear(before + new Vector3(0, 3, 0), child.Transform.Position, 1e-3f);

            // Setting a world pose under the turned, doubled parent lands it there, and a grandchild follows.
            var grandchild = new SceneObject("grandchild", child);
            grandchild.Transform.LocalPosition = new Vector3(0, 0, 1);
            // Taken before the child moves; the grandchild's own local values are not touched
            // afterwards, so a new version can only come from its ancestor.
            var version = grandchild.Transform.Version;
            child.Transform.SetPositionAndRotation(new Vector3(1, 2, 3), Rotations.Euler(0, -90, 0));
            AssertNear(new Vector3(1, 2, 3), child.Transform.Position, 1e-3f);
            AssertNear(-Vector3.UnitX, child.Transform.Forward, 1e-3f);
            // The child's own scale 2 under the parent's 2: the grandchild's one step forward is 4 long.
            AssertNear(new Vector3(1, 2, 3) - 4f * Vector3.UnitX, grandchild.Transform.Position, 1e-3f);
            Assert.NotEqual(version, grandchild.Transform.Version);
        });
    }

    [Theory]
    // Scale first (per own axis), then turn (yaw 90: +z toward +x, +x toward -z), then move.
    [InlineData(1f, 0f, 0f, 1f, 2f, 1f)]
    [InlineData(0f, 1f, 0f, 1f, 5f, 3f)]
    [InlineData(0f, 0f, 1f, 5f, 2f, 3f)]
    public void Uneven_scale_applies_along_own_axes_before_the_turn(float x, float y, float z, float wx, float wy, float wz)
    {
        // For the first case, (1, 0, 0) scales to (2, 0, 0), turns to (0, 0, -2) and moves to (1,
        // 2, 1).
        var game = HeadlessGame.OnStage();
        game.Within(() =>
        {
            var o = new SceneObject("o");
            o.Transform.LocalPosition = new Vector3(1, 2, 3);
            o.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            o.Transform.LocalScale = new Vector3(2, 3, 4);
            AssertNear(new Vector3(wx, wy, wz), o.Transform.TransformPoint(new Vector3(x, y, z)), 1e-3f);
            // A child at the same local point must land where TransformPoint put it, so the two
            // paths cannot drift apart.
            var child = new SceneObject("child", o);
            child.Transform.LocalPosition = new Vector3(x, y, z);
            AssertNear(new Vector3(wx, wy, wz), child.Transform.Position, 1e-3f);
        });
    }

    [Fact]
    public void Rotate_around_moves_the_object_round_the_point()
    {
        var game = HeadlessGame.OnStage();
        game.Within(() =>
        {
            var o = new SceneObject("o");
            o.Transform.Position = new Vector3(1, 0, 0);
            // Both the position and the object's own facing turn, hence the yaw of 90 checked
            // below.
            o.Transform.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
            AssertNear(new Vector3(0, 0, -1), o.Transform.Position, 1e-3f);
            AssertNear(new Vector3(0, 90, 0), o.Transform.EulerAngles, 1e-3f);
            // Forward is +x by now, so a roll about the world's z lifts it to +y, while right
            // already lies along that axis and stays. About the object's own z, forward would not
            // have moved.
            o.Transform.Rotate(new Vector3(0, 0, 1), 90, Space.World);
            AssertNear(Vector3.UnitY, o.Transform.Forward, 1e-3f);
            AssertNear(new Vector3(0, 0, -1), o.Transform.Right, 1e-3f);
        });
    }
}
