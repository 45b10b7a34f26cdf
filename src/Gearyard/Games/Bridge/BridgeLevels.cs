namespace Gearyard.Games.Bridge;

/// <summary>
/// The eighteen crossings, easiest first. Early lifts often stay a while at the top (easy to stop
/// there); later ones only pause a quarter of a second. A level has at most one deck of each kind,
/// or several of one kind that move in step, since one tap stops every deck of its kind. Cargo
/// grows from one crate to a full mixed load; oncoming trucks use the side road from level 11.
/// Every gap is placed so that a truck driven at full throttle from the start, with no stop tap,
/// reaches its deck while it is out of line (a lift down in the water, a slide off to the side).
/// </summary>
public static class BridgeLevels
{
    private static Piece R(float length) => new(Span.Road, length);

    private static Piece Mud(float length) => new(Span.Mud, length);

    private static Piece Blue(float length, float height, bool random, bool startsUp = false) => new(Span.LiftDown, length, height, startsUp ? 1f : 0f, random);

    private static Piece Orange(float length, float height, bool random, bool startsUp = false) => new(Span.LiftTop, length, height, startsUp ? 1f : 0f, random);

    private static Piece Purple(float length, float distance, float offset) => new(Span.SlideLeft, length, distance, offset);

    private static Piece Green(float length, float distance, float offset) => new(Span.SlideRight, length, distance, offset);

    private static readonly Piece Gate1 = new(Span.Gate1, 0f);
    private static readonly Piece Gate2 = new(Span.Gate2, 0f);
    private static readonly Piece Arm = new(Span.Barrier, 0f);

    private static Cargo C(float x, float z) => new(Load.Crate, x, z);

    private static Cargo B(float x, float z) => new(Load.Barrel, x, z);

    private static Cargo L(float z) => new(Load.Log, 0f, z);

    private static Cargo H(float z) => new(Load.Hay, 0f, z);

    /// <summary>Level n is entry n − 1.</summary>
    public static IReadOnlyList<BridgeLevel> All { get; } =
    [
        new([R(9f), Blue(14f, 2.5f, true), R(15f)], [C(0f, 0f)]),
        new([Green(10f, 9f, 5f), R(15f)], [C(0f, -0.8f), C(0f, 0.8f)]),
        new([R(6f), Orange(14f, 2.5f, true), R(12f), Purple(10f, 9f, 3f), R(15f)], [C(-0.5f, -1f), C(0.5f, -1f), B(0f, 1f)]),
        new([Mud(5f), Blue(14f, 2.5f, true), R(12f), Arm, R(10f)], [B(-0.5f, -1f), B(0.5f, -1f), B(0f, 1f)]),
        new([Gate1, R(12f), Green(10f, 9f, 5f), R(10f), Mud(10f), R(10f)], [H(-1f), H(1f)]),
        new([Blue(14f, 2.5f, true), R(10f), Orange(14f, 2.5f, true, true), R(10f), Arm, R(12f)], [L(-1.2f), L(0f), C(0f, 1.3f)]),
        new([Purple(12f, 9f, 0f), R(10f), Green(12f, 9f, 5f), R(12f), Gate2, R(6f)], [C(-0.5f, -1.2f), C(0.5f, -1.2f), C(0f, 0.2f), B(0f, 1.3f)]),
        new([Mud(5f), Orange(12f, 2.5f, true), R(8f), Purple(12f, 6f, 1f), R(10f), Blue(10f, 2.5f, true), R(12f)], [H(-1.2f), H(0f), H(1.2f)]),
        new([Green(12f, 8f, 3f), R(8f), Blue(12f, 2.5f, false), R(10f), Arm, R(12f)], [B(-0.5f, -1.2f), B(0.5f, -1.2f), B(-0.5f, 0.2f), B(0.5f, 0.2f)]),
        new([Gate1, R(10f), Orange(12f, 2.5f, false), R(8f), Green(12f, 8f, 6f), R(8f), Mud(12f), R(10f)], [L(-1.3f), L(-0.5f), L(0.3f), C(0f, 1.3f)]),
        new([Blue(12f, 2.5f, false), R(8f), Purple(12f, 8f, 2f), R(8f), Orange(12f, 2.8f, true, true), R(10f), Gate2, R(6f)], [C(-0.5f, -1.3f), C(0.5f, -1.3f), C(-0.5f, 0f), C(0.5f, 0f), B(0f, 1.3f)], 1),
        new([Green(12f, 8f, 0f), R(8f), Green(12f, 8f, 0f), R(8f), Mud(10f), Blue(12f, 2.5f, false), R(12f)], [H(-1.2f), H(0f), B(-0.5f, 1.3f), B(0.5f, 1.3f)], 1),
        new([Mud(4f), Purple(14f, 8f, 4f), R(6f), Orange(12f, 2.8f, false), R(6f), Blue(12f, 2.8f, false), R(8f), Arm, R(10f)], [L(-1.3f), L(-0.5f), H(0.9f)], 2),
        new([Gate1, R(8f), Blue(12f, 2.5f, false), R(6f), Blue(12f, 2.5f, false), R(8f), Green(14f, 9f, 7f), R(8f), Gate2, R(6f)], [C(-0.5f, -1.3f), C(0.5f, -1.3f), C(-0.5f, 0f), C(0.5f, 0f), C(-0.5f, 1.3f), C(0.5f, 1.3f)], 2),
        new([Orange(14f, 3f, false), R(6f), Purple(14f, 9f, 1f), R(6f), Green(14f, 9f, 8f), R(6f), Mud(12f), Blue(12f, 2.5f, false), R(10f)], [B(-0.5f, -1.3f), B(0.5f, -1.3f), B(-0.5f, 0f), B(0.5f, 0f), H(1.2f)], 2),
        new([Mud(4f), Green(14f, 10f, 4f), R(6f), Blue(14f, 3f, false, true), R(6f), Purple(14f, 10f, 9f), R(6f), Orange(14f, 3f, false), R(8f), Arm, R(10f)], [L(-1.3f), L(-0.5f), L(0.3f), C(-0.5f, 1.3f), C(0.5f, 1.3f)], 3),
        new([Gate1, R(8f), Purple(14f, 10f, 0f), R(5f), Purple(14f, 10f, 0f), R(5f), Orange(14f, 3f, false), R(5f), Blue(14f, 3f, false), R(6f), Mud(10f), Gate2, R(6f)], [C(-0.5f, -1.3f), C(0.5f, -1.3f), B(-0.5f, 0f), B(0.5f, 0f), H(1.2f)], 3),
        new([Mud(4f), Blue(14f, 3f, false), R(5f), Green(14f, 10f, 5f), R(5f), Orange(14f, 3f, false, true), R(5f), Purple(14f, 10f, 8f), R(5f), Mud(10f), Arm, R(6f), Gate2, R(6f)], [C(-0.5f, -1.3f), C(0.5f, -1.3f), C(-0.5f, 0f), C(0.5f, 0f), B(-0.5f, 1.3f), B(0.5f, 1.3f)], 3),
    ];
}
