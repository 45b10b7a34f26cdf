namespace Gearyard.Games.Race;

/// <summary>
/// The nine tracks, each harder than the one before: longer laps, tighter bends, more of them, a
/// hairpin notch and then chicanes. Every track is driven clockwise from the start gate on its top
/// straight.
/// </summary>
public static class RaceTracks
{
    /// <summary>The road's width, kerb to kerb (metres).</summary>
    public const float RoadWidth = 13f;

    /// <summary>How far the border walls stand from the middle of the road.</summary>
    public const float WallOffset = 8f;

    /// <summary>How far the computer cars' lanes are from the middle, where the player drives.</summary>
    public const float LaneOffset = 3.5f;

    /// <summary>The tracks of levels 1 to 9 (index 0 is level 1).</summary>
    public static IReadOnlyList<RaceTrack> All { get; } =
    [
        new("Oval", [new(70f, 40f, 35f), new(70f, -40f, 35f), new(-70f, -40f, 35f), new(-70f, 40f, 35f)], 1, 0.55f, 0.60f, 0.5f),
        new("Long oval", [new(85f, 45f, 30f), new(85f, -45f, 30f), new(-85f, -45f, 30f), new(-85f, 45f, 30f)], 1, 0.5f, 0.87f, 0.5f),
        new("Five bends", [new(75f, 40f, 26f), new(95f, -25f, 24f), new(10f, -60f, 22f), new(-85f, -35f, 24f), new(-80f, 40f, 26f)], 1, 0.45f, 0.82f, 1f),
        new("Hexagon", [new(60f, 50f, 20f), new(100f, 0f, 18f), new(60f, -50f, 20f), new(-60f, -50f, 20f), new(-100f, 0f, 18f), new(-60f, 50f, 20f)], 1, 0.42f, 0.83f, 1f),
        new("Notch", [new(85f, 50f, 20f), new(85f, -50f, 18f), new(25f, -50f, 15f), new(0f, -10f, 15f), new(-25f, -50f, 15f), new(-85f, -50f, 18f), new(-85f, 50f, 20f)], 1, 0.4f, 0.84f, 1f),
        new("Hairpin", [new(90f, 50f, 18f), new(90f, -50f, 16f), new(30f, -50f, 14f), new(30f, 0f, 13f), new(-30f, 0f, 13f), new(-30f, -50f, 14f), new(-90f, -50f, 16f), new(-90f, 50f, 18f)], 1, 0.38f, 0.86f, 1f),
        new("Chicane", [new(100f, 55f, 16f), new(100f, 15f, 13f), new(80f, -5f, 12f), new(100f, -25f, 13f), new(100f, -60f, 16f), new(0f, -75f, 20f), new(-100f, -60f, 16f), new(-100f, 55f, 16f)], 1, 0.36f, 0.78f, 1f),
        new("Twin chicane", [new(105f, 60f, 15f), new(105f, 20f, 12f), new(85f, 0f, 12f), new(105f, -20f, 12f), new(105f, -65f, 15f), new(-105f, -65f, 15f), new(-105f, -20f, 12f), new(-85f, 0f, 12f), new(-105f, 20f, 12f), new(-105f, 60f, 15f)], 1, 0.34f, 0.83f, 1f),
        new("Grand prix", [new(110f, 65f, 14f), new(110f, 20f, 12f), new(90f, 0f, 12f), new(110f, -20f, 12f), new(110f, -70f, 14f), new(40f, -70f, 12f), new(40f, -25f, 12f), new(-40f, -25f, 12f), new(-40f, -70f, 12f), new(-110f, -70f, 14f), new(-110f, -20f, 12f), new(-90f, 0f, 12f), new(-110f, 20f, 12f), new(-110f, 65f, 14f)], 1, 0.32f, 0.90f, 1f),
    ];

    /// <summary>The number of tracks, the race's last level.</summary>
    public static int Count => All.Count;

    /// <summary>The track of <paramref name="level"/> (1 to 9).</summary>
    public static RaceTrack ForLevel(int level) => All[Math.Clamp(level, 1, All.Count) - 1];
}
