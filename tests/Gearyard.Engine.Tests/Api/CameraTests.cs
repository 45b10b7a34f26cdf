/*
 * Checks how a camera maps between world, screen, viewport and ray space on a 1280 by 720 headless
 * screen. Scene builds a game with one posed camera and runs a frame, and the tests then make
 * their camera calls inside game.Within.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Api;

public sealed class CameraTests
{
    private static (HeadlessGame Game, Camera Camera) Scene(Vector3 position, Vector3 euler, int width = 1280, int height = 720)
    {
        Camera? cam = null;
        var game = HeadlessGame.OnStage(() =>
        {
            // The main tag is what lets Camera.Main find this camera, which the last assertion of
            // the origin test relies on.
            var o = new SceneObject("cam") { Tag = Camera.MainTag };
            o.Transform.Position = position;
            o.Transform.EulerAngles = euler;
            cam = o.AddComponent<Camera>();
        }, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        game.RunFrames(1);
        return (game, cam!);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 40f, 0f)]
    [InlineData(35f, 200f, 5f)]
    public void Screen_points_and_world_points_round_trip(float pitch, float yaw, float roll)
    {
        var (game, cam) = Scene(new Vector3(1, 8, -6), new Vector3(pitch, yaw, roll));
        game.Within(() =>
        {
            // The centre, two opposite corners and an off-centre point, so an error in scale or
            // offset on either axis shows.
            foreach (var screen in new[] { new Vector2(640, 360), new Vector2(0, 0), new Vector2(1280, 720), new Vector2(100, 600) })
            {
                var world = cam.ScreenToWorldPoint(new Vector3(screen, 12f));
                var back = cam.WorldToScreenPoint(world);
                Assert.Equal(screen.X, back.X, 0.01f);
                Assert.Equal(screen.Y, back.Y, 0.01f);
                Assert.Equal(12f, back.Z, 0.001f);

                // The ray through the point passes through the world point.
                var ray = cam.ScreenPointToRay(screen);
                // Projects the world point onto the ray; the distance left between that foot and
                // the point is the ray's sideways miss.
                var along = Vector3.Dot(world - ray.Origin, ray.Direction);
                Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f);
            }
        });
    }

    [Fact]
    public void Screen_origin_is_bottom_left_and_up_is_up()
    {
        var (game, cam) = Scene(Vector3.Zero, Vector3.Zero);
        game.Within(() =>
        {
            var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
            Assert.Equal(new Vector2(640, 360), new Vector2(centre.X, centre.Y));
            // With a half angle of 30°, one unit up at depth 10 lands at about 360 +
            // 360·0.1/tan(30°) = 422.
            var above = cam.WorldToScreenPoint(new Vector3(0, 1, 10));
            var right = cam.WorldToScreenPoint(new Vector3(1, 0, 10));
            Assert.True(above.Y > 360f);
            Assert.True(right.X > 640f);
            // The vertical field of view spans the screen height: tan(30°)·10 up is the top edge.
            Assert.Equal(720f, cam.WorldToScreenPoint(new Vector3(0, MathF.Tan(MathF.PI / 6) * 10, 10)).Y, 0.05f);
            // Z is signed depth, so a point behind the camera comes out negative.
            Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -5)).Z < 0f);
            Assert.Equal(new Vector3(0.5f, 0.5f, 10f), cam.WorldToViewportPoint(new Vector3(0, 0, 10)));
            Assert.Same(cam, Camera.Main);
        });
    }
}
