using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

// A model that stands in no scene (a house advert's game), drawn into a picture of its own.
internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Draws <paramref name="parts"/> (whose world poses are their own, around <paramref name="bounds"/>)
    /// into <paramref name="target"/>, cleared to see-through, seen from a three-quarter view turned by
    /// <paramref name="yaw"/> degrees, the whole model in the picture.
    /// </summary>
    public void DrawModel(IReadOnlyList<MeshRenderer> parts, Bounds bounds, RenderTexture2D target, float yaw)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        const float fov = 30f;
        var rotation = Rotations.Euler(20f, yaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var radius = MathF.Max(bounds.Extents.Length(), 0.1f);
        var aspect = target.Texture.Width / (float)Math.Max(1, target.Texture.Height);
        // Far enough back that the model's round bounds fit the picture's narrower side.
        var half = MathF.Min(fov, 2f * MathF.Atan(MathF.Tan(fov * 0.5f * Rotations.Deg2Rad) * aspect) * Rotations.Rad2Deg) * 0.5f;
        // (The round bounds are roomy round a long model: a little closer still fills the picture.)
        var distance = radius / MathF.Sin(half * Rotations.Deg2Rad) * 0.8f;
        var eye = bounds.Center - forward * distance;
        var view = RenderMath.View(eye, rotation);
        var proj = RenderMath.Projection(fov, aspect, 0.05f, distance + radius * 2f);

        foreach (var g in groups)
            g.Clear();
        foreach (var r in parts)
        {
            var m = r.SharedMaterial;
            var key = new GroupKey(meshes.SlotOf(r.Mesh), m.Texture, m.Texture == TextureKind.None ? default : m.TextureColor,
                m.Tiling, m.Unlit, m.Emission, m.Color.A < 0.999f);
            if (!groupsByKey.TryGetValue(key, out var group))
            {
                group = new DrawGroup(key);
                groupsByKey.Add(key, group);
                groups.Add(group);
            }
            group.Add(RenderMath.Instance(r.Transform.LocalToWorld, m.Color));
        }
        shader.SetViewPosition(eye);
        shader.SetFog(new Vector3(1f, 1f, 1f));
        BeginWorld(view, proj);
        DrawGroups(transparent: false);
        Rlgl.DisableDepthMask();
        DrawGroups(transparent: true);
        Rlgl.EnableDepthMask();
        EndWorld();
        Raylib.EndTextureMode();
    }
}
