namespace Gearyard.Games.Race;

/// <summary>One corner of a track's polygon and the radius it is rounded to, in metres.</summary>
public readonly record struct TrackCorner(float X, float Z, float Radius);
