using System.Numerics;

namespace Gearyard.Games.Race;

/// <summary>
/// Where a track's bends lie along its middle line: each bend's start and end as distances from the
/// start line, its radius and which way it turns.
/// </summary>
public sealed class TrackBends
{
    private TrackBends(float length, float[] start, float[] end, float[] radius, bool[] left)
    {
        (Length, Start, End, Radius, Left) = (length, start, end, radius, left);
    }

    /// <summary>The lap's length along the middle line (metres).</summary>
    public float Length { get; }

    /// <summary>Each bend's start, its end and its radius, in metres, and whether it turns left.</summary>
    public float[] Start { get; }

    /// <inheritdoc cref="Start"/>
    public float[] End { get; }

    /// <inheritdoc cref="Start"/>
    public float[] Radius { get; }

    /// <inheritdoc cref="Start"/>
    public bool[] Left { get; }

    /// <summary>The number of bends.</summary>
    public int Count => Start.Length;

    /// <summary>Metres from <paramref name="along"/> to the start of bend <paramref name="i"/>; 0 inside it.</summary>
    public float DistanceTo(int i, float along)
    {
        if (Wrap(along - Start[i], Length) <= Wrap(End[i] - Start[i], Length))
            return 0f;
        return Wrap(Start[i] - along, Length);
    }

    /// <summary>The bends of <paramref name="track"/>'s middle line.</summary>
    public static TrackBends Of(RaceTrack track)
    {
        var shape = TrackShape.Round(track.Corners);
        var p = shape.Points;
        var n = p.Length;
        var at = new float[n + 1];
        for (var i = 0; i < n; i++)
            at[i + 1] = at[i] + Vector3.Distance(p[i], p[(i + 1) % n]);
        var (start, end, radius, left) = (new List<float>(), new List<float>(), new List<float>(), new List<bool>());
        for (var i = 1; i < n; i++)
        {
            // An arc's inner points carry its radius; its ends, on the straights, do not.
            if (float.IsPositiveInfinity(shape.Radii[i]) || !float.IsPositiveInfinity(shape.Radii[i - 1]))
                continue;
            var j = i;
            while (j + 1 < n && !float.IsPositiveInfinity(shape.Radii[j + 1]))
                j++;
            start.Add(at[i - 1]);
            end.Add(at[Math.Min(j + 1, n)]);
            radius.Add(shape.Radii[i]);
            left.Add(Vector3.Dot(p[(i + 1) % n] - p[i], shape.Normals[i - 1]) > 0f);
        }
        return new TrackBends(at[n], [.. start], [.. end], [.. radius], [.. left]);
    }

    /// <summary><paramref name="d"/> brought into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float d, float length)
    {
        d %= length;
        return d < 0f ? d + length : d;
    }
}
