using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

public static partial class BoardView
{
    /// <summary>
    /// The points to look at for a window of <paramref name="aspect"/> (width over height), the
    /// camera turned <paramref name="yaw"/> degrees about y: the one the camera can stand nearest
    /// to, and the one that puts the board in the middle across (see <see cref="Toward"/>).
    /// </summary>
    public static (Vector3 Nearest, Vector3 Centred) Fit(ReadOnlySpan<Vector3> keep, float aspect, float yaw, float pitch = Pitch, float fov = FieldOfView)
    {
        var (lo, hi) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var p in keep)
            (lo, hi) = (Vector3.Min(lo, p), Vector3.Max(hi, p));
        var middle = new Vector3((lo.X + hi.X) / 2f, 0f, (lo.Z + hi.Z) / 2f);
        var extent = MathF.Max(hi.X - lo.X, hi.Z - lo.Z);
        var turn = Rotations.Euler(0f, yaw, 0f);
        var (right, ahead) = (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitZ, turn));
        var (best, bestLook) = (float.MaxValue, middle);
        for (var across = -6; across <= 6; across++)
        {
            for (var along = -6; along <= 6; along++)
            {
                var look = middle + (right * across + ahead * along) * (extent * 0.025f);
                var distance = Nearest(keep, look, aspect, yaw, pitch, fov, best);
                if (distance < best)
                    (best, bestLook) = (distance, look);
            }
        }
        // The nearest fit is bound by the height, and the truck and the finish stand beside the
        // board, so the nearest look can leave the board well off the middle (at 16:9 the left two
        // fifths of the window stood empty). Across, the centred look puts the board itself in the
        // middle, at whatever distance that needs.
        var board = keep[..^KeptBeyondBoard];
        var (centred, away) = (bestLook, best);
        for (var i = 0; i < 4; i++)
        {
            var eye = Eye(centred, away, yaw, pitch);
            var (left, rightmost) = (float.MaxValue, float.MinValue);
            foreach (var p in board)
            {
                var x = Project(p, eye, centred, fov).X;
                (left, rightmost) = (MathF.Min(left, x), MathF.Max(rightmost, x));
            }
            centred += right * ((left + rightmost) / 2f * Vector3.Distance(eye, centred) / Focal(fov));
            away = Nearest(keep, centred, aspect, yaw, pitch, fov, float.MaxValue);
        }
        return (bestLook, centred);
    }

    /// <summary>The eye and the point looked at a share <paramref name="centring"/> of the way from the nearest look to the centred one, as near as everything kept fits.</summary>
    public static (Vector3 Eye, Vector3 Look) Toward(ReadOnlySpan<Vector3> keep, (Vector3 Nearest, Vector3 Centred) fit, float centring, float aspect, float yaw, float pitch = Pitch, float fov = FieldOfView)
    {
        var look = Vector3.Lerp(fit.Nearest, fit.Centred, centring);
        return (Eye(look, Nearest(keep, look, aspect, yaw, pitch, fov, float.MaxValue), yaw, pitch), look);
    }

    private static float Focal(float fov) => 0.5f / MathF.Tan(fov * MathF.PI / 360f);

    /// <summary>The eye <paramref name="distance"/> from <paramref name="look"/>, behind it as the camera is turned and raised at <paramref name="pitch"/>.</summary>
    public static Vector3 Eye(Vector3 look, float distance, float yaw, float pitch)
    {
        var (p, y) = (pitch * MathF.PI / 180f, yaw * MathF.PI / 180f);
        var back = new Vector3(-MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), -MathF.Cos(y) * MathF.Cos(p));
        return look + back * distance;
    }

    // The nearest distance (to within a hundredth of the search range) at which everything fits;
    // past the best found so far the search stops early.
    private static float Nearest(ReadOnlySpan<Vector3> keep, Vector3 look, float aspect, float yaw, float pitch, float fov, float best)
    {
        var (near, far) = (5f, 500f);
        if (best < far)
        {
            if (!Fits(keep, look, best, aspect, yaw, pitch, fov))
                return float.MaxValue;
            far = best;
        }
        for (var i = 0; i < 24; i++)
        {
            var mid = (near + far) / 2f;
            if (Fits(keep, look, mid, aspect, yaw, pitch, fov))
                far = mid;
            else
                near = mid;
        }
        return far;
    }


    private static bool Fits(ReadOnlySpan<Vector3> keep, Vector3 look, float distance, float aspect, float yaw, float pitch, float fov)
    {
        var eye = Eye(look, distance, yaw, pitch);
        var turn = Quaternion.Inverse(Rotations.LookRotation(look - eye));
        var focal = 0.5f / MathF.Tan(fov * MathF.PI / 360f);
        var half = aspect / 2f - Side;
        foreach (var p in keep)
        {
            var local = Vector3.Transform(p - eye, turn);
            if (local.Z <= 0.1f)
                return false;
            var (x, y) = (local.X / local.Z * focal, local.Y / local.Z * focal);
            var top = MathF.Abs(x) < TitleHalf ? UnderTitle : x < BackWidth - aspect / 2f ? UnderBack : Top;
            if (MathF.Abs(x) > half || y < Bottom || y > top)
                return false;
        }
        return true;
    }

    // Where a point shows, in screen heights from the window's middle (y up).
    private static Vector2 Project(Vector3 p, Vector3 eye, Vector3 look, float fov = FieldOfView)
    {
        var local = Vector3.Transform(p - eye, Quaternion.Inverse(Rotations.LookRotation(look - eye)));
        return new Vector2(local.X, local.Y) / MathF.Max(local.Z, 0.1f) * Focal(fov);
    }
}
