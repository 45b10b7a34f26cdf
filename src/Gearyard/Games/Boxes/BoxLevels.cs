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
/// so the floors below it stand that much further out, and taller piles start nearer the middle.
/// Spare crates stand beyond the platform's other end. The first levels stand the loader between a
/// crate on the platform and a tall one on the road. A pile is at least as tall as its level's
/// camera offset needs for the camera to start over its floor. In the notes, B is a bridge, S a slab
/// and P the two crates on the platform, top first.
/// </summary>
public static class BoxLevels
{
    /// <summary>Level 1 to 20, in order.</summary>
    public static IReadOnlyList<BoxLayout> All { get; } =
    [
        // 1: the loader bridges a crate on the platform and a tall one on the road: tap the platform one, then the road one lets it down flat (2 taps)
        new(1.0f, 1.4f, [new(0.3f, 0.4f, 0.6f, 1.0f), new(2.05f, 0.0f, 0.6f, 1.4f)], [0, 1], [1]),
        // 2: a lid on top first, then the same bridge (3 taps)
        new(-1.0f, 2.5f, [new(-1.0f, 1.4f, 2.6f, 1.1f), new(-0.3f, 0.4f, 0.6f, 1.0f), new(-2.05f, 0.0f, 0.6f, 1.4f)], [0, 1, 2], [0, 2]),
        // 3: the same with two spare crates beside the platform (3 taps)
        new(1.0f, 2.0f, [new(1.0f, 1.4f, 2.6f, 0.6f), new(0.3f, 0.4f, 0.6f, 1.0f), new(2.05f, 0.0f, 0.6f, 1.4f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2], [2, 0]),
        // 4: a bridge on a slab: the road-side crate first tips the loader off (4 taps)
        new(-1.0f, 3.4f, [new(-1.0f, 2.4f, 2.6f, 1.0f), new(-0.3f, 1.4f, 0.6f, 1.0f), new(-2.05f, 1.4f, 0.6f, 1.0f), new(-1.33f, 0.4f, 2.6f, 1.0f)], [0, 1, 2, 3], [0, 2]),
        // 5: the bridge on top, spares to tempt (3 taps)
        new(1.0f, 2.0f, [new(0.3f, 1.0f, 0.6f, 1.0f), new(2.05f, 1.0f, 0.6f, 1.0f), new(1.33f, 0.4f, 2.6f, 0.6f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2], [1]),
        // 6: a lid, the bridge, a slab (4 taps)
        new(-1.0f, 2.8f, [new(-1.0f, 2.0f, 2.6f, 0.8f), new(-0.3f, 1.0f, 0.6f, 1.0f), new(-2.05f, 1.0f, 0.6f, 1.0f), new(-1.33f, 0.4f, 2.6f, 0.6f), new(2.7f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3], [0, 2]),
        // 7: two crates to clear on the platform last (6 taps)
        new(1.0f, 3.9f, [new(1.0f, 2.6f, 2.6f, 1.3f), new(0.3f, 1.6f, 0.6f, 1.0f), new(2.05f, 1.6f, 0.6f, 1.0f), new(1.33f, 1.0f, 2.6f, 0.6f), new(0.63f, 0.4f, 0.6f, 0.6f), new(1.46f, 0.4f, 0.47f, 0.6f)], [0, 1, 2, 3, 4, 5], [0, 2]),
        // 8: two bridges (6 taps)
        new(-0.64f, 3.6f, [new(0.06f, 2.6f, 0.6f, 1.0f), new(-1.69f, 2.6f, 0.6f, 1.0f), new(-0.97f, 2.0f, 2.6f, 0.6f), new(-0.27f, 1.0f, 0.6f, 1.0f), new(-2.02f, 1.0f, 0.6f, 1.0f), new(-1.3f, 0.4f, 2.6f, 0.6f)], [0, 1, 2, 3, 4, 5], [1]),
        // 9: bridge, slab, platform crates, spares (5 taps)
        new(1.0f, 2.6f, [new(0.3f, 1.6f, 0.6f, 1.0f), new(2.05f, 1.6f, 0.6f, 1.0f), new(1.33f, 1.0f, 2.6f, 0.6f), new(0.63f, 0.4f, 0.6f, 0.6f), new(1.46f, 0.4f, 0.47f, 0.6f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4], [1]),
        // 10: a tall tower with two bridges (7 taps)
        new(-0.64f, 5.4f, [new(-0.64f, 4.2f, 2.6f, 1.2f), new(0.06f, 3.2f, 0.6f, 1.0f), new(-1.69f, 3.2f, 0.6f, 1.0f), new(-0.97f, 2.6f, 2.6f, 0.6f), new(-0.27f, 1.6f, 0.6f, 1.0f), new(-2.02f, 1.6f, 0.6f, 1.0f), new(-1.3f, 0.4f, 2.6f, 1.2f), new(2.7f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6], [0, 2]),
        // 11: S + B + S + P (6 taps)
        new(1.0f, 3.2f, [new(1.0f, 2.6f, 2.6f, 0.6f), new(0.3f, 1.6f, 0.6f, 1.0f), new(2.05f, 1.6f, 0.6f, 1.0f), new(1.33f, 1.0f, 2.6f, 0.6f), new(0.63f, 0.4f, 0.6f, 0.6f), new(1.46f, 0.4f, 0.47f, 0.6f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5], [0, 2]),
        // 12: B + S + B + S + S (7 taps)
        new(-0.64f, 3.6f, [new(0.06f, 2.6f, 0.6f, 1.0f), new(-1.69f, 2.6f, 0.6f, 1.0f), new(-0.97f, 2.2f, 2.6f, 0.4f), new(-0.27f, 1.2f, 0.6f, 1.0f), new(-2.02f, 1.2f, 0.6f, 1.0f), new(-1.3f, 0.8f, 2.6f, 0.4f), new(-1.3f, 0.4f, 2.6f, 0.4f), new(2.7f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6], [1]),
        // 13: B + S + B + S (6 taps)
        new(0.64f, 3.2f, [new(-0.06f, 2.2f, 0.6f, 1.0f), new(1.69f, 2.2f, 0.6f, 1.0f), new(0.97f, 1.8f, 2.6f, 0.4f), new(0.27f, 0.8f, 0.6f, 1.0f), new(2.02f, 0.8f, 0.6f, 1.0f), new(1.3f, 0.4f, 2.6f, 0.4f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5], [1]),
        // 14: S + B + S + B + P (8 taps)
        new(-0.64f, 3.8f, [new(-0.64f, 3.4f, 2.6f, 0.4f), new(0.06f, 2.4f, 0.6f, 1.0f), new(-1.69f, 2.4f, 0.6f, 1.0f), new(-0.97f, 2.0f, 2.6f, 0.4f), new(-0.27f, 1.0f, 0.6f, 1.0f), new(-2.02f, 1.0f, 0.6f, 1.0f), new(-0.6f, 0.4f, 0.6f, 0.6f), new(-1.45f, 0.4f, 0.5f, 0.6f), new(2.7f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6, 7], [0, 2]),
        // 15: B + S + B + S + S (7 taps)
        new(0.64f, 4.2f, [new(-0.06f, 3.2f, 0.6f, 1.0f), new(1.69f, 3.2f, 0.6f, 1.0f), new(0.97f, 2.6f, 2.6f, 0.6f), new(0.27f, 1.6f, 0.6f, 1.0f), new(2.02f, 1.6f, 0.6f, 1.0f), new(1.3f, 1.0f, 2.6f, 0.6f), new(1.3f, 0.4f, 2.6f, 0.6f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6], [1]),
        // 16: S + B + S + B + S + P (9 taps)
        new(0.64f, 4.6f, [new(0.64f, 4.0f, 2.6f, 0.6f), new(-0.06f, 3.0f, 0.6f, 1.0f), new(1.69f, 3.0f, 0.6f, 1.0f), new(0.97f, 2.4f, 2.6f, 0.6f), new(0.27f, 1.4f, 0.6f, 1.0f), new(2.02f, 1.4f, 0.6f, 1.0f), new(1.3f, 1.0f, 2.6f, 0.4f), new(0.6f, 0.4f, 0.6f, 0.6f), new(1.45f, 0.4f, 0.5f, 0.6f), new(-2.7f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6, 7, 8], [0, 2]),
        // 17: B + S + B + S + P (8 taps)
        new(-0.64f, 4.2f, [new(0.06f, 3.2f, 0.6f, 1.0f), new(-1.69f, 3.2f, 0.6f, 1.0f), new(-0.97f, 2.6f, 2.6f, 0.6f), new(-0.27f, 1.6f, 0.6f, 1.0f), new(-2.02f, 1.6f, 0.6f, 1.0f), new(-1.3f, 1.0f, 2.6f, 0.6f), new(-0.6f, 0.4f, 0.6f, 0.6f), new(-1.45f, 0.4f, 0.5f, 0.6f), new(2.7f, 0.0f, 0.9f, 0.9f), new(3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6, 7], [1]),
        // 18: S + B + S + B + S + B + S (10 taps)
        new(0.31f, 6.2f, [new(0.31f, 5.2f, 2.6f, 1.0f), new(-0.39f, 4.2f, 0.6f, 1.0f), new(1.36f, 4.2f, 0.6f, 1.0f), new(0.64f, 3.6f, 2.6f, 0.6f), new(-0.06f, 2.6f, 0.6f, 1.0f), new(1.69f, 2.6f, 0.6f, 1.0f), new(0.97f, 2.0f, 2.6f, 0.6f), new(0.27f, 1.0f, 0.6f, 1.0f), new(2.02f, 1.0f, 0.6f, 1.0f), new(1.3f, 0.4f, 2.6f, 0.6f), new(-2.7f, 0.0f, 0.9f, 0.9f)], [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], [0, 2]),
        // 19: B + S + B + S + B + P (10 taps)
        new(-0.31f, 4.7f, [new(0.39f, 3.7f, 0.6f, 1.0f), new(-1.36f, 3.7f, 0.6f, 1.0f), new(-0.64f, 3.3f, 2.6f, 0.4f), new(0.06f, 2.3f, 0.6f, 1.0f), new(-1.69f, 2.3f, 0.6f, 1.0f), new(-0.97f, 1.9f, 2.6f, 0.4f), new(-0.27f, 0.9f, 0.6f, 1.0f), new(-2.02f, 0.9f, 0.6f, 1.0f), new(-0.6f, 0.4f, 0.6f, 0.5f), new(-1.45f, 0.4f, 0.5f, 0.5f), new(2.7f, 0.0f, 0.9f, 0.9f), new(3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], [1]),
        // 20: B + S + B + S + B + S (9 taps)
        new(0.31f, 4.15f, [new(-0.39f, 3.15f, 0.6f, 1.0f), new(1.36f, 3.15f, 0.6f, 1.0f), new(0.64f, 2.9f, 2.6f, 0.25f), new(-0.06f, 1.9f, 0.6f, 1.0f), new(1.69f, 1.9f, 0.6f, 1.0f), new(0.97f, 1.65f, 2.6f, 0.25f), new(0.27f, 0.65f, 0.6f, 1.0f), new(2.02f, 0.65f, 0.6f, 1.0f), new(1.3f, 0.4f, 2.6f, 0.25f), new(-2.7f, 0.0f, 0.9f, 0.9f), new(-3.8f, 0.0f, 0.9f, 1.3f)], [0, 1, 2, 3, 4, 5, 6, 7, 8], [1]),

    ];
}
