namespace Gearyard.Games.Boxes;

/// <summary>
/// The twenty box clearing levels as plain tables. The platform lies at z −1.7..1.7 and stands 0.4
/// over the road; heights here are over the road; +z is the left of the screen. Each level is the
/// loader's (z, y), then its crates as (z of the middle, y of the bottom, width along z, height), top
/// of the pile first, then a winning order of taps and a losing one, by crate index.
/// The piles are built of floors: a slab lets the loader down flat; a bridge holds it by its two
/// ends, and must go platform side first (the loader tips forward and the road-side crate then lets
/// it down flat), since tipping it back over the road throws it off; two crates on the platform
/// must be cleared last. Each bridge leaves the loader a third of a unit further toward the road,
/// so the floors below it stand that much further out, and taller piles start nearer the middle
/// (the tallest beyond it, its loader still facing the way its pile drifts from). The loader stands
/// on its four tyres, so it has to come down with both axles on the platform: every pile ends with
/// the loader at most about 0.9 from the platform's middle, and the two crates on the platform stand
/// under both its axles.
/// Every crate stands on what is under it, reaching under its middle from both sides: a crate that
/// loses that falls (a bridge's leg beyond the platform's end stands on the road, a leg with no floor
/// under it reaches down to the platform).
/// Spare crates stand beyond the platform's other end. The first level stands the loader on two slabs,
/// either of which may go first, so that no first tap loses; the next ones stand it between a
/// crate on the platform and a taller one at its end. A pile is at least as tall as its level's
/// camera offset needs for the camera to start over its floor. Every crate is big enough each way to
/// show at least 64 pixels in its level's first view at 1280×720 (a child's fingertip): the further
/// back a level's camera stands, the thicker its slabs and the wider its bridge crates (widened
/// outward, so the ends the loader rests on stay where they were); the tallest piles have lower
/// bridges so that they still fit under the bar. In the notes, B is a bridge, S a slab and P the two
/// crates on the platform, top first.
/// </summary>
public static class BoxLevels
{
    /// <summary>Level 1 to 20, in order.</summary>
    public static IReadOnlyList<BoxLayout> All { get; } =
    [
        // 1: the loader on two slabs, a narrower one on a wider, on the platform: either may go first, and
        // each lets it down flat (2 taps, no wrong one, so that a first try is a win)
        new(0f, 1.4f, [new(0f, 0.9f, 2.0f, 0.5f), new(0f, 0.4f, 2.6f, 0.5f)], [0, 1], []),
        // 2: a lid on top first, then the same bridge (3 taps)
        new(-0.55f, 2.5f, [new(-0.55f, 1.4f, 2.6f, 1.1f), new(0.15f, 0.4f, 0.6f, 1.0f), new(-1.6f, 0.4f, 0.6f, 1.0f)], [0, 1, 2], [0, 2]),
        // 3: the same with two spare crates beside the platform (3 taps)
        new(0.55f, 2.0f, [new(0.55f, 1.4f, 2.6f, 0.6f), new(-0.15f, 0.4f, 0.6f, 1.0f), new(1.6f, 0.4f, 0.6f, 1.0f), new(-3.15f, 0.0f, 0.9f, 0.9f), new(-4.25f, 0.0f, 0.9f, 1.3f)], [0, 1, 2], [2, 0]),
        // 4: a bridge on a slab: the road-side crate first tips the loader off (4 taps)
        new(-0.55f, 3.4f, [new(-0.55f, 2.4f, 2.6f, 1.0f), new(0.18f, 1.4f, 0.66f, 1.0f), new(-1.63f, 1.4f, 0.66f, 1.0f), new(-0.88f, 0.4f, 2.6f, 1.0f)], [0, 1, 2, 3], [0, 2]),
        // 5: the bridge on top, spares to tempt (3 taps)
        new(0.55f, 2.0f, [new(-0.15f, 1.0f, 0.6f, 1.0f), new(1.6f, 1.0f, 0.6f, 1.0f), new(0.88f, 0.4f, 2.6f, 0.6f), new(-3.15f, 0.0f, 0.9f, 0.9f), new(-4.25f, 0.0f, 0.9f, 1.3f)], [0, 1, 2], [1]),
        // 6: a lid, the bridge, a slab (4 taps)
        new(-0.55f, 2.8f, [new(-0.55f, 2.0f, 2.6f, 0.8f), new(0.15f, 1.0f, 0.6f, 1.0f), new(-1.6f, 1.0f, 0.6f, 1.0f), new(-0.88f, 0.4f, 2.6f, 0.6f), new(3.15f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3], [0, 2]),
        // 7: two crates to clear on the platform last (6 taps)
        new(0.2f, 4.12f, [new(0.2f, 2.82f, 2.6f, 1.3f), new(-0.555f, 1.82f, 0.71f, 1.0f), new(1.305f, 1.82f, 0.71f, 1.0f), new(0.53f, 1.11f, 2.6f, 0.71f), new(0.13f, 0.4f, 0.8f, 0.71f), new(0.97f, 0.4f, 0.8f, 0.71f)], [0, 1, 2, 3, 4, 5], [0, 2]),
        // 8: two bridges (6 taps)
        new(-0.19f, 3.76f, [new(0.55f, 2.76f, 0.68f, 1.0f), new(-1.28f, 2.76f, 0.68f, 1.0f), new(-0.52f, 2.08f, 2.6f, 0.68f), new(0.22f, 1.08f, 0.68f, 1.0f), new(-1.61f, 1.08f, 0.68f, 1.0f), new(-0.85f, 0.4f, 2.6f, 0.68f)], [0, 1, 2, 3, 4, 5], [1]),
        // 9: bridge, slab, platform crates, spares (5 taps)
        new(0.2f, 2.6f, [new(-0.5f, 1.6f, 0.6f, 1.0f), new(1.25f, 1.6f, 0.6f, 1.0f), new(0.53f, 1.0f, 2.6f, 0.6f), new(0.13f, 0.4f, 0.8f, 0.6f), new(0.97f, 0.4f, 0.8f, 0.6f), new(-3.5f, 0.0f, 0.9f, 0.9f), new(-4.6f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4], [1]),
        // 10: a tall tower with two bridges (7 taps)
        new(-0.19f, 5.8f, [new(-0.19f, 4.6f, 2.6f, 1.2f), new(0.71f, 3.6f, 1.0f, 1.0f), new(-1.44f, 3.6f, 1.0f, 1.0f), new(-0.52f, 2.6f, 2.6f, 1.0f), new(0.38f, 1.6f, 1.0f, 1.0f), new(-1.77f, 1.6f, 1.0f, 1.0f), new(-0.85f, 0.4f, 2.6f, 1.2f), new(3.15f, 0.0f, 1.0f, 1.0f)], [0, 1, 2, 3, 4, 5, 6], [0, 2]),
        // 11: S + B + S + P (6 taps)
        new(0.2f, 3.2f, [new(0.2f, 2.6f, 2.6f, 0.6f), new(-0.5f, 1.6f, 0.6f, 1.0f), new(1.25f, 1.6f, 0.6f, 1.0f), new(0.53f, 1.0f, 2.6f, 0.6f), new(0.13f, 0.4f, 0.8f, 0.6f), new(0.97f, 0.4f, 0.8f, 0.6f), new(-3.5f, 0.0f, 0.9f, 0.9f), new(-4.6f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5], [0, 2]),
        // 12: B + S + B + S + S (7 taps)
        new(-0.19f, 4.35f, [new(0.535f, 3.35f, 0.65f, 1.0f), new(-1.265f, 3.35f, 0.65f, 1.0f), new(-0.52f, 2.7f, 2.6f, 0.65f), new(0.205f, 1.7f, 0.65f, 1.0f), new(-1.595f, 1.7f, 0.65f, 1.0f), new(-0.85f, 1.05f, 2.6f, 0.65f), new(-0.85f, 0.4f, 2.6f, 0.65f), new(3.15f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6], [1]),
        // 13: B + S + B + S (6 taps)
        new(0.19f, 3.6f, [new(-0.51f, 2.6f, 0.6f, 1.0f), new(1.24f, 2.6f, 0.6f, 1.0f), new(0.52f, 2.0f, 2.6f, 0.6f), new(-0.18f, 1.0f, 0.6f, 1.0f), new(1.57f, 1.0f, 0.6f, 1.0f), new(0.85f, 0.4f, 2.6f, 0.6f), new(-3.15f, 0.0f, 0.9f, 0.9f), new(-4.25f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5], [1]),
        // 14: S + B + S + B + P (8 taps)
        new(0.16f, 4.15f, [new(0.16f, 3.5f, 2.6f, 0.65f), new(0.885f, 2.7f, 0.65f, 0.8f), new(-0.915f, 2.7f, 0.65f, 0.8f), new(-0.17f, 2.05f, 2.6f, 0.65f), new(0.555f, 1.05f, 0.65f, 1.0f), new(-1.245f, 0.4f, 0.65f, 1.65f), new(0.13f, 0.4f, 0.8f, 0.65f), new(0.97f, 0.4f, 0.8f, 0.65f), new(3.5f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6, 7], [2]),
        // 15: B + S + B + S + S (7 taps)
        new(0.19f, 4.65f, [new(-0.585f, 3.65f, 0.75f, 1.0f), new(1.315f, 3.65f, 0.75f, 1.0f), new(0.52f, 2.9f, 2.6f, 0.75f), new(-0.255f, 1.9f, 0.75f, 1.0f), new(1.645f, 1.9f, 0.75f, 1.0f), new(0.85f, 1.15f, 2.6f, 0.75f), new(0.85f, 0.4f, 2.6f, 0.75f), new(-3.15f, 0.0f, 0.9f, 0.9f), new(-4.25f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6], [1]),
        // 16: S + B + S + B + S + P (9 taps)
        new(-0.16f, 5.76f, [new(-0.16f, 4.92f, 2.6f, 0.84f), new(-0.98f, 3.92f, 0.84f, 1.0f), new(1.01f, 3.92f, 0.84f, 1.0f), new(0.17f, 3.08f, 2.6f, 0.84f), new(-0.65f, 2.08f, 0.84f, 1.0f), new(1.34f, 2.08f, 0.84f, 1.0f), new(0.2f, 1.24f, 2.6f, 0.84f), new(-0.11f, 0.4f, 0.84f, 0.84f), new(-0.99f, 0.4f, 0.84f, 0.84f), new(-3.5f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6, 7, 8], [2, 3, 0]),
        // 17: B + S + B + S + P (8 taps)
        new(0.16f, 4.59f, [new(0.925f, 3.59f, 0.73f, 1.0f), new(-0.955f, 3.59f, 0.73f, 1.0f), new(-0.17f, 2.86f, 2.6f, 0.73f), new(0.595f, 1.86f, 0.73f, 1.0f), new(-1.285f, 1.86f, 0.73f, 1.0f), new(-0.25f, 1.13f, 2.6f, 0.73f), new(0.13f, 0.4f, 0.8f, 0.73f), new(0.97f, 0.4f, 0.8f, 0.73f), new(3.5f, 0.0f, 0.9f, 0.9f), new(4.6f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6, 7], [0, 1, 3]),
        // 18: B + S + B + S + B + S, the biggest crates; it starts past the middle and drifts back (9 taps)
        new(-0.44f, 7.0f, [new(-1.39f, 5.9f, 1.1f, 1.1f), new(0.86f, 5.9f, 1.1f, 1.1f), new(-0.11f, 4.8f, 2.6f, 1.1f), new(-1.06f, 3.7f, 1.1f, 1.1f), new(1.19f, 3.7f, 1.1f, 1.1f), new(0.22f, 2.6f, 2.6f, 1.1f), new(-0.73f, 1.5f, 1.1f, 1.1f), new(1.52f, 1.5f, 1.1f, 1.1f), new(0.55f, 0.4f, 2.6f, 1.1f), new(-3.45f, 0.0f, 1.1f, 1.1f)], [0, 1, 2, 3, 4, 5, 6, 7, 8], [1], Facing: -1),
        // 19: B + S + B + S + B + P (10 taps)
        new(-0.31f, 5.26f, [new(0.475f, 4.41f, 0.77f, 0.85f), new(-1.445f, 4.41f, 0.77f, 0.85f), new(-0.64f, 3.64f, 2.6f, 0.77f), new(0.145f, 2.79f, 0.77f, 0.85f), new(-1.775f, 2.79f, 0.77f, 0.85f), new(-0.97f, 2.02f, 2.6f, 0.77f), new(-0.185f, 1.17f, 0.77f, 0.85f), new(-2.105f, 0.0f, 0.77f, 2.02f), new(-0.13f, 0.4f, 0.8f, 0.77f), new(-0.97f, 0.4f, 0.8f, 0.77f), new(2.7f, 0.0f, 0.9f, 0.9f), new(3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 8, 6, 7, 9], [1, 4, 2]),
        // 20: B + S + B + S + B + S (9 taps)
        new(0.31f, 4.48f, [new(-0.42f, 3.78f, 0.66f, 0.7f), new(1.39f, 3.78f, 0.66f, 0.7f), new(0.64f, 3.12f, 2.6f, 0.66f), new(-0.09f, 2.42f, 0.66f, 0.7f), new(1.72f, 2.42f, 0.66f, 0.7f), new(0.97f, 1.76f, 2.6f, 0.66f), new(0.24f, 1.06f, 0.66f, 0.7f), new(2.05f, 1.06f, 0.66f, 0.7f), new(1.3f, 0.4f, 2.6f, 0.66f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6, 7, 8], [1, 4, 2]),

    ];
}
