using System.Numerics;
using Gearyard.Engine;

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
            var toCar = new Vector2(0f, z) - c;
            var carHalf = new Vector2(CarHalfWidth, CarHalfLength);
            // Separating axes: the car's two and the obstacle's two.
            if (MathF.Abs(toCar.X) > carHalf.X + MathF.Abs(r.X) * half.X + MathF.Abs(f.X) * half.Y)
                return false;
            if (MathF.Abs(toCar.Y) > carHalf.Y + MathF.Abs(r.Y) * half.X + MathF.Abs(f.Y) * half.Y)
                return false;
            if (MathF.Abs(Vector2.Dot(toCar, r)) > half.X + MathF.Abs(r.X) * carHalf.X + MathF.Abs(r.Y) * carHalf.Y)
                return false;
            return MathF.Abs(Vector2.Dot(toCar, f)) <= half.Y + MathF.Abs(f.X) * carHalf.X + MathF.Abs(f.Y) * carHalf.Y;
        }

        private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

        // A positive turn about y takes +z toward +x.
        private static Vector2 Turn(Vector2 v, float radians)
        {
            var (s, c) = MathF.SinCos(radians);
            return new Vector2(v.X * c + v.Y * s, -v.X * s + v.Y * c);
        }
    }
}
