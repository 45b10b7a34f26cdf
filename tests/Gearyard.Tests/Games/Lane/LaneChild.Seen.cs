using System.Numerics;
using Gearyard.Engine;
using static Gearyard.Tests.Games.Lane.LanePlayerFootprint;

namespace Gearyard.Tests.Games.Lane;

public sealed partial class LaneChild
{
    /// <summary>
    /// One obstacle as the child sees it: its box on the road now, and how it has moved over the last
    /// moment (sliding, and turning about the post it stands on), which the child expects to go on.
    /// </summary>
    private sealed class Seen
    {
        // How far ahead in time the child allows for a sliding thing when it judges where it can reach.
        private const float Ahead = 2.5f;

        private readonly Transform body;
        private readonly Transform? post;
        private readonly Vector2 half;
        private readonly Queue<(double Time, Vector2 Centre, float Yaw, Vector2 Post)> seen = new();
        private Vector2 centre, pivot, right, forward, velocity, postVelocity;
        private float yaw, turning;

        public Seen(SceneObject o)
        {
            body = o.Transform;
            post = body.Parent;
            var size = o.GetComponent<BoxCollider>()!.Size * body.LossyScale;
            half = new Vector2(size.X, size.Z) / 2f;
        }

        private bool Turning => MathF.Abs(turning) > 0.05f;

        /// <summary>Takes in where the obstacle is now, and how it has moved since a moment ago.</summary>
        public void Look(double now)
        {
            centre = Flat(body.Position);
            right = Vector2.Normalize(Flat(body.Right));
            forward = Vector2.Normalize(Flat(body.Forward));
            yaw = MathF.Atan2(forward.X, forward.Y);
            pivot = post is null ? centre : Flat(post.Position);
            seen.Enqueue((now, centre, yaw, pivot));
            while (seen.Count > 2 && now - seen.Peek().Time > Memory)
                seen.Dequeue();
            var (then, was, wasYaw, wasPost) = seen.Peek();
            var dt = (float)(now - then);
            if (dt <= 0f)
                return;
            velocity = (centre - was) / dt;
            postVelocity = (pivot - wasPost) / dt;
            var dyaw = yaw - wasYaw;
            dyaw = MathF.IEEERemainder(dyaw, MathF.Tau);
            turning = dyaw / dt;
        }

        /// <summary>The stretch of road along z the obstacle can reach soon, as far as the child can tell.</summary>
        public (float Lo, float Hi) Reach()
        {
            if (Turning)
            {
                var radius = (centre - pivot).Length() + half.Length();
                var drift = MathF.Abs(postVelocity.Y) * Ahead;
                return (pivot.Y - radius - drift, pivot.Y + radius + drift);
            }
            var extent = MathF.Abs(right.Y) * half.X + MathF.Abs(forward.Y) * half.Y;
            var slide = MathF.Abs(velocity.Y) * Ahead;
            return (centre.Y - extent - slide, centre.Y + extent + slide);
        }

        /// <summary>Whether the obstacle, <paramref name="t"/> seconds on as it moves now, overlaps the car with its middle at <paramref name="z"/>.</summary>
        public bool Hits(float t, float z)
        {
            Vector2 c, r, f;
            if (Turning)
            {
                var angle = turning * t;
                c = pivot + postVelocity * t + Turn(centre - pivot, angle);
                (r, f) = (Turn(right, angle), Turn(forward, angle));
            }
            else
            {
                (c, r, f) = (centre + velocity * t, right, forward);
            }
            return LanePlayerFootprint.Overlaps(c, r, f, half, new Vector2(CarHalfWidth, CarHalfLength), z);
        }
    }
}
