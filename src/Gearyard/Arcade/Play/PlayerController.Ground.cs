/*
 * Checks each frame for a platform under the runner's back end and either starts the fall or
 * steers through a corner. Update changes dir and snaps the position at a corner, while the Run
 * routine does the moving along dir, so the two meet in that field. The turn of the body is a
 * routine of its own, Rotate, which runs beside both. Fall ends the game at once and leaves the
 * delayed drop to FallAfter.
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
        // Behind is -Z when facing forward and +X when running left. Any heading in between counts
        // as left, so during a turn the ray looks down from the +X side.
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
            // The body starts turning one platform depth before the corner's centre, because 90
            // degrees at 250 per second take 0.36 s, about 4.7 units at speed 13.
            if (p.Z >= h.Z - zPlaneScale && !isRotateLeft)
            {
                isRotateLeft = true;
                StartRoutine(Rotate(-Vector3.UnitY, 90f));
            }
            if (p.Z >= h.Z + fixDistance)
            {
                // Takes back the last frame's overshoot, so the new run starts on an exact line.
                Transform.Position = new Vector3(p.X, p.Y, h.Z + fixDistance);
                dir = leftward;
                // Without this the same corner would be met next frame with dir leftward, and the
                // other branch would at once turn the runner back.
                corner.isTheLastPlane = false;
            }
        }
        else
        {
            isRotateLeft = false;
            if (p.X <= h.X + zPlaneScale && !isRotateForward)
            {
                isRotateForward = true;
                StartRoutine(Rotate(Vector3.UnitY, 90f));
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
        var list = manager.listMovingPlane;
        // The index may be past the end of the list, or the platform there already destroyed; then
        // there is nothing to stop.
        if (manager.listIndex < list.Count && SceneObject.Exists(list[manager.listIndex]))
            list[manager.listIndex].GetComponent<PlaneController>()!.stopMoving = true;
        isRunning = false;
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

    private IEnumerator Rotate(Vector3 axis, float angle)
    {
        var turned = 0f;
        while (turned < angle)
        {
            var step = rotatingSpeed * Time.Delta;
            turned += step;
            Transform.Rotate(axis, step, Space.Self);
            yield return null;
        }
        // The steps overshoot: at 60 frames a second, 22 steps of 4.17 make 91.7 degrees. The
        // exact heading keeps errors from adding up and lets the identity test in Update succeed.
        Transform.EulerAngles = axis.Y < 0f ? new Vector3(0f, 270f, 0f) : Vector3.Zero;
    }
}
