using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A front axle's kinematics after every update: six cylinder pairs (shock absorbers, tie rods), the
/// suspension arms following their wheels, and each steering knuckle turning smoothly to look away
/// from its steering point.
/// </summary>
public sealed class KinematicsTaillift : Behaviour
{
    public SceneObject? Stan_1A, Stan_2A, Stan_1B, Stan_2B, Stan_1C, Stan_2C, Stan_1D, Stan_2D, Stan_1E, Stan_2E, Stan_1F, Stan_2F;
    public SceneObject? suspensionFL, suspensionFR, wheelFL, wheelFR, susLook_FL, susLook_FR, wheelLook_FL, wheelLook_FR;
    public Vector3 wheelTran;
    public Quaternion lastPos;
    public float trunSpeed = 20f;

    protected override void LateUpdate()
    {
        CylinderPair.FaceEach(Stan_1A, Stan_2A, Stan_1B, Stan_2B, Stan_1C, Stan_2C, Stan_1D, Stan_2D, Stan_1E, Stan_2E, Stan_1F, Stan_2F);
        Follow(suspensionFL, wheelFL);
        Follow(suspensionFR, wheelFR);
        Steer(susLook_FL, wheelLook_FL);
        Steer(susLook_FR, wheelLook_FR);
    }

    private static void Follow(SceneObject? arm, SceneObject? wheel)
    {
        if (arm is not null && wheel is not null)
            arm.Transform.Position = wheel.Transform.Position;
    }

    private void Steer(SceneObject? knuckle, SceneObject? look)
    {
        if (knuckle is null || look is null)
            return;
        var k = knuckle.Transform;
        wheelTran = look.Transform.Position - k.Position;
        wheelTran.Y = 0f;
        // With the steering point straight above or below there is no way to look: the knuckle
        // goes back to pointing straight along its axle, unturned.
        lastPos = wheelTran.LengthSquared() < 1e-12f
            ? k.Parent?.Rotation ?? Quaternion.Identity
            : Rotations.LookRotation(-wheelTran, Vector3.UnitY);
        k.Rotation = Rotations.Slerp(k.Rotation, lastPos, MathF.Min(1f, Time.Delta * trunSpeed));
    }
}
