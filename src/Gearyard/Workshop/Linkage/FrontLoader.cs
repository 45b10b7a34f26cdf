/*
 * Turns a loader's arm and tool plate from held keys, keeping both attitudes as Euler angles in
 * fields instead of reading them back each frame. Start takes the angles from the scene. Update
 * then steps the arm, steps the plate and writes both to their transforms, and LateUpdate lines up
 * the cylinders on the finished pose. Each joint also reports its frame to LinkageHum for the
 * sound.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A loader's arm with its tool plate, both turning about their z axes on keys. The plate turns
/// against the arm as the arm moves, so the bucket keeps its attitude; an arm step that would leave
/// the limits is not taken. Four cylinder pairs follow after every update.
/// </summary>
public sealed class FrontLoader : Behaviour
{
    public SceneObject? kinm_1A, kinm_2A, kinm_1B, kinm_2B, kinm_1C, kinm_2C, kinm_1D, kinm_2D;
    public Key KeyFOR1, KeyAB1, KeyBAK1;
    public Key KeyFOR2, KeyAB2, KeyBAK2;
    public SceneObject? arm, plate;
    public Vector3 armRot, plateRot;
    public float armSpeed = 30f, plateSpeed = 40f;
    public float minArmAngle, maxArmAngle, minPlateAngle, maxPlateAngle;
    public LinkageKeys? keys;
    public LinkageHum? hum;
    /// <summary>
    /// Each joint keeps its own note, so the arm reaching its limit is noticed even while the plate
    /// still moves.
    /// </summary>
    private JointMotion armMotion, plateMotion;

    protected override void Start()
    {
        if (arm is not null)
            armRot = arm.Transform.LocalEulerAngles;
        if (plate is not null)
            plateRot = plate.Transform.LocalEulerAngles;
    }

    protected override void Update()
    {
        // The limits may be set in either order; without the swap, Within would refuse every
        // angle.
        if (minArmAngle > maxArmAngle)
            (minArmAngle, maxArmAngle) = (maxArmAngle, minArmAngle);
        if (minPlateAngle > maxPlateAngle)
            (minPlateAngle, maxPlateAngle) = (maxPlateAngle, minPlateAngle);
        // The arm goes first, so MovePlate checks its limits against a plate angle that already
        // includes this frame's counter-turn.
        MoveArm(armSpeed * Time.Delta);
        MovePlate(plateSpeed * Time.Delta);
        if (arm is not null)
            arm.Transform.LocalEulerAngles = armRot;
        if (plate is not null)
            plate.Transform.LocalEulerAngles = plateRot;
    }

    protected override void LateUpdate()
    {
        CylinderPair.Face(kinm_1A, kinm_2A);
        CylinderPair.Face(kinm_1B, kinm_2B);
        CylinderPair.Face(kinm_1C, kinm_2C);
        CylinderPair.Face(kinm_1D, kinm_2D);
    }

    private void MoveArm(float step)
    {
        var up = Held(KeyAB1) && Held(KeyFOR1);
        var down = Held(KeyAB1) && Held(KeyBAK1);
        var moved = false;
        // A step is taken whole or not at all: at 59.8 with a limit of 60, a step of 0.6 would
        // give 60.4, so the arm stays at 59.8. With both directions held, down is tried only when
        // up is refused.
        if (up && Within(armRot.Z + step, minArmAngle, maxArmAngle))
        {
            (armRot.Z, plateRot.Z, moved) = (armRot.Z + step, plateRot.Z - step, true);
        }
        else if (down && Within(armRot.Z - step, minArmAngle, maxArmAngle))
        {
            (armRot.Z, plateRot.Z, moved) = (armRot.Z - step, plateRot.Z + step, true);
        }
        hum?.Track(ref armMotion, up || down, moved);
    }

    private void MovePlate(float step)
    {
        var up = Held(KeyAB2) && Held(KeyFOR2);
        var down = Held(KeyAB2) && Held(KeyBAK2);
        var moved = false;
        if (up && Within(plateRot.Z + step, minPlateAngle, maxPlateAngle))
            (plateRot.Z, moved) = (plateRot.Z + step, true);
        else if (down && Within(plateRot.Z - step, minPlateAngle, maxPlateAngle))
            (plateRot.Z, moved) = (plateRot.Z - step, true);
        hum?.Track(ref plateMotion, up || down, moved);
    }

    private bool Held(Key key) => LinkageKeys.Held(keys, Input, key);

    private static bool Within(float v, float min, float max) => v >= min && v <= max;
}
