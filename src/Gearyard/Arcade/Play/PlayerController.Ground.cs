/*
 * Follows the ground under the runner until the game is over. Update casts a ray down from near
 * the back end: a miss goes to Fall, which ends the game and starts the delayed drop, while a
 * corner platform starts a quarter turn and then switches the running direction, dir. The two
 * happen separately: Turn swings the runner's rotation over several frames, but dir switches at
 * one point past the corner's centre.
 */
using System.Collections;
using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

// Every frame the runner looks down from behind its back end: a corner turns it, nothing drops it.
public sealed partial class PlayerController
{
    private static readonly Vector3 forward = new(0f, 0f, 1f);
    private static readonly Vector3 leftward = new(-1f, 0f, 0f);

    protected override void Update()
    {
        var manager = gameManager!;
        if (manager.gameOver)
            return;
        var back = 0.3f + zPlayerScale * 0.5f;
        // Unrotated means facing +Z, so behind is -Z; any other rotation, a turn in progress
        // included, takes +X as behind. The ray starts 1 unit up, so it reaches 4 units below the
        // runner's position.
        raycastPoint = Quaternion.Dot(Transform.Rotation, Quaternion.Identity) > 0.999999f
            ? new Vector3(0f, 1f, -back)
            : new Vector3(back, 1f, 0f);
        if (!Physics.Raycast(Transform.Position + raycastPoint, -Vector3.UnitY, out var hit, 5f))
        {
            Fall(manager);
            return;
        }
        if (hit.Object.GetComponentInParent<PlaneController>() is not { isTheLastPlane: true } corner)
            return;
        var h = corner.Transform.Position;
        var p = Transform.Position;
        if ((dir - forward).LengthSquared() < 1e-10f)
        {
            isRotateForward = false;
            // This branch runs again each frame until dir switches, so isRotateLeft keeps the turn
            // from restarting; the next corner met running left clears it.
            if (p.Z >= h.Z - zPlaneScale && !isRotateLeft)
            {
                isRotateLeft = true;
                leftTurn.Begin(-Vector3.UnitY, 90f);
                RunRoutine(leftTurn.Steps);
            }
            // A frame can overshoot the turning point, so the runner is set back onto it: with the
            // corner at Z 40 and a fixDistance of 1, 41.2 becomes 41. Clearing the corner's flag
            // makes later hits on it return early.
            if (p.Z >= h.Z + fixDistance)
            {
                Transform.Position = new Vector3(p.X, p.Y, h.Z + fixDistance);
                dir = leftward;
                corner.isTheLastPlane = false;
            }
        }
        else
        {
            isRotateLeft = false;
            if (p.X <= h.X + zPlaneScale && !isRotateForward)
            {
                isRotateForward = true;
                forwardTurn.Begin(Vector3.UnitY, 90f);
                RunRoutine(forwardTurn.Steps);
            }
            if (p.X <= h.X - fixDistance)
            {
                Transform.Position = new Vector3(h.X - fixDistance, p.Y, p.Z);
                dir = forward;
                corner.isTheLastPlane = false;
            }
        }
    }

    private void Fall(GameManager manager)
    {
        if (playerChild!.GetComponent<Animator>() is { } animator)
            animator.Enabled = false;
        // The slider a tap would stop next; the index may have reached Count, or the platform may
        // already be gone.
        var list = manager.listMovingPlane;
        if (manager.listIndex < list.Count && SceneObject.Exists(list[manager.listIndex]))
            list[manager.listIndex].GetComponent<PlaneController>()!.stopMoving = true;
        isRunning = false;
        // GameOver sets gameOver, which makes Update return early from then on, so the fall starts
        // once.
        if (!manager.gameOver)
            manager.GameOver();
        StartRoutine(FallAfter(0.5f));
    }

    private IEnumerator FallAfter(float delay)
    {
        playerDie.Value?.Invoke();
        yield return Wait.Seconds(delay);
        ArcadeKit.Of(Process).Sounds.PlaySound(ArcadeSound.GameOver, true, 1f);
        var body = playerChild!.GetComponent<RigidBody>()!;
        body.IsKinematic = false;
        body.Velocity = new Vector3(0f, -13f, 0f);
    }

    // A quarter turn at a corner, one step a frame; kept, one for each way, so a turn allocates nothing.
    private sealed class Turn
    {
        private readonly PlayerController runner;
        private Vector3 axis;
        private float angle;
        private float turned;

        public Turn(PlayerController runner)
        {
            this.runner = runner;
            Steps = new FrameSteps(Step);
        }

        public FrameSteps Steps { get; }

        public void Begin(Vector3 turnAxis, float turnAngle) => (axis, angle, turned) = (turnAxis, turnAngle, 0f);

        private bool Step()
        {
            var t = runner.Transform;
            if (turned < angle)
            {
                var step = runner.rotatingSpeed * runner.Time.Delta;
                turned += step;
                t.Rotate(axis, step, Space.Self);
                return true;
            }
            // Steps can pass the angle: at 4 degrees a frame the 23rd reaches 92, and the 24th
            // call sets the exact heading. Landing on zero also lets Update's unrotated test pass
            // again.
            t.EulerAngles = axis.Y < 0f ? new Vector3(0f, 270f, 0f) : Vector3.Zero;
            return false;
        }
    }
}
