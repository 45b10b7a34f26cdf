using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// Turns the live particles of every emitter in a scene into instance transforms, one group per
/// form: soft spots facing the camera, tumbling paper squares, tumbling chunks. The arrays are
/// reused from frame to frame, so a steady scene allocates nothing here.
/// </summary>
internal sealed class ParticleBatch
{
    public DrawGroup Spots { get; } = new(default);

    public DrawGroup Papers { get; } = new(default);

    public DrawGroup Chunks { get; } = new(default);

    /// <summary>How many particles were gathered in the last frame.</summary>
    public int Count => Spots.Count + Papers.Count + Chunks.Count;

    /// <summary>Gathers the particles of the active emitters, seen by a camera with these right and up axes.</summary>
    public void Collect(GameProcess process, Vector3 cameraRight, Vector3 cameraUp)
    {
        Spots.Clear();
        Papers.Clear();
        Chunks.Clear();
        var facing = Vector3.Cross(cameraRight, cameraUp);
        var playing = process.View.Emitters;
        for (var i = 0; i < playing.Count; i++)
        {
            var e = playing[i];
            if (e.ParticleCount == 0)
                continue;
            var group = e.Form switch
            {
                ParticleForm.Quad => Papers,
                ParticleForm.Cube => Chunks,
                _ => Spots,
            };
            foreach (ref readonly var p in e.Particles)
            {
                if (p.Color.A <= 0.004f || p.Size <= 0f)
                    continue;
                var world = e.Form == ParticleForm.Billboard
                    ? Facing(p, cameraRight, cameraUp, facing)
                    : Tumbling(p);
                group.Add(RenderMath.Instance(world, p.Color));
            }
        }
    }

    /// <summary>The unit plane (in x and z, facing +y) turned to face the camera and spun about the view direction.</summary>
    internal static Matrix4x4 Facing(in Particle p, Vector3 right, Vector3 up, Vector3 facing)
    {
        var (sin, cos) = MathF.SinCos(p.Rotation * Rotations.Deg2Rad);
        var x = (right * cos + up * sin) * p.Size;
        var z = (up * cos - right * sin) * p.Size;
        return new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            facing.X, facing.Y, facing.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            p.Position.X, p.Position.Y, p.Position.Z, 1f);
    }

    /// <summary>A square or cube of the particle's size turned about its own axis.</summary>
    internal static Matrix4x4 Tumbling(in Particle p) =>
        Matrix4x4.CreateScale(p.Size)
        * Matrix4x4.CreateFromAxisAngle(p.Axis, p.Rotation * Rotations.Deg2Rad)
        * Matrix4x4.CreateTranslation(p.Position);
}
