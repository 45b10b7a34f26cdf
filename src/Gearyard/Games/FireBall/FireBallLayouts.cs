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
    public static IReadOnlyList<float> Speeds { get; } = [4.5f, 4.5f, 4.5f, 4.5f, 4.5f, 5f, 5f, 5f, 5f];

    /// <summary>Layout n at index n − 1.</summary>
    public static IReadOnlyList<IReadOnlyList<HazardRow>> All { get; } =
    [
        // 1: a pit along each rail in turn, then one in the middle, then a gate between two: the ball
        // must go round each, and no one way (left, right, or straight on) passes them all. The first
        // two stand clear of the ball's start line, so that a child who has not yet found the drag
        // rolls past them and sees what a pit is before one is in the way (some thirteen seconds).
        [Pit(2.7f, 20f, 3.6f, 2f), Pit(-2.7f, 40f, 3.6f, 2f), Pit(0f, 60f, 3.6f, 2f), Pit(2.5f, 80f, 4f, 2f),
         Pit(-3f, 100f, 3f, 2f), Pit(3f, 100f, 3f, 2f)],
        // 2: pits left and right in turn, then a gate between two.
        [Pit(-2f, 20f, 4.4f), Pit(2f, 36f, 4.4f), Pit(-2f, 52f, 4.4f), Pit(2f, 68f, 4.4f), Pit(0f, 84f, 3f),
         Pit(-2.8f, 98f, 3.4f), Pit(2.8f, 98f, 3.4f), Pit(1.5f, 112f, 3f)],
        // 3: the first rolling logs, slow, with room between them and the pits to cross the course.
        [Pit(0f, 20f, 3.6f, 2f), Log(0f, 38f, 2.5f, 6f), Pit(-2f, 56f, 4f), Log(-1f, 74f, 2.5f, 6f, Pi), Pit(2f, 92f, 4f),
         Pit(-2.8f, 108f, 3.2f), Pit(2.8f, 108f, 3.2f)],
        // 4: the first bridges, wide.
        [HazardRow.Bridge(0f, 22f, 3f, 3f), Pit(-2f, 36f, 4f), HazardRow.Bridge(2f, 50f, 2.6f, 3f), Log(0f, 64f, 3f, 6f), HazardRow.Bridge(-1.5f, 78f, 2.4f, 3.5f),
         Pit(2f, 92f, 4f), HazardRow.Bridge(0f, 106f, 2.2f, 3f)],
        // 5: the first swinging blocks, slow.
        [Swing(0f, 20f, 45f, 4f), Pit(2.5f, 32f, 3f), Swing(0f, 44f, 45f, 4f, Half), Log(0f, 58f, 3f, 5f), HazardRow.Bridge(1.5f, 70f, 2.2f, 3f),
         Swing(-1f, 84f, 50f, 3.6f), Pit(-2f, 96f, 4f), Swing(1f, 108f, 50f, 3.6f, Pi)],
        // 6: two logs at once, narrower bridges.
        [Log(-1f, 18f, 2.5f, 5f), Log(1f, 26f, 2.5f, 5f, Pi), HazardRow.Bridge(-2f, 38f, 2f, 3.5f), Swing(0f, 52f, 50f, 3.4f),
         Pit(-2.6f, 62f, 3.2f), Pit(2.6f, 62f, 3.2f), Log(0f, 74f, 3.2f, 4.5f), HazardRow.Bridge(2f, 86f, 2f, 3.5f), Swing(0f, 98f, 50f, 3.2f, Half),
         Pit(0f, 110f, 3f)],
        // 7: swings in pairs, bridges from side to side.
        [Swing(-1.5f, 18f, 45f, 3.2f), Swing(1.5f, 26f, 45f, 3.2f, Pi), HazardRow.Bridge(0f, 38f, 1.8f, 4f), Log(0f, 50f, 3.2f, 4.5f),
         Log(0f, 58f, 3.2f, 4.5f, Pi), HazardRow.Bridge(-2f, 70f, 1.8f, 4f), Pit(1.5f, 82f, 4.4f), Swing(0f, 92f, 55f, 3f),
         HazardRow.Bridge(2f, 104f, 1.8f, 4f), Pit(-2f, 114f, 4f)],
        // 8: busier and quicker.
        [Log(0f, 14f, 3f, 4f, Far(14f, 4f, 1, 5f)), Pit(-2.8f, 24f, 3.4f), Pit(2.8f, 24f, 3.4f), Swing(0f, 34f, 55f, 2.8f), HazardRow.Bridge(-2.2f, 44f, 1.7f, 4f),
         Log(0f, 56f, 3f, 4f, Far(56f, 4f, -1, 5f)), Swing(-1f, 66f, 55f, 2.8f), Swing(1f, 74f, 55f, 2.8f, Pi), HazardRow.Bridge(2.2f, 84f, 1.7f, 4f),
         Log(-1f, 96f, 2.6f, 3.6f, Far(96f, 3.6f, 1, 5f)), Pit(2f, 106f, 4f), HazardRow.Bridge(0f, 114f, 1.7f, 3f)],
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
