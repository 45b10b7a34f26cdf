namespace Gearyard.Games.Boxes;

/// <summary>
/// The twenty box clearing levels as plain tables. The platform lies at z −1.7..1.7 with its top at
/// 0.4; the road is everywhere else at 0; +z is the left of the screen. Each level is the loader's
/// (z, y), then its crates as (z of the middle, y of the bottom, width along z, height), then a
/// winning order of taps and a losing one, by crate index. The loader bridges a column of crates on
/// the platform and one on the road: clearing the platform column lets it down onto the platform,
/// while a road crate taken away tips it onto the road. Spare crates add to the count, and crates
/// on the platform where the loader comes down must be cleared after it.
/// </summary>
public static class BoxLevels
{
    /// <summary>Level 1 to 20, in order.</summary>
    public static IReadOnlyList<BoxLayout> All { get; } =
    [
        // 1: two crates, one on the platform and one on the road; the loader bridges them.
        new(1.7f, 1.4f, [new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 1.4f)], [0], [1]),
        // 2: a stack of two on the platform beside one tall crate on the road.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f)], [0, 1], [2]),
        // 3: the same bridge on the other side of the platform, and a spare crate.
        new(-1.7f, 1.4f, [new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 1.4f), new(-3.6f, 0.0f, 1.0f, 1.0f)], [0], [1, 2]),
        // 4: a crate on the platform where the loader comes down.
        new(-1.7f, 2.4f, [new(-1.0f, 1.4f, 1.0f, 1.0f), new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 2.4f), new(0.3f, 0.4f, 1.0f, 1.0f)], [0, 1, 3], [2]),
        // 5: two spares on the road.
        new(1.7f, 1.4f, [new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 1.4f), new(3.6f, 0.0f, 1.0f, 1.0f), new(4.8f, 0.0f, 1.0f, 1.4f)], [0], [1, 2, 3]),
        // 6: a spare tower as tall as the pile.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f), new(3.6f, 0.0f, 1.0f, 2.4f)], [0, 1], [2, 3]),
        // 7: a spare stack.
        new(-1.7f, 1.4f, [new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 1.4f), new(-3.6f, 0.0f, 1.0f, 1.4f), new(-3.6f, 1.4f, 1.0f, 1.0f)], [0], [1, 3, 2]),
        // 8: a crate to clear on the platform and a spare.
        new(-1.7f, 2.4f, [new(-1.0f, 1.4f, 1.0f, 1.0f), new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 2.4f), new(0.3f, 0.4f, 1.0f, 1.0f), new(-4.8f, 0.0f, 1.0f, 1.4f)], [0, 1, 3], [2, 4]),
        // 9: three spares.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f), new(3.6f, 0.0f, 1.0f, 1.4f), new(4.8f, 0.0f, 1.0f, 1.4f), new(6.0f, 0.0f, 1.0f, 1.0f)], [0, 1], [2, 3, 4, 5]),
        // 10: two spare stacks.
        new(1.7f, 1.4f, [new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 1.4f), new(3.6f, 0.0f, 1.0f, 1.4f), new(3.6f, 1.4f, 1.0f, 1.0f), new(4.8f, 0.0f, 1.0f, 2.4f), new(4.8f, 2.4f, 1.0f, 1.0f)], [0], [1, 3, 2, 5, 4]),
        // 11: a crate on the platform and two spares.
        new(-1.7f, 2.4f, [new(-1.0f, 1.4f, 1.0f, 1.0f), new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 2.4f), new(0.3f, 0.4f, 1.0f, 1.0f), new(-3.6f, 0.0f, 1.0f, 1.4f), new(-4.8f, 0.0f, 1.0f, 1.0f)], [0, 1, 3], [2, 4, 5]),
        // 12: two spare stacks of two.
        new(-1.7f, 1.4f, [new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 1.4f), new(-3.6f, 0.0f, 1.0f, 1.0f), new(-3.6f, 1.0f, 1.0f, 1.0f), new(-4.8f, 0.0f, 1.0f, 1.0f), new(-4.8f, 1.0f, 1.0f, 1.0f)], [0], [1, 3, 2, 5, 4]),
        // 13: a wide pile.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f), new(3.6f, 0.0f, 1.0f, 1.2f), new(3.6f, 1.2f, 1.0f, 1.2f), new(4.8f, 0.0f, 1.0f, 1.4f), new(6.0f, 0.0f, 1.0f, 1.0f)], [0, 1], [2, 4, 3, 5, 6]),
        // 14: a wall of spares.
        new(1.7f, 1.4f, [new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 1.4f), new(3.6f, 0.0f, 1.0f, 1.0f), new(4.8f, 0.0f, 1.0f, 1.0f), new(6.0f, 0.0f, 1.0f, 1.0f), new(3.6f, 1.0f, 1.0f, 1.0f), new(4.8f, 1.0f, 1.0f, 1.0f)], [0], [1, 5, 2, 6, 3, 4]),
        // 15: spare towers beside the pile.
        new(-1.7f, 2.4f, [new(-1.0f, 1.4f, 1.0f, 1.0f), new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 2.4f), new(0.3f, 0.4f, 1.0f, 1.0f), new(-3.6f, 0.0f, 1.0f, 2.4f), new(-3.6f, 2.4f, 1.0f, 1.0f), new(-4.8f, 0.0f, 1.0f, 1.4f)], [0, 1, 3], [2, 5, 4, 6]),
        // 16: a long pile.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f), new(3.6f, 0.0f, 1.0f, 1.4f), new(3.6f, 1.4f, 1.0f, 1.0f), new(4.8f, 0.0f, 1.0f, 1.4f), new(4.8f, 1.4f, 1.0f, 1.0f), new(6.0f, 0.0f, 1.0f, 2.4f)], [0, 1], [2, 4, 3, 6, 5, 7]),
        // 17: a tall spare stack.
        new(-1.7f, 1.4f, [new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 1.4f), new(-3.6f, 0.0f, 1.0f, 1.0f), new(-3.6f, 1.0f, 1.0f, 1.0f), new(-3.6f, 2.0f, 1.0f, 1.0f), new(-4.8f, 0.0f, 1.0f, 1.4f), new(-6.0f, 0.0f, 1.0f, 1.0f)], [0], [1, 4, 3, 2, 5, 6]),
        // 18: a wide and high pile.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f), new(3.6f, 0.0f, 1.0f, 1.2f), new(3.6f, 1.2f, 1.0f, 1.2f), new(4.8f, 0.0f, 1.0f, 1.2f), new(4.8f, 1.2f, 1.0f, 1.2f), new(6.0f, 0.0f, 1.0f, 1.2f), new(6.0f, 1.2f, 1.0f, 1.2f)], [0, 1], [2, 4, 3, 6, 5, 8, 7]),
        // 19: a crate to clear and a long pile.
        new(-1.7f, 2.4f, [new(-1.0f, 1.4f, 1.0f, 1.0f), new(-1.0f, 0.4f, 1.0f, 1.0f), new(-2.4f, 0.0f, 1.0f, 2.4f), new(0.3f, 0.4f, 1.0f, 1.0f), new(-3.6f, 0.0f, 1.0f, 1.4f), new(-3.6f, 1.4f, 1.0f, 1.0f), new(-4.8f, 0.0f, 1.0f, 2.4f), new(-6.0f, 0.0f, 1.0f, 1.0f)], [0, 1, 3], [2, 5, 4, 6, 7]),
        // 20: everything at once.
        new(1.7f, 2.4f, [new(1.0f, 1.4f, 1.0f, 1.0f), new(1.0f, 0.4f, 1.0f, 1.0f), new(2.4f, 0.0f, 1.0f, 2.4f), new(3.6f, 0.0f, 1.0f, 1.0f), new(3.6f, 1.0f, 1.0f, 1.0f), new(3.6f, 2.0f, 1.0f, 1.0f), new(4.8f, 0.0f, 1.0f, 1.4f), new(4.8f, 1.4f, 1.0f, 1.0f), new(6.0f, 0.0f, 1.0f, 2.4f), new(7.2f, 0.0f, 1.0f, 1.0f)], [0, 1], [2, 5, 4, 3, 7, 6, 8, 9]),

    ];
}
