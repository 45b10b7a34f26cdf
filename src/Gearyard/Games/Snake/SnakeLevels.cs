using static Gearyard.Games.Snake.BlockKind;

namespace Gearyard.Games.Snake;

/// <summary>
/// The fifteen levels. The fenced field runs from −<see cref="HalfWidth"/> to +<see cref="HalfWidth"/>
/// along x (the tractor starts at the near end facing the far one, where the exit is) and from
/// −<see cref="HalfDepth"/> to +<see cref="HalfDepth"/> along z. Crops grow in rows along x with room
/// at both ends to turn round; later levels have more rows, two-wide patches, more kinds, and hay,
/// rocks and ponds between the rows.
/// </summary>
public static class SnakeLevels
{
    /// <summary>Half the field's length (x) and depth (z) inside the fence, units.</summary>
    public const float HalfWidth = 22f, HalfDepth = 15f;

    /// <summary>Where the tractor starts, facing +x.</summary>
    public const float StartX = -18f;

    /// <summary>The gap in the far fence that the door closes, units: twice the tractor and more, so a child need not aim it to a hair.</summary>
    public const float GateWidth = 6f;

    // Kinds: 0 carrot, 1 beetroot, 2 onion, 3 strawberry bush, 4 blueberry bush, 5 cabbage, 6 pumpkin,
    // 7 watermelon, 8 tomato, 9 corn, 10 sunflower, 11 wheat.
    public static IReadOnlyList<SnakeLevel> All { get; } =
    [
        // The first three are trails on a slower tractor that turns quicker: a row on the tractor's
        // way, slanted rows (steeper level by level) that lead it across, and a short straight row
        // at the end that lines it up with the gate. The first forgives most: its crops are eaten
        // from further off and its exit is wide, the fence beside it well away.
        new(-3f, [new(0, -12f, 0f, 5), new(0, -1f, -1f, 3, Drift: -1f), new(0, 5.6f, -3f, 2)], [], Speed: 2.6f, Turn: 3f, Reach: 1.8f, ExitWidth: 10f),
        new(1.2f, [new(1, -12f, 0f, 4), new(1, -3.2f, 1.2f, 4, Drift: 1.2f), new(2, 5.6f, 3.6f, 2, Drift: -1.2f), new(2, 10f, 1.2f, 2)], [], Speed: 4f, Turn: 3f),
        new(-1f, [new(5, -12f, 0f, 4), new(7, -3.2f, -1.5f, 4, Drift: -1.5f), new(6, 5.6f, -4f, 2, Drift: 1.5f), new(6, 10f, -1f, 2)], [], Speed: 4.5f, Turn: 3f),
        new(0f, [new(3, -10f, -8f, 5, 2), new(4, -10f, 5.8f, 5, 2)], []),
        new(6f, [new(8, -10f, -9f, 8), new(9, -10f, -3f, 8), new(10, -10f, 3f, 8), new(11, -10f, 9f, 8)], []),
        new(-6f, [new(0, -10f, -9f, 5, 2), new(1, -10f, 5.8f, 5, 2)], [new(Hay, 0f, -0.5f, 8f, 2f)]),
        new(0f, [new(2, -10f, -10f, 9), new(5, -10f, -5f, 9), new(6, -10f, 5f, 9), new(7, -10f, 10f, 9)], [new(Rock, -2f, 0f, 3f, 3f), new(Rock, 6f, 0f, 2.4f, 2.4f)]),
        new(8f, [new(3, -11f, -10f, 6, 2), new(9, -11f, -2f, 10), new(4, -11f, 5.8f, 6, 2)], [new(Pond, 6f, 2f, 4f, 2.4f)]),
        new(-8f, [new(10, -11f, -10f, 10), new(11, -11f, -5f, 10), new(8, -11f, 5f, 10), new(0, -11f, 10f, 10)], [new(Hay, 0f, 0f, 6f, 2f), new(Hay, 8f, 0f, 4f, 2f)]),
        new(0f, [new(1, -11f, -11f, 10), new(2, -11f, -6f, 5, 2), new(5, -11f, 3.8f, 5, 2), new(6, -11f, 11f, 10)], [new(Pond, 0f, 0f, 6f, 2f)]),
        new(10f, [new(7, -11f, -11f, 10), new(9, -11f, -5.5f, 10), new(10, -11f, 0f, 10), new(11, -11f, 5.5f, 10), new(3, -11f, 11f, 10)], [new(Rock, -15f, -8f, 2.4f, 2.4f), new(Rock, -15f, 8f, 2.4f, 2.4f)]),
        new(-10f, [new(4, -11f, -11.5f, 6, 2), new(8, -11f, -3f, 10), new(0, -11f, 3f, 10), new(6, -11f, 9.3f, 6, 2)], [new(Hay, 12.5f, -7.5f, 2f, 4f), new(Hay, 12.5f, 7.5f, 2f, 4f), new(Rock, -16f, 7f, 2f, 2f)]),
        new(5f, [new(5, -12f, -11.5f, 11), new(1, -12f, -6f, 11), new(2, -12f, 0f, 11), new(7, -12f, 6f, 11), new(10, -12f, 11.5f, 11)], [new(Pond, 14.5f, -3f, 3f, 2f), new(Rock, 14.5f, -9f, 2f, 2f)]),
        new(-5f, [new(9, -12f, -12f, 6, 2), new(11, -12f, -3.3f, 11), new(3, -12f, 3.3f, 11), new(8, -12f, 9.8f, 6, 2)], [new(Hay, 4f, -6.55f, 4f, 1.2f), new(Hay, 4f, 6.55f, 4f, 1.2f), new(Pond, -17f, 9f, 3f, 3f)]),
        new(0f, [new(0, -12f, -12f, 11), new(4, -12f, -7f, 6, 2), new(6, -12f, 0f, 11), new(5, -12f, 4.8f, 6, 2), new(11, -12f, 12f, 11)], [new(Rock, 3f, -4.5f, 2f, 2f), new(Hay, 7f, 5.9f, 4f, 1.4f), new(Pond, 15f, -10f, 3f, 3f), new(Rock, -16f, -9f, 2f, 2f)]),
    ];
}
