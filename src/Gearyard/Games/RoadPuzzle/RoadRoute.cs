using System.Numerics;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// What a board's data means on the ground: the route's cells and their pieces (straight or
/// corner, and how each must lie when the road is whole), the truck's start, and the waypoints,
/// which are the bends of the line through the middles of the tile edges the road crosses: through
/// a staircase of corners that line is one diagonal, which the truck drives straight.
/// </summary>
public sealed class RoadRoute
{
    /// <summary>A tile's edge length, in world units.</summary>
    public const float Cell = 5f;

    /// <summary>How far the centre line may bend before its bend is a waypoint.</summary>
    public const float Smoothing = 0.3f;

    /// <summary>How far before the board the truck starts, and how far after it the finish lies.</summary>
    public const float RunUp = 2.6f, RunOut = 5f;

    private RoadRoute(RoadBoard board)
    {
        Board = board;
        var n = board.Moves.Length;
        Cells = new (int Col, int Row)[n];
        Straight = new bool[n];
        SolvedQuarters = new int[n];
        var (c, r) = (board.StartCol, board.StartRow);
        for (var i = 0; i < n; i++)
        {
            Cells[i] = (c, r);
            var into = Side(i == 0 ? board.Entry : board.Moves[i - 1]);
            var out_ = Side(board.Moves[i]);
            Straight[i] = into == out_;
            // A straight along z lies unturned; a corner unturned joins the south and east sides.
            var from = (into + 2) % 4;
            SolvedQuarters[i] = Straight[i] ? into % 2 : ((from + 1) % 4 == out_ ? (from + 3) % 4 : (out_ + 3) % 4);
            var d = Step(board.Moves[i]);
            (c, r) = (c + (int)d.X, r + (int)d.Y);
        }
        // The road crosses each tile edge at its middle; through a step of corners those middles lie in a line.
        var middles = new List<Vector3> { Centre(Cells[0]) - Direction(board.Entry) * (Cell / 2f) };
        for (var i = 0; i < n; i++)
            middles.Add(Centre(Cells[i]) + Direction(board.Moves[i]) * (Cell / 2f));
        var corners = Simplify(middles.ToArray());
        var first = Vector3.Normalize(corners[1] - corners[0]);
        var last = Vector3.Normalize(corners[^1] - corners[^2]);
        Start = corners[0] - first * RunUp;
        Finish = corners[^1] + last * RunOut;
        StartYaw = MathF.Atan2(first.X, first.Z) * 180f / MathF.PI;
        var line = new List<Vector3> { Start };
        line.AddRange(middles);
        line.Add(Finish);
        CentreLine = line.ToArray();
        var waypoints = new List<Vector3>(corners[1..^1]) { Finish };
        Waypoints = waypoints.ToArray();
    }

    public RoadBoard Board { get; }

    /// <summary>The route's cells in driving order.</summary>
    public (int Col, int Row)[] Cells { get; }

    /// <summary>Whether each route cell holds a straight (else a corner).</summary>
    public bool[] Straight { get; }

    /// <summary>How each route piece's picture lies on its tile, in quarter turns, when the tile's own angle is 0.</summary>
    public int[] SolvedQuarters { get; }

    /// <summary>The truck's start, just off the board before the first cell, facing along the road.</summary>
    public Vector3 Start { get; }

    /// <summary>The finish, just off the board after the last cell.</summary>
    public Vector3 Finish { get; }

    /// <summary>Start, the middles of the tile edges the road crosses, finish.</summary>
    public Vector3[] CentreLine { get; }

    /// <summary>The waypoints in driving order (the last is the finish).</summary>
    public Vector3[] Waypoints { get; }

    /// <summary>The truck's start heading in degrees about y, along the road's first stretch.</summary>
    public float StartYaw { get; }

    public static RoadRoute Of(RoadBoard board) => new(board);

    /// <summary>Whether a cell is on the route.</summary>
    public bool Contains(int col, int row) => Array.IndexOf(Cells, (col, row)) >= 0;

    /// <summary>A cell's centre in the board's own space (the board's middle at the origin).</summary>
    public Vector3 Centre((int Col, int Row) cell) =>
        new((cell.Col - (Board.Width - 1) / 2f) * Cell, 0f, (cell.Row - (Board.Height - 1) / 2f) * Cell);

    /// <summary>Sides numbered clockwise from above: N (+z) 0, E (+x) 1, S 2, W 3.</summary>
    public static int Side(char direction) => direction switch
    {
        'N' => 0,
        'E' => 1,
        'S' => 2,
        'W' => 3,
        _ => throw new ArgumentException("a direction is N, E, S or W, not " + direction),
    };

    private static Vector2 Step(char direction) => direction switch
    {
        'N' => new(0, 1),
        'E' => new(1, 0),
        'S' => new(0, -1),
        _ => new(-1, 0),
    };

    private static Vector3 Direction(char direction)
    {
        var s = Step(direction);
        return new Vector3(s.X, 0f, s.Y);
    }

    // The centre line's corners, its steps of less than the smoothing dropped (Douglas-Peucker).
    private static Vector3[] Simplify(Vector3[] line)
    {
        var keep = new bool[line.Length];
        keep[0] = keep[^1] = true;
        Mark(line, 0, line.Length - 1, keep);
        var result = new List<Vector3>();
        for (var i = 0; i < line.Length; i++)
        {
            if (keep[i])
                result.Add(line[i]);
        }
        return result.ToArray();
    }

    private static void Mark(Vector3[] line, int first, int last, bool[] keep)
    {
        var (worst, at) = (0f, -1);
        for (var i = first + 1; i < last; i++)
        {
            var d = DistanceToSegment(line[i], line[first], line[last]);
            if (d > worst)
                (worst, at) = (d, i);
        }
        if (at < 0 || worst <= Smoothing)
            return;
        keep[at] = true;
        Mark(line, first, at, keep);
        Mark(line, at, last, keep);
    }

    /// <summary>How far a point is from a segment.</summary>
    public static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-9f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }
}
