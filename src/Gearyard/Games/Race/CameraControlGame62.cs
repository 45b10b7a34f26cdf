/*
 * Each physics step moves the camera part of the way to a point fixed in the target's own space,
 * then aims it from the place just reached. CarUserControl sets the target in Awake and disables
 * the camera on the winning gate passage.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>A smooth camera that stays behind (or ahead of) its target and above it, turning to look at it.</summary>
public sealed class CameraControlGame62 : Behaviour
{
    public Transform? target;
    public float rotationDamping = 10f;
    public float distance = 3f;
    public float height = 3f;
    public float damping = 5f;
    public bool smoothRotation = true;
    public bool followBehind = true;

    protected override void FixedUpdate()
    {
        if (target is null)
            return;
        var dt = Time.FixedDelta;
        var w = target.TransformPoint(new Vector3(0f, height, followBehind ? -distance : distance));
        var p = Transform.Position;
        p += (w - p) * Math.Clamp(dt * damping, 0f, 1f);
        Transform.Position = p;
        var look = target.Position - p;
        // A camera sitting on its target has no direction to look in, so it keeps its old
        // rotation.
        if (look.LengthSquared() < 1e-12f)
            return;
        var wanted = Rotations.LookRotation(look, target.Up);
        Transform.Rotation = smoothRotation ? Rotations.Slerp(Transform.Rotation, wanted, Math.Min(dt * rotationDamping, 1f)) : wanted;
    }
}
