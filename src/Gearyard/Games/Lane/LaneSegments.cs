/*
 * Holds the barrier segments as plain data, which LaneScene passes to LaneTemplates.Barriers for
 * the normal game. Each Row call gives a scale and the obstacles of one segment. The Slide, Spin
 * and Carry helpers fold their short argument lists into the one ObstacleRow shape and fill in the
 * fields their kind does not use. The obstacle templates then choose a builder by the row's kind,
 * reading X as across the road and Z as along it. An obstacle's place within its row matters too,
 * because mirrored spinners refer to their partner by number.
 */
using System.Collections.Immutable;

namespace Gearyard.Games.Lane;

/// <summary>
/// The barrier segments, easiest first: one slow block, then spinners, closing doors, mirrored
/// scissors and spinners that slide along the lane, more of them and faster with every index.
/// Slide(z, x, width, distance, speed, offset), Spin(z, x, length), Carry(z, x, length, distance,
/// speed, offset).
/// </summary>
public static class LaneSegments
{
    /// <summary>Every barrier segment, in rising difficulty.</summary>
    public static readonly ImmutableArray<SegmentRow> Rows =
    [
        Row(3, Slide(2.45f, -4.8f, 1.8f, 9.6f, 1.84f, 0f)),
        Row(3, Slide(2.45f, 4.8f, 1.83f, 9.6f, 2.07f, 1.7f, left: true)),
        Row(3, Slide(2.45f, -4.8f, 1.86f, 9.6f, 2.32f, 3.4f)),
        Row(3, Spin(4.13f, -2.5f, 5.24f)),
        Row(3, Spin(4.14f, 2.5f, 5.25f)),
        Row(3, Spin(4.15f, -2.5f, 5.26f)),
        Row(3, Slide(2.45f, -4.8f, 1.98f, 9.6f, 2.24f, 3.2f)),
        Row(3, Spin(4.16f, -2.5f, 5.29f)),
        Row(3, Slide(2.45f, -4.12f, 2.44f, 2.9f, 2.23f, 0.8f), Slide(2.45f, 4.12f, 2.44f, 2.9f, 2.23f, 0.8f, left: true)),
        Row(3, Slide(2.45f, 4.8f, 2.07f, 9.6f, 2.44f, 1.3f, left: true), Slide(7.15f, -4.8f, 2.07f, 9.6f, 2.86f, 3.6f)),
        Row(4, Spin(4.19f, 2.5f, 5.33f), Spin(12.36f, -2.5f, 5.33f)),
        Row(3, Slide(2.45f, -4.16f, 2.53f, 2.9f, 2.42f, 1.8f), Slide(2.45f, 4.16f, 2.53f, 2.9f, 2.42f, 1.8f, left: true), Slide(7.15f, -4.16f, 2.53f, 2.9f, 2.24f, 0f), Slide(7.15f, 4.16f, 2.53f, 2.9f, 2.24f, 0f, left: true)),
        Row(3, Slide(2.45f, -4.8f, 2.16f, 9.6f, 2.64f, 6.4f), Spin(8.9f, -2.5f, 5.35f), Spin(8.9f, 2.5f, 5.35f, mirror: 1)),
        Row(4, Spin(4.21f, -2.5f, 5.37f), Spin(4.21f, 2.5f, 5.37f, mirror: 0), Spin(12.43f, 2.5f, 5.37f)),
        Row(3, Spin(4.22f, 2.5f, 5.38f), Slide(10.69f, -4.21f, 2.62f, 2.9f, 2.41f, 2.2f), Slide(10.69f, 4.21f, 2.62f, 2.9f, 2.41f, 2.2f, left: true)),
        Row(3, Slide(2.45f, -4.22f, 2.65f, 2.9f, 2.27f, 1.6f), Slide(2.45f, 4.22f, 2.65f, 2.9f, 2.27f, 1.6f, left: true), Slide(7.15f, -4.8f, 2.25f, 9.6f, 3.33f, 6.8f)),
        Row(3, Slide(2.45f, -4.8f, 2.28f, 9.6f, 3.16f, 6.2f), Spin(8.93f, -2.5f, 5.4f), Spin(8.93f, 2.5f, 5.4f, mirror: 1)),
        Row(4, Spin(4.24f, -2.5f, 5.42f), Spin(4.24f, 2.5f, 5.42f, mirror: 0), Spin(12.52f, 2.5f, 5.42f)),
        Row(3, Spin(4.25f, 2.5f, 5.43f), Slide(10.75f, -4.27f, 2.74f, 2.9f, 2.85f, 2f), Slide(10.75f, 4.27f, 2.74f, 2.9f, 2.85f, 2f, left: true)),
        Row(3, Slide(2.45f, -4.28f, 2.77f, 2.9f, 2.7f, 1.4f), Slide(2.45f, 4.28f, 2.77f, 2.9f, 2.7f, 1.4f, left: true), Slide(7.15f, -4.8f, 2.37f, 9.6f, 3.1f, 6.6f)),
        Row(4, Slide(2.45f, -4.8f, 2.4f, 9.6f, 3.72f, 6f), Spin(8.96f, -2.5f, 5.46f), Spin(8.96f, 2.5f, 5.46f, mirror: 1), Slide(15.48f, -4.3f, 2.8f, 2.9f, 2.54f, 0.7f), Slide(15.48f, 4.3f, 2.8f, 2.9f, 2.54f, 0.7f, left: true)),
        Row(5, Spin(4.27f, -2.5f, 5.47f), Slide(10.79f, -4.8f, 2.43f, 9.6f, 3.8f, 3f), Spin(17.32f, -2.5f, 5.47f), Spin(17.32f, 2.5f, 5.47f, mirror: 2)),
        Row(6, Carry(4.08f, 2.7f, 5.4f, 3.94f, 1.8f, 2.4f), Spin(16.17f, -2.5f, 5.48f), Slide(22.7f, -4.8f, 2.46f, 9.6f, 3.88f, 0f)),
        Row(6, Slide(2.45f, -4.34f, 2.89f, 2.9f, 3.17f, 1.2f), Slide(2.45f, 4.34f, 2.89f, 2.9f, 3.17f, 1.2f, left: true), Carry(8.78f, 2.7f, 5.4f, 3.98f, 1.83f, 2.42f), Spin(20.92f, -2.5f, 5.49f)),
        Row(6, Spin(4.3f, -2.5f, 5.51f), Spin(4.3f, 2.5f, 5.51f, mirror: 0), Slide(10.84f, -4.36f, 2.91f, 2.9f, 3.23f, 1.1f), Slide(10.84f, 4.36f, 2.91f, 2.9f, 3.23f, 1.1f, left: true), Carry(17.17f, 2.7f, 5.4f, 4.02f, 1.87f, 3.4f)),
        Row(4, Slide(2.45f, 4.8f, 2.54f, 9.6f, 3.81f, 0.5f, left: true), Spin(9f, -2.5f, 5.52f), Spin(9f, 2.5f, 5.52f, mirror: 1), Slide(15.56f, -4.37f, 2.94f, 2.9f, 3.29f, 2.2f), Slide(15.56f, 4.37f, 2.94f, 2.9f, 3.29f, 2.2f, left: true)),
        Row(5, Spin(4.31f, 2.5f, 5.53f), Slide(10.87f, 4.8f, 2.57f, 9.6f, 3.88f, 4.5f, left: true), Spin(17.43f, -2.5f, 5.53f), Spin(17.43f, 2.5f, 5.53f, mirror: 2)),
        Row(6, Carry(4.08f, -2.7f, 5.4f, 4.15f, 1.82f, 3.9f), Spin(16.42f, 2.5f, 5.54f), Slide(22.99f, 4.8f, 2.6f, 9.6f, 3.95f, 1.5f, left: true)),
        Row(6, Slide(2.45f, -4.42f, 3.03f, 2.9f, 3.22f, 2.7f), Slide(2.45f, 4.42f, 3.03f, 2.9f, 3.22f, 2.7f, left: true), Carry(8.78f, -2.7f, 5.4f, 4.19f, 1.85f, 0.9f), Spin(21.17f, 2.5f, 5.56f)),
        Row(6, Spin(4.33f, -2.5f, 5.57f), Spin(4.33f, 2.5f, 5.57f, mirror: 0), Slide(10.92f, -4.43f, 3.06f, 2.9f, 3.28f, 2.6f), Slide(10.92f, 4.43f, 3.06f, 2.9f, 3.28f, 2.6f, left: true), Carry(17.24f, -2.7f, 5.4f, 4.23f, 1.89f, 0.67f)),
        Row(4, Slide(2.45f, -4.8f, 2.69f, 9.6f, 3.84f, 2f), Spin(9.04f, -2.5f, 5.58f), Spin(9.04f, 2.5f, 5.58f, mirror: 1), Slide(15.63f, -4.45f, 3.09f, 2.9f, 3.34f, 0.8f), Slide(15.63f, 4.45f, 3.09f, 2.9f, 3.34f, 0.8f, left: true)),
        Row(5, Spin(4.35f, -2.5f, 5.6f), Slide(10.95f, -4.8f, 2.72f, 9.6f, 3.9f, 6f), Spin(17.55f, -2.5f, 5.6f), Spin(17.55f, 2.5f, 5.6f, mirror: 2)),
        Row(7, Carry(4.08f, 2.7f, 5.4f, 4.36f, 2.33f, 1.04f), Spin(16.67f, -2.5f, 5.61f), Slide(23.28f, -4.8f, 2.75f, 9.6f, 3.97f, 3f), Spin(29.89f, -2.5f, 5.61f), Spin(29.89f, 2.5f, 5.61f, mirror: 3)),
        Row(7, Slide(2.45f, -4.49f, 3.18f, 2.9f, 3.23f, 0.1f), Slide(2.45f, 4.49f, 3.18f, 2.9f, 3.23f, 0.1f, left: true), Carry(8.78f, 2.7f, 5.4f, 4.4f, 2.37f, 2.4f), Spin(21.42f, -2.5f, 5.62f), Slide(28.04f, -4.8f, 2.78f, 9.6f, 4.04f, 0f)),
        Row(7, Spin(4.37f, -2.5f, 5.63f), Spin(4.37f, 2.5f, 5.63f, mirror: 0), Slide(10.99f, -4.51f, 3.21f, 2.9f, 3.28f, 1.2f), Slide(10.99f, 4.51f, 3.21f, 2.9f, 3.28f, 1.2f, left: true), Carry(17.32f, 2.7f, 5.4f, 4.45f, 2.41f, 1.95f), Spin(30.02f, -2.5f, 5.63f)),
        Row(7, Slide(2.45f, 4.8f, 2.84f, 9.6f, 4.89f, 3.5f, left: true), Spin(9.08f, -2.5f, 5.65f), Spin(9.08f, 2.5f, 5.65f, mirror: 1), Slide(15.71f, -4.52f, 3.24f, 2.9f, 3.34f, 1.1f), Slide(15.71f, 4.52f, 3.24f, 2.9f, 3.34f, 1.1f, left: true), Carry(22.04f, 2.7f, 5.4f, 4.49f, 2.45f, 3.4f)),
        Row(6, Spin(4.39f, 2.5f, 5.66f), Slide(11.02f, 4.8f, 2.87f, 9.6f, 4.97f, 0.5f, left: true), Spin(17.66f, -2.5f, 5.66f), Spin(17.66f, 2.5f, 5.66f, mirror: 2), Slide(24.3f, -4.54f, 3.27f, 2.9f, 3.39f, 2.2f), Slide(24.3f, 4.54f, 3.27f, 2.9f, 3.39f, 2.2f, left: true)),
        Row(7, Carry(4.08f, -2.7f, 5.4f, 4.57f, 2.34f, 2.33f), Spin(16.92f, 2.5f, 5.67f), Slide(23.57f, 4.8f, 2.9f, 9.6f, 5.05f, 4.5f, left: true), Spin(30.21f, -2.5f, 5.67f), Spin(30.21f, 2.5f, 5.67f, mirror: 3)),
        Row(7, Slide(2.45f, -4.57f, 3.33f, 2.9f, 4.1f, 1.6f), Slide(2.45f, 4.57f, 3.33f, 2.9f, 4.1f, 1.6f, left: true), Carry(8.78f, -2.7f, 5.4f, 4.62f, 2.37f, 3.9f), Spin(21.67f, 2.5f, 5.69f), Slide(28.33f, 4.8f, 2.93f, 9.6f, 5.13f, 1.5f, left: true)),
        Row(7, Spin(4.41f, -2.5f, 5.7f), Spin(4.41f, 2.5f, 5.7f, mirror: 0), Slide(11.07f, -4.58f, 3.36f, 2.9f, 4.17f, 2.7f), Slide(11.07f, 4.58f, 3.36f, 2.9f, 4.17f, 2.7f, left: true), Carry(17.4f, -2.7f, 5.4f, 4.66f, 2.41f, 0.9f), Spin(30.34f, 2.5f, 5.7f)),
        Row(7, Slide(2.45f, -4.8f, 2.99f, 9.6f, 4.89f, 5f), Spin(9.12f, -2.5f, 5.71f), Spin(9.12f, 2.5f, 5.71f, mirror: 1), Slide(15.78f, -4.6f, 3.39f, 2.9f, 4.23f, 2.6f), Slide(15.78f, 4.6f, 3.39f, 2.9f, 4.23f, 2.6f, left: true), Carry(22.11f, -2.7f, 5.4f, 4.7f, 2.45f, 0.2f)),
        Row(6, Spin(4.42f, -2.5f, 5.72f), Slide(11.1f, -4.8f, 3.02f, 9.6f, 4.97f, 2f), Spin(17.77f, -2.5f, 5.72f), Spin(17.77f, 2.5f, 5.72f, mirror: 2), Slide(24.45f, -4.61f, 3.42f, 2.9f, 4.29f, 0.8f), Slide(24.45f, 4.61f, 3.42f, 2.9f, 4.29f, 0.8f, left: true)),
        Row(7, Carry(4.08f, 2.7f, 5.4f, 4.79f, 2.32f, 1.4f), Spin(17.17f, -2.5f, 5.74f), Slide(23.86f, -4.8f, 3.05f, 9.6f, 5.04f, 6f), Spin(30.54f, -2.5f, 5.74f), Spin(30.54f, 2.5f, 5.74f, mirror: 3)),
        Row(7, Slide(2.45f, -4.64f, 3.48f, 2.9f, 4.09f, 0.2f), Slide(2.45f, 4.64f, 3.48f, 2.9f, 4.09f, 0.2f, left: true), Carry(8.78f, 2.7f, 5.4f, 4.83f, 2.35f, 0.57f), Spin(21.92f, -2.5f, 5.75f), Slide(28.61f, -4.8f, 3.08f, 9.6f, 5.11f, 3f)),
        Row(8, Spin(4.45f, -2.5f, 5.76f), Spin(4.45f, 2.5f, 5.76f, mirror: 0), Slide(11.14f, -4.66f, 3.51f, 2.9f, 4.15f, 0.1f), Slide(11.14f, 4.66f, 3.51f, 2.9f, 4.15f, 0.1f, left: true), Carry(17.47f, 2.7f, 5.4f, 4.87f, 2.38f, 2.4f), Spin(30.67f, -2.5f, 5.76f), Slide(37.37f, -4.8f, 3.11f, 9.6f, 5.18f, 0f)),
        Row(8, Slide(2.45f, 4.8f, 3.14f, 9.6f, 4.83f, 6.5f, left: true), Spin(9.15f, -2.5f, 5.77f), Spin(9.15f, 2.5f, 5.77f, mirror: 1), Slide(15.86f, -4.67f, 3.54f, 2.9f, 4.2f, 1.2f), Slide(15.86f, 4.67f, 3.54f, 2.9f, 4.2f, 1.2f, left: true), Carry(22.19f, 2.7f, 5.4f, 4.91f, 2.42f, 1.49f), Spin(35.43f, -2.5f, 5.77f)),
        Row(8, Spin(4.46f, 2.5f, 5.79f), Slide(11.17f, 4.8f, 3.17f, 9.6f, 4.9f, 3.5f, left: true), Spin(17.89f, -2.5f, 5.79f), Spin(17.89f, 2.5f, 5.79f, mirror: 2), Slide(24.6f, -4.69f, 3.57f, 2.9f, 4.26f, 1.1f), Slide(24.6f, 4.69f, 3.57f, 2.9f, 4.26f, 1.1f, left: true), Carry(30.93f, 2.7f, 5.4f, 4.96f, 2.45f, 3.4f)),
        Row(9, Carry(4.08f, -2.7f, 5.4f, 5f, 2.92f, 2.9f), Spin(17.43f, 2.5f, 5.8f), Slide(24.14f, 4.8f, 3.2f, 9.6f, 4.97f, 0.5f, left: true), Spin(30.86f, -2.5f, 5.8f), Spin(30.86f, 2.5f, 5.8f, mirror: 3), Slide(37.58f, -4.7f, 3.6f, 2.9f, 4.32f, 2.2f), Slide(37.58f, 4.7f, 3.6f, 2.9f, 4.32f, 2.2f, left: true)),
    ];

    /// <summary>
    /// Keeps the obstacles in the order given. A mirror number in the table is the zero-based place
    /// of the spinner just before it in the same row, with slides and carriers counted too: in
    /// Carry, Spin, Slide, Spin, Spin the last one says mirror: 3. Adding or removing an obstacle
    /// ahead of such a pair shifts the places, so its mirror number must change as well. The scale
    /// broadly follows how far a row reaches: rows of scale 3 have their last obstacle at z 10.75
    /// or less, the single row of scale 9 at 37.58.
    /// </summary>
    private static SegmentRow Row(int scale, params ObstacleRow[] obstacles) => new(scale, [.. obstacles]);

    /// <summary>
    /// A lone block stands 4.8 from the middle with distance 9.6, so a full run takes it from -4.8
    /// to 4.8. Closing doors are two blocks at opposite x with distance 2.9, where x is 2.9 plus
    /// half the width, give or take rounding: width 2.44 gives 2.9 + 1.22 = 4.12. Their inner edges
    /// then start 2.9 from the middle and meet there, so a new width needs a new x. The table sets
    /// left for blocks at positive x and leaves it off at negative x; the flag selects the mover
    /// class. The block builder reads neither arms nor mirror.
    /// </summary>
    private static ObstacleRow Slide(float z, float x, float width, float distance, float speed, float offset, bool left = false) =>
        new(ObstacleKind.Slide, z, x, width, distance, speed, offset, left, 1, -1);

    /// <summary>
    /// Distance, speed and offset are zero because a fixed spinner does not read them; its turning
    /// is left to the rotation behaviour. The length is that of the whole bar, centred on the post,
    /// so at x -2.5 a bar of 5.24 reaches from -5.12 to 0.12 when it lies across the road. A pair
    /// at -2.5 and 2.5 has posts 5 apart, so bars of 5.37 sweep circles that overlap by 0.37. A
    /// mirror of -1 means the spinner turns by itself; zero or more names the partner, which has to
    /// come earlier in the row.
    /// </summary>
    private static ObstacleRow Spin(float z, float x, float length, int arms = 1, int mirror = -1) =>
        new(ObstacleKind.Spin, z, x, length, 0f, 0f, 0f, false, arms, mirror);

    /// <summary>
    /// Describes a spinner whose post travels along the lane: length is the bar's, while distance,
    /// speed and offset belong to the travel. The z is the near end of that travel, so Carry at
    /// 4.08 with distance 3.94 needs the lane kept free up to 8.02, plus the reach of the bar. The
    /// table uses x 2.7 or -2.7 with length 5.4, half of which is 2.7, so the bar just touches the
    /// middle of the road and leaves the other side open. There is no mirror argument because the
    /// carrier builder passes no partner on.
    /// </summary>
    private static ObstacleRow Carry(float z, float x, float length, float distance, float speed, float offset, int arms = 1) =>
        new(ObstacleKind.Carry, z, x, length, distance, speed, offset, false, arms, -1);
}
