using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public static partial class LaneTemplates
{
    /// <summary>Half the width of the player's car, whose lane the bars cross.</summary>
    public const float CarHalfWidth = 0.65f;

    /// <summary>Depth of the painted wait line, and the room it leaves before a bar's sweep.</summary>
    public const float WaitLineDepth = 0.6f, WaitLineRoom = 0.3f;

    /// <summary>
    /// How far before its post a bar sweeps across the car's lane. A bar turns right round its post,
    /// so it reaches as far behind the post as ahead of it: a car stopped beside the post, short of
    /// where the bar looked to be, is swept from the side or from behind.
    /// </summary>
    public static float SweepBehind(ObstacleRow row)
    {
        var reach = MathF.Sqrt(row.Size * row.Size / 4f + BarThickness * BarThickness / 4f);
        var across = MathF.Max(0f, MathF.Abs(row.X) - CarHalfWidth);
        return reach > across ? MathF.Sqrt(reach * reach - across * across) : 0f;
    }

    /// <summary>
    /// A white line across the road before each spinning bar's sweep: the place the child can see to
    /// stop and wait at. A car whose nose is short of it is never reached by the bar.
    /// </summary>
    private static void WaitLines(SceneObject units, SegmentRow row)
    {
        for (var i = 0; i < row.Obstacles.Length; i++)
        {
            var o = row.Obstacles[i];
            // A mirrored pair shares its posts' line; a carried spinner's post starts nearest the car.
            if (o.Kind == ObstacleKind.Slide || (o.Mirror >= 0 && row.Obstacles[o.Mirror].Z == o.Z))
                continue;
            var z = o.Z - SweepBehind(o) - WaitLineRoom - WaitLineDepth / 2f;
            var line = World.Shape(units, "Wait Line", Mesh.Box, new Vector3(0f, 0.02f, z), new Vector3(2f * HalfWidth, 0.04f, WaitLineDepth), Color.White);
            // Plain white, a stop line as on a real road: striped, it read as a faint pink from the car.
            line.SharedMaterial.Emission = 0.2f;
            line.CastShadow = false;
        }
    }
}
