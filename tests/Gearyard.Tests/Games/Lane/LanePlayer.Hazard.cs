/*
 * Predicts one obstacle's motion, seen from above, so that the lane player can choose when to set
 * off. The constructor works out once the whole area the obstacle can touch, which Reaches and
 * Near test without regard to time. Look reads the current pose and simulates the slide ahead, and
 * HitsCar turns and shifts that pose to a given frame. HitsCar answers from the last look, so
 * LanePlayer.Clear calls Look again before it asks.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

using static Gearyard.Tests.Games.Lane.LanePlayerFootprint;

namespace Gearyard.Tests.Games.Lane;

internal sealed partial class LanePlayer
{
    /// <summary>One obstacle body as the player sees it: where it can ever reach, and where it will be a few frames on.</summary>
    private sealed class Hazard
    {
        /// <summary>
        /// Widens the reach tests but not HitsCar, so the car waits a little farther off than a
        /// bare overlap would need.
        /// </summary>
        private const float Slack = 0.2f;
        private const int Horizon = 900;

        private readonly Transform body;
        private readonly Vector2 half;
        private readonly MovableObs? mover;
        private readonly Transform? hub;
        private readonly ObstacleRotation? spinner;
        private readonly ObstacleRotationReverse? mirror;
        private readonly float radius;
        private readonly Vector2 reachFrom;
        private readonly Vector2 reachTo;
        private readonly Vector2 reachHalf;
        private readonly float[] along = new float[Horizon + 1];
        private Vector2 centre;
        private Vector2 pivot;
        private Vector2 right;
        private Vector2 forward;
        private float rate;

        public Hazard(SceneObject o)
        {
            body = o.Transform;
            var box = o.GetComponent<BoxCollider>()!;
            var size = box.Size * body.LossyScale;
            half = new Vector2(size.X, size.Z) / 2f;
            mover = o.GetComponentInParent<MovableObs>();
            spinner = o.GetComponentInParent<ObstacleRotation>();
            mirror = o.GetComponentInParent<ObstacleRotationReverse>();
            hub = spinner?.Transform ?? mirror?.Transform;
            // Must run after mover, hub, spinner and mirror are set and before the reach is
            // computed, because it fills centre, pivot, right and forward.
            Look();
            // How far the slide has already carried the obstacle; subtracting it below puts
            // reachFrom at the slide's start, whenever the hazard is built.
            var moved = mover is null ? Vector2.Zero : Flat(mover.Transform.Position) - Flat(mover.startPos);
            var range = mover is null ? Vector2.Zero : Flat(mover.Axis) * (mover.Direction * mover.distance);
            if (hub is not null)
            {
                // Half the box's diagonal plus its offset from the hub bounds every angle of the
                // turn: half sizes 3 and 4 with an offset of 1 give 6.
                radius = MathF.Sqrt(half.X * half.X + half.Y * half.Y) + (centre - pivot).Length();
                reachFrom = pivot - moved;
                reachTo = reachFrom + range;
            }
            else
            {
                // Half extents of the turned box along x and z; Flat puts z into Y, so right.Y and
                // forward.Y are z parts.
                var ax = MathF.Abs(right.X) * half.X + MathF.Abs(forward.X) * half.Y;
                var az = MathF.Abs(right.Y) * half.X + MathF.Abs(forward.Y) * half.Y;
                reachHalf = new Vector2(ax, az);
                reachFrom = centre - moved;
                reachTo = reachFrom + range;
            }
        }

        /// <summary>Whether the obstacle could ever touch the car standing with its middle at <paramref name="z"/>.</summary>
        public bool Reaches(float z)
        {
            if (hub is null)
            {
                var lo = Vector2.Min(reachFrom, reachTo) - reachHalf - new Vector2(Slack);
                var hi = Vector2.Max(reachFrom, reachTo) + reachHalf + new Vector2(Slack);
                return lo.X < CarHalfWidth && hi.X > -CarHalfWidth && lo.Y < z + CarHalfLength && hi.Y > z - CarHalfLength;
            }
            // Tests the swept circle at points along the slide: a slide of 3 gives 12 steps, so 13
            // circles.
            var steps = Math.Max(1, (int)((reachTo - reachFrom).Length() / 0.25f));
            for (var i = 0; i <= steps; i++)
            {
                var p = Vector2.Lerp(reachFrom, reachTo, i / (float)steps);
                // Gap from the circle's middle to the car's rectangle, zero on an axis where the
                // middle lies within the car's extent.
                var dx = MathF.Max(0f, MathF.Abs(p.X) - CarHalfWidth);
                var dz = MathF.Max(0f, MathF.Abs(p.Y - z) - CarHalfLength);
                if (dx * dx + dz * dz < (radius + Slack) * (radius + Slack))
                    return true;
            }
            return false;
        }

        /// <summary>Whether any place the car passes between <paramref name="from"/> and <paramref name="to"/> is in reach.</summary>
        public bool Near(float from, float to)
        {
            // Running 0.3 past the end keeps the last stretch before it from falling between
            // samples.
            for (var z = from; z <= to + 0.3f; z += 0.3f)
            {
                if (Reaches(z))
                    return true;
            }
            return false;
        }

        /// <summary>Takes in the obstacle as it stands now and follows its slide ahead, frame by frame.</summary>
        public void Look()
        {
            centre = Flat(body.Position);
            right = Flat(body.Right);
            forward = Flat(body.Forward);
            pivot = hub is null ? centre : Flat(hub.Position);
            // A mirrored obstacle turns against its partner at the same rate, and stands still
            // when it has none.
            rate = spinner is not null ? spinner.rot : mirror?.obstacleRotation is { } partner ? -partner.rot : 0f;
            if (mover is null)
                return;
            var axis = mover.Axis;
            var p = Vector3.Dot(mover.Transform.Position, axis);
            var start = Vector3.Dot(mover.startPos, axis);
            var d = mover.Direction;
            var far = start + d * mover.distance;
            var forwardNow = mover.isForward;
            var origin = p;
            for (var k = 0; k <= Horizon; k++)
            {
                // Slide since this look, signed along the axis, so along[0] is 0. At speed 3 a
                // frame adds 0.05; at either end one frame passes without movement while the
                // direction flips.
                along[k] = p - origin;
                if (forwardNow)
                {
                    if (d < 0f ? p > far : p < far)
                        p += d * mover.speed * Frame;
                    else
                        forwardNow = false;
                }
                else if (d < 0f ? p < start : p > start)
                {
                    p -= d * mover.speed * Frame;
                }
                else
                {
                    forwardNow = true;
                }
            }
        }

        /// <summary>Whether the obstacle, <paramref name="k"/> frames from the last look, overlaps the car with its middle at <paramref name="z"/>.</summary>
        public bool HitsCar(int k, float z)
        {
            var shift = mover is null ? Vector2.Zero : Flat(mover.Axis) * along[Math.Min(k, Horizon)];
            // The rate is in degrees per second: 90 at k = 30 is half a second, so 45 degrees. The
            // box turns about the pivot first and is then shifted, which carries the pivot along
            // with the slide.
            var angle = rate * k * Frame * MathF.PI / 180f;
            var c = pivot + Turn(centre - pivot, angle) + shift;
            var r = Turn(right, angle);
            var f = Turn(forward, angle);
            return LanePlayerFootprint.Overlaps(c, r, f, half, new Vector2(CarHalfWidth, CarHalfLength), z);
        }
    }
}
