/*
 * Solves a board through RoadPlayer, then steps the game frame by frame until the panel opens,
 * projecting the truck onto the screen as it goes. The loop gathers the arrival time, the smallest
 * length shown and the number of frames measured. The checks after it judge those figures, so they
 * describe the whole ride and not one moment.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// The drive is the reward: once the road is whole the camera rides with the truck, large and in
/// the middle of the window, to the finish, and the celebration there plays before the panel.
/// </summary>
public sealed class DriveViewTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    public void The_camera_rides_with_the_truck_to_the_finish_and_the_party_there_plays_before_the_panel(int level)
    {
        var play = RoadPlayer.Open(level);
        var (width, height) = (play.Game.Options.ScreenWidth, play.Game.Options.ScreenHeight);
        // Read before Solve, while the camera still shows the waiting board; this is the yardstick
        // for the closeness check at the end.
        var overview = play.Game.Within(() => Vector3.Distance(Camera.Main!.Transform.Position, play.Truck.Transform.Position));
        play.Solve();
        Assert.True(play.Driving);
        var started = play.Game.Time.Now;
        double? arrived = null;
        var (framesWatched, smallest) = (0, float.MaxValue);
        while (!play.Controller.Panels!.IsOpen)
        {
            Assert.True(play.Game.Time.Now - started < 20, "no panel 20 s after the road was whole");
            play.Game.RunFrames(1);
            var now = play.Game.Time.Now;
            // Stands ahead of the 0.6 s skip so that an early arrival would still be noted.
            if (arrived is null && !play.Driving)
                arrived = now;
            if (now - started < 0.6)
                continue;
            // Past the swoop down, the truck stays in the middle of the window and shows large.
            var (centre, length) = play.Game.Within(() =>
            {
                var cam = Camera.Main!;
                var t = play.Truck.Transform;
                // The points lie 1.8 units ahead of and behind the truck's position, so the length
                // between them on the screen counts whichever way the truck heads.
                var (front, back) = (cam.WorldToScreenPoint(t.Position + t.Forward * 1.8f), cam.WorldToScreenPoint(t.Position - t.Forward * 1.8f));
                var mid = cam.WorldToScreenPoint(t.Position);
                return (new Vector2(mid.X / width, mid.Y / height), new Vector2(front.X - back.X, front.Y - back.Y).Length());
            });
            Assert.InRange(centre.X, 0.2f, 0.8f);
            Assert.InRange(centre.Y, 0.15f, 0.85f);
            smallest = MathF.Min(smallest, length);
            framesWatched++;
        }
        // Also guards the next check: with no frame measured, smallest would still be
        // float.MaxValue and pass.
        Assert.True(framesWatched > 60, "the drive and the party were over too soon to be seen");
        Assert.True(smallest > 120f, $"the truck showed only {smallest:0} px long while the camera rode with it");
        var close = play.Game.Within(() => Vector3.Distance(Camera.Main!.Transform.Position, play.Truck.Transform.Position));
        // From an overview of 40 units, the camera must end nearer than 30.
        Assert.True(close < overview * 0.75f, $"the camera stayed {close:0} units off the truck (the overview was {overview:0})");
        Assert.NotNull(arrived);
        // Arrival is noticed only once a frame has run, so the measured wait can fall slightly
        // short.
        Assert.InRange(play.Game.Time.Now - arrived.Value, ControllerGame8.CelebrationSeconds - 0.05, ControllerGame8.CelebrationSeconds + 0.2);
        Assert.Contains("signal", play.Game.Sounds);
        Assert.NotNull(play.Game.Find("Fireworks(Clone)") ?? play.Game.Find("Fireworks"));
    }
}
