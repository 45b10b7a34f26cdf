using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The two halves of a hydraulic cylinder (barrel and rod), each on one of the parts it joins, kept on one line.</summary>
public static class CylinderPair
{
    /// <summary>
    /// Turns the first half to look at the second, then the second at the first's new place, each
    /// keeping its own up; a pair with a missing half is left alone.
    /// </summary>
    public static void Face(SceneObject? first, SceneObject? second)
    {
        if (!SceneObject.Exists(first) || !SceneObject.Exists(second))
            return;
        var a = first!.Transform;
        var b = second!.Transform;
        a.LookAt(b.Position, a.Up);
        b.LookAt(a.Position, b.Up);
    }

    /// <summary>
    /// <see cref="Face"/> for every pair in <paramref name="halves"/>, given as first, second, first,
    /// second…, in order (a span of the caller's, so a machine's update makes no garbage).
    /// </summary>
    public static void FaceEach(params ReadOnlySpan<SceneObject?> halves)
    {
        for (var i = 0; i + 1 < halves.Length; i += 2)
            Face(halves[i], halves[i + 1]);
    }
}
