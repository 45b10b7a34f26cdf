using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// A touch-drag mover: while a finger moves on the screen it slides a centre point over the ground,
/// within ±<see cref="moveLimits"/>, and turns its own object toward the drag direction.
/// </summary>
public sealed class HoleMovement : Behaviour
{
    /// <summary>Half-width of the allowed area: world x within ±x, world z within ±y.</summary>
    public Vector2 moveLimits;

    /// <summary>The centre point that is slid over the ground.</summary>
    public Transform? holeCenter;

    /// <summary>Follow rate per second (clamped to one step's worth).</summary>
    public float moveSpeed;

    /// <summary>Turning rate per second.</summary>
    public float rotateSpeed;

    /// <summary>The pointer's movement in the current physics step.</summary>
    public float x, y;

    /// <summary>The unclamped and the clamped next centre position.</summary>
    public Vector3 touch, targetPos;

    /// <summary>Drag direction in degrees about the vertical (0 toward +z, 90 toward +x).</summary>
    public float angle;

    /// <summary>The facing the object turns toward.</summary>
    public Quaternion targetRotation = Quaternion.Identity;

    /// <summary>The follow camera whose "turn with the target" switch is read.</summary>
    public FollowCamera? ft;

    /// <summary>Kept for the drag mover's mesh cut-out; nothing fills them.</summary>
    public List<int> holeVertices = new();

    /// <inheritdoc cref="holeVertices"/>
    public List<Vector3> offsets = new();

    protected override void Start()
    {
        Game.isGameover = false;
        Game.isMoving = false;
        holeVertices = new List<int>();
        offsets = new List<Vector3>();
    }

    protected override void FixedUpdate()
    {
        var moving = Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Moved;
        Game.isMoving = moving;
        if (!moving || Game.isGameover || holeCenter is null)
            return;

        x = Input.GetAxis("Mouse X");
        y = Input.GetAxis("Mouse Y");
        var p = holeCenter.Position;
        var f = Math.Clamp(moveSpeed * Time.FixedDelta, 0f, 1f);
        touch = p + new Vector3(x, 0f, y) * f;
        Log.Info(y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        targetPos = new Vector3(
            Math.Clamp(touch.X, -moveLimits.X, moveLimits.X),
            touch.Y,
            Math.Clamp(touch.Z, -moveLimits.Y, moveLimits.Y));
        holeCenter.Position = targetPos;

        angle = MathF.Atan2(x, y) * (180f / MathF.PI);
        if (ft is not null && ft.rotateWithTarget)
            Transform.Rotation = Rotations.AngleAxis(x * 1.5f, Vector3.UnitY) * Transform.Rotation;
        else
            targetRotation = Rotations.AngleAxis(angle, Vector3.UnitY);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, targetRotation, rotateSpeed * Time.FixedDelta);
    }
}
