using System.Collections.Immutable;

namespace Gearyard.Games.Lane;

/// <summary>One barrier segment: its z-scale (five units of road each) and its obstacles.</summary>
public sealed record SegmentRow(int Scale, ImmutableArray<ObstacleRow> Obstacles);
