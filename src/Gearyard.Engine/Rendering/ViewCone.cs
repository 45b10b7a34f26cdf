using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A camera's view as it stands this frame, its terms worked out once (the inverse of its turn, the
/// slopes of its side planes and their lengths), so a pass that asks about every renderer pays the
/// tangents and the quaternion's inverse once instead of once a renderer.
/// </summary>
internal readonly struct ViewCone
{
    private readonly Vector3 eye;
    private readonly Quaternion toLocal;
    private readonly float near, far, tanH, tanV, normH, normV;

    public ViewCone(Camera camera)
    {
        eye = camera.Transform.Position;
        toLocal = Quaternion.Inverse(camera.Transform.Rotation);
        near = camera.NearClip;
        far = camera.FarClip;
        tanV = MathF.Tan(camera.FieldOfView * 0.5f * Rotations.Deg2Rad);
        var input = camera.Owner.Process.Input;
        tanH = tanV * input.ScreenWidth / input.ScreenHeight;
        normH = MathF.Sqrt(1f + tanH * tanH);
        normV = MathF.Sqrt(1f + tanV * tanV);
    }

    /// <summary>Whether any part of a world box may be in view (tested by its enclosing sphere, as the renderer culls).</summary>
    public bool CanSee(in Bounds bounds)
    {
        var c = Vector3.Transform(bounds.Center - eye, toLocal);
        var r = bounds.Extents.Length();
        // The signed distance of the centre beyond each side plane (through the eye) must stay under r.
        return c.Z > near - r && c.Z < far + r
            && (c.X - c.Z * tanH) / normH < r && (-c.X - c.Z * tanH) / normH < r
            && (c.Y - c.Z * tanV) / normV < r && (-c.Y - c.Z * tanV) / normV < r;
    }
}
