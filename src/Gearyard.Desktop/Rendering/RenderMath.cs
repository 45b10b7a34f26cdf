using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>The view and projection of a camera in the row-vector form of System.Numerics.</summary>
internal static class RenderMath
{
    /// <summary>The one mirror between the left-handed world and the right-handed card: z flips here and nowhere else.</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to eye space of a camera at a pose, mirrored so that the camera looks down −z.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * Mirror;

    /// <summary>An OpenGL perspective (depth −1..1) for a vertical field of view in degrees.</summary>
    public static Matrix4x4 Projection(float fovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovDegrees * 0.5f * Rotations.Deg2Rad);
        var m = default(Matrix4x4);
        m.M11 = f / aspect;
        m.M22 = f;
        m.M33 = (far + near) / (near - far);
        m.M34 = -1f;
        m.M43 = 2f * far * near / (near - far);
        return m;
    }

    /// <summary>An object's world matrix with its colour packed into the spare bottom row, laid out as the card reads it.</summary>
    public static Matrix4x4 Instance(in Matrix4x4 world, Engine.Color c)
    {
        var m = world;
        m.M14 = c.R;
        m.M24 = c.G;
        m.M34 = c.B;
        m.M44 = c.A;
        return Matrix4x4.Transpose(m);
    }
}
