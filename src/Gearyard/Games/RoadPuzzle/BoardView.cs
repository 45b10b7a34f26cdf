using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// Where the overview camera stands for a board: looking down at <see cref="Pitch"/> from the side
/// the board is turned to, as near as it can while every point to keep (the board's corners, the
/// waiting truck, the finish) shows inside the window and below the title.
/// </summary>
public static partial class BoardView
{
    /// <summary>The camera's vertical field of view, in degrees: narrow, so the far tiles are nearly as large as the near ones.</summary>
    public const float FieldOfView = 30f;

    /// <summary>How steeply the overview looks down, in degrees.</summary>
    public const float Pitch = 68f;

    /// <summary>
    /// How far from the window's middle the points may show, in screen heights at 1280×720: clear
    /// of the title plate over the middle (<see cref="TitleHalf"/> each side), of the back button at
    /// the top left (<see cref="BackWidth"/> from the edge) and of the window's edges.
    /// </summary>
    public const float UnderTitle = 0.5f - 0.16f, UnderBack = 0.5f - 0.2f, Top = 0.48f, Bottom = -0.48f, Side = 0.015f, TitleHalf = 0.3f, BackWidth = 0.21f;

    /// <summary>A tile this tall or wide, in screen heights (80 pixels at 720), is large enough for any finger.</summary>
    public const float Comfortable = 80f / 720f;

    /// <summary>The least a tile may shrink to so that the board can stand in the middle, in screen heights (66 pixels at 720).</summary>
    public const float SmallestComfortable = 66f / 720f;

    /// <summary>
    /// The overview for a window of <paramref name="aspect"/>: of the four sides to look from, those
    /// that can show the board wholly in the middle if any can; of them, the one that shows the
    /// smallest tile largest, and of sides nearly as good the one that shows the waiting truck
    /// lowest, so that it drives away up the screen.
    /// </summary>
    public static (Vector3 Eye, Vector3 Look, float Yaw) Choose(RoadRoute route, ReadOnlySpan<Vector3> keep, float aspect)
    {
        Span<float> tiles = stackalloc float[4];
        Span<float> truckAt = stackalloc float[4];
        Span<bool> middle = stackalloc bool[4];
        Span<(Vector3 Eye, Vector3 Look)> poses = stackalloc (Vector3, Vector3)[4];
        var anyMiddle = false;
        for (var side = 0; side < 4; side++)
        {
            (poses[side], middle[side]) = Centred(route, keep, aspect, side * 90f);
            tiles[side] = SmallestTile(route, poses[side].Eye, poses[side].Look);
            truckAt[side] = Project(route.Start, poses[side].Eye, poses[side].Look).Y;
            anyMiddle |= middle[side];
        }
        var largest = 0f;
        for (var side = 0; side < 4; side++)
        {
            if (middle[side] || !anyMiddle)
                largest = MathF.Max(largest, tiles[side]);
        }
        // Tiles this large are easy to tap; beyond that the truck's place matters more.
        var enough = largest >= Comfortable ? MathF.Max(Comfortable, largest * 0.8f) : largest * 0.97f;
        var chosen = -1;
        for (var side = 0; side < 4; side++)
        {
            if ((middle[side] || !anyMiddle) && tiles[side] >= enough && (chosen < 0 || truckAt[side] < truckAt[chosen]))
                chosen = side;
        }
        return (poses[chosen].Eye, poses[chosen].Look, chosen * 90f);
    }

    /// <summary>
    /// The view from one side with the board as near the middle as it can stand: wholly centred,
    /// unless standing back for that would shrink the smallest tile below <see cref="SmallestComfortable"/>
    /// (a big board whose finish must then keep clear of the title); then as far toward the middle as
    /// that tile allows.
    /// </summary>
    private static ((Vector3 Eye, Vector3 Look) Pose, bool Middle) Centred(RoadRoute route, ReadOnlySpan<Vector3> keep, float aspect, float yaw)
    {
        var fit = Fit(keep, aspect, yaw);
        var pose = Toward(keep, fit, 1f, aspect, yaw);
        if (SmallestTile(route, pose.Eye, pose.Look) >= SmallestComfortable)
            return (pose, true);
        var (lo, hi) = (0f, 1f);
        for (var i = 0; i < 6; i++)
        {
            var mid = (lo + hi) / 2f;
            var p = Toward(keep, fit, mid, aspect, yaw);
            if (SmallestTile(route, p.Eye, p.Look) >= SmallestComfortable)
                lo = mid;
            else
                hi = mid;
        }
        return (Toward(keep, fit, lo, aspect, yaw), false);
    }

    /// <summary>The smallest width or height any tile of the board shows from <paramref name="eye"/>, in screen heights.</summary>
    public static float SmallestTile(RoadRoute route, Vector3 eye, Vector3 look)
    {
        var smallest = float.MaxValue;
        const float half = (RoadRoute.Cell - 0.25f) / 2f;
        for (var row = 0; row < route.Board.Height; row++)
        {
            for (var col = 0; col < route.Board.Width; col++)
            {
                var at = route.Centre((col, row));
                var (lo, hi) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-half, -half), (half, -half), (-half, half), (half, half)])
                {
                    var s = Project(at + new Vector3(dx, 0f, dz), eye, look);
                    (lo, hi) = (Vector2.Min(lo, s), Vector2.Max(hi, s));
                }
                smallest = MathF.Min(smallest, MathF.Min(hi.X - lo.X, hi.Y - lo.Y));
            }
        }
        return smallest;
    }

    /// <summary>How many of the points kept stand beyond the board (the truck's box and the finish's, last).</summary>
    public const int KeptBeyondBoard = 16;

    /// <summary>What the overview keeps in sight of a board: its frame's edges, then the waiting truck and the finish flag.</summary>
    public static Vector3[] Keep(RoadRoute route)
    {
        var board = route.Board;
        var (halfX, halfZ) = (board.Width * RoadRoute.Cell / 2f + 0.6f, board.Height * RoadRoute.Cell / 2f + 0.6f);
        var keep = new List<Vector3>();
        // Along the frame's edges, so that no stretch of them passes under the title.
        var (across, along) = (board.Width * 2, board.Height * 2);
        for (var i = 0; i <= across; i++)
        {
            var x = -halfX + 2f * halfX * i / across;
            keep.Add(new Vector3(x, 0f, -halfZ));
            keep.Add(new Vector3(x, 0f, halfZ));
        }
        for (var i = 1; i < along; i++)
        {
            var z = -halfZ + 2f * halfZ * i / along;
            keep.Add(new Vector3(-halfX, 0f, z));
            keep.Add(new Vector3(halfX, 0f, z));
        }
        // The truck, whichever way it faces, and the finish gate, turned along the road's last stretch.
        var before = route.Waypoints.Length > 1 ? route.Waypoints[^2] : route.Start;
        var gate = route.Finish - Vector3.Normalize(route.Finish - before) * RoadPuzzleScene.GateBeforeFinish;
        Box(keep, route.Start, 2.2f, 2.2f);
        Box(keep, gate, 2.9f, 4.6f);
        return keep.ToArray();
    }


    private static void Box(List<Vector3> keep, Vector3 at, float half, float height)
    {
        foreach (var y in (ReadOnlySpan<float>)[0f, height])
        {
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
                keep.Add(at + new Vector3(x * half, y, z * half));
        }
    }
}
