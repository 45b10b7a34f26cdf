using static Gearyard.Games.FireBall.HazardRow;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The nine obstacle layouts, easiest first, and how fast the ball rolls on each. The ball starts at
/// z = 0 and rolls <see cref="Speeds"/> units a second, so an obstacle at z is met about z / speed
/// seconds into the run; the finish is at z = 121. The course is 9 units wide (x from −4.5 to 4.5)
/// and the ball 1 unit across.
/// </summary>
public static class FireBallLayouts
{
    private const float Half = MathF.PI / 2f;
    private const float Pi = MathF.PI;

    /// <summary>
    /// The ball's forward speed on level n at index n − 1, units a second: quick enough that the first
    /// course is over in under half a minute, a little quicker as the courses fill up.
    /// </summary>
    public static readonly float[] Speeds = [4.5f, 4.5f, 4.5f, 4.5f, 4.5f, 5f, 5f, 5f, 5f];

    /// <summary>Layout n at index n − 1.</summary>
    public static readonly HazardRow[][] All =
    [
        // 1: a pit in the middle, then one along each rail in turn, then a gate between two: the ball
        // must go round each, and no one way (left, right, or straight on) passes them all.
        // The first is some four seconds off, in view from the start.
        [Pit(0f, 20f, 3.6f, 2f), Pit(2.5f, 40f, 4f, 2f), Pit(-2.5f, 60f, 4f, 2f), Pit(0f, 80f, 3.6f, 2f),
         Pit(-3f, 100f, 3f, 2f), Pit(3f, 100f, 3f, 2f)],
        // 2: pits left and right in turn, then a gate between two.
        [Pit(-2f, 14f, 4.4f), Pit(2f, 30f, 4.4f), Pit(-2f, 46f, 4.4f), Pit(2f, 62f, 4.4f), Pit(0f, 78f, 3f),
         Pit(-2.8f, 92f, 3.4f), Pit(2.8f, 92f, 3.4f), Pit(1.5f, 106f, 3f)],
        // 3: the first rolling logs, slow, with room between them and the pits to cross the course.
        [Pit(0f, 16f, 3.6f, 2f), Log(0f, 34f, 2.5f, 6f), Pit(-2f, 52f, 4f), Log(-1f, 70f, 2.5f, 6f, Pi), Pit(2f, 88f, 4f),
         Pit(-2.8f, 104f, 3.2f), Pit(2.8f, 104f, 3.2f)],
        // 4: the first bridges, wide.
        [HazardRow.Bridge(0f, 18f, 3f, 3f), Pit(-2f, 32f, 4f), HazardRow.Bridge(2f, 46f, 2.6f, 3f), Log(0f, 60f, 3f, 6f), HazardRow.Bridge(-1.5f, 74f, 2.4f, 3.5f),
         Pit(2f, 88f, 4f), HazardRow.Bridge(0f, 102f, 2.2f, 3f)],
        // 5: the first swinging blocks, slow.
        [Swing(0f, 16f, 45f, 4f), Pit(2.5f, 28f, 3f), Swing(0f, 40f, 45f, 4f, Half), Log(0f, 54f, 3f, 5f), HazardRow.Bridge(1.5f, 66f, 2.2f, 3f),
         Swing(-1f, 80f, 50f, 3.6f), Pit(-2f, 92f, 4f), Swing(1f, 104f, 50f, 3.6f, Pi)],
        // 6: two logs at once, narrower bridges.
        [Log(-1f, 14f, 2.5f, 5f), Log(1f, 22f, 2.5f, 5f, Pi), HazardRow.Bridge(-2f, 34f, 2f, 3.5f), Swing(0f, 48f, 50f, 3.4f),
         Pit(-2.6f, 58f, 3.2f), Pit(2.6f, 58f, 3.2f), Log(0f, 70f, 3.2f, 4.5f), HazardRow.Bridge(2f, 82f, 2f, 3.5f), Swing(0f, 94f, 50f, 3.2f, Half),
         Pit(0f, 106f, 3f)],
        // 7: swings in pairs, bridges from side to side.
        [Swing(-1.5f, 14f, 45f, 3.2f), Swing(1.5f, 22f, 45f, 3.2f, Pi), HazardRow.Bridge(0f, 34f, 1.8f, 4f), Log(0f, 46f, 3.2f, 4.5f),
         Log(0f, 54f, 3.2f, 4.5f, Pi), HazardRow.Bridge(-2f, 66f, 1.8f, 4f), Pit(1.5f, 78f, 4.4f), Swing(0f, 88f, 55f, 3f),
         HazardRow.Bridge(2f, 100f, 1.8f, 4f), Pit(-2f, 110f, 4f)],
        // 8: busier and quicker.
        [Log(0f, 12f, 3f, 4f, Far(12f, 4f, 1, 5f)), Pit(-2.8f, 22f, 3.4f), Pit(2.8f, 22f, 3.4f), Swing(0f, 32f, 55f, 2.8f), HazardRow.Bridge(-2.2f, 42f, 1.7f, 4f),
         Log(0f, 54f, 3f, 4f, Far(54f, 4f, -1, 5f)), Swing(-1f, 64f, 55f, 2.8f), Swing(1f, 72f, 55f, 2.8f, Pi), HazardRow.Bridge(2.2f, 82f, 1.7f, 4f),
         Log(-1f, 94f, 2.6f, 3.6f, Far(94f, 3.6f, 1, 5f)), Pit(2f, 104f, 4f), HazardRow.Bridge(0f, 112f, 1.7f, 3f)],
        // 9: the narrowest bridges and the quickest logs and swings.
        [HazardRow.Bridge(0f, 12f, 1.6f, 4f), Log(0f, 22f, 3f, 3.6f, Far(22f, 3.6f, -1, 5f)), Swing(0f, 32f, 55f, 2.6f), HazardRow.Bridge(-2.4f, 42f, 1.6f, 4f),
         Pit(1f, 50f, 4.6f), Log(0f, 58f, 3f, 3.6f, Far(58f, 3.6f, 1, 5f)), Swing(-1.2f, 68f, 55f, 2.6f), Swing(1.2f, 74f, 55f, 2.6f, Half),
         HazardRow.Bridge(-2.4f, 88f, 1.6f, 4.5f), Log(-1f, 98f, 2.6f, 3.2f, Far(98f, 3.2f, 1, 5f)), Log(1f, 105f, 2.6f, 3.2f, Far(105f, 3.2f, -1, 5f)),
         HazardRow.Bridge(0f, 113f, 1.6f, 4f)],
    ];

    /// <summary>
    /// The phase that puts a log of <paramref name="period"/> at z at its far right (+1) or far left
    /// (−1) just as the ball, rolling <paramref name="speed"/> units a second from z = 0, comes to it:
    /// the way past is then on the other side.
    /// </summary>
    private static float Far(float z, float period, int side, float speed) =>
        (side > 0 ? Half : -Half) - 2f * MathF.PI * (z / speed) / period;
}
