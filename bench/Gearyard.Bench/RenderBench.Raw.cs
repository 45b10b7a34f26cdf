using System.Numerics;
using System.Runtime.InteropServices;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// The scene as plain Raylib-cs code would draw the same picture, every frame afresh from the scene's
/// current poses: the sky gradient, every renderer in the camera's view (the same frustum test) in
/// one instanced call per mesh and look (texture, its second colour, tiling, light, glow,
/// see-through), the solid ones first, then a patch under each object that casts one, then the
/// see-through ones without writing depth, then the emitters' particles; and, when the game smooths
/// its edges, the same edge filter (a pass of its own, so both sides pay for the off-screen picture).
/// It uses the game's meshes, textures and lit shader.
/// </summary>
internal sealed class RawScene(SceneRenderer renderer, bool smoothEdges) : IDisposable
{
    private readonly Dictionary<GroupKey, List<Matrix4x4>> groups = new();
    private readonly List<Matrix4x4> patches = new();
    private readonly List<Matrix4x4> spots = new(), papers = new(), chunks = new();
    private readonly EdgePass? edges = smoothEdges ? new EdgePass() : null;

    /// <summary>Objects drawn in the last frame.</summary>
    public int LastObjects { get; private set; }

    /// <summary>Instanced calls issued in the last frame.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Whether the edge filter runs on this side.</summary>
    public bool SmoothsEdges => edges is not null;

    public void Draw(GameProcess process, int width, int height)
    {
        if (edges is null)
        {
            DrawScene(process, width, height);
            return;
        }
        edges.Begin(width, height);
        DrawScene(process, width, height);
        edges.End();
    }

    private void DrawScene(GameProcess process, int width, int height)
    {
        var cam = process.MainCamera!;
        var (top, horizon) = Sky.Colors(cam.ClearColor);
        Raylib.ClearBackground(SceneRenderer.ToRl(horizon));
        Raylib.DrawRectangleGradientV(0, 0, width, height * 6 / 10, SceneRenderer.ToRl(top), SceneRenderer.ToRl(horizon));
        var view = RenderMath.View(cam.Transform.Position, cam.Transform.Rotation);
        var proj = RenderMath.Projection(cam.FieldOfView, width / (float)height, cam.NearClip, cam.FarClip);
        var frustum = Frustum.From(view * proj);
        Collect(process, frustum);
        CollectParticles(process, cam.Transform.Right, cam.Transform.Up);

        var mirror = RenderMath.Mirror;
        var pos = Vector3.Transform(cam.Transform.Position, mirror);
        // The poses are mirrored here, so the eye the fog is measured from is too.
        var shader = renderer.Shader;
        shader.SetViewPosition(pos);
        shader.SetFog(new Vector3(horizon.R, horizon.G, horizon.B));
        shader.SetFogDensity(cam.Fog);
        var target = Vector3.Transform(cam.Transform.Position + cam.Transform.Forward, mirror);
        var up = Vector3.TransformNormal(cam.Transform.Up, mirror);
        Raylib.BeginMode3D(new Camera3D(pos, target, up, cam.FieldOfView, CameraProjection.Perspective));
        // Mirrored poses wind the other way round, as they do in the game's renderer.
        Rlgl.SetCullFace(0);
        LastDrawCalls = 0;
        DrawGroups(transparent: false);
        if (patches.Count > 0)
        {
            Rlgl.DisableDepthMask();
            Issue(Engine.Mesh.Plane, renderer.Textures.ShadowPatch, Vector4.One, 1f, true, true, 0f, patches);
            Rlgl.EnableDepthMask();
        }
        Rlgl.DisableDepthMask();
        DrawGroups(transparent: true);
        Rlgl.EnableDepthMask();
        DrawParticles();
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
    }

    private void DrawGroups(bool transparent)
    {
        foreach (var (k, list) in groups)
        {
            if (list.Count > 0 && k.Transparent == transparent)
                Issue(k.MeshSlot, renderer.Textures[k.Texture], new Vector4(k.TextureColor.R, k.TextureColor.G, k.TextureColor.B, k.TextureColor.A), k.Tiling, false, k.Unlit, k.Emission, list);
        }
    }

    private void DrawParticles()
    {
        if (spots.Count + papers.Count + chunks.Count == 0)
            return;
        var none = renderer.Textures[TextureKind.None];
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Issue(Engine.Mesh.Box, none, Vector4.Zero, 1f, false, false, 0f, chunks);
        Rlgl.DisableDepthMask();
        Issue(Engine.Mesh.Plane, none, Vector4.Zero, 1f, false, false, 0f, papers);
        Issue(Engine.Mesh.Plane, renderer.Textures.ShadowPatch, Vector4.One, 1f, true, true, 0.15f, spots);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void Collect(GameProcess process, in Frustum frustum)
    {
        foreach (var list in groups.Values)
            list.Clear();
        patches.Clear();
        LastObjects = 0;
        var mirror = RenderMath.Mirror;
        foreach (var r in process.View.Renderers)
        {
            if (!r.Owner.ActiveInHierarchy)
                continue;
            var world = r.Transform.LocalToWorld;
            var bounds = r.Mesh.Bounds.Transformed(world);
            if (!frustum.Sees(bounds))
                continue;
            var m = r.SharedMaterial;
            var textured = m.Texture != TextureKind.None;
            var key = new GroupKey(renderer.Meshes.SlotOf(r.Mesh), m.Texture, textured ? m.TextureColor : default, textured ? m.Tiling : 1f, m.Unlit, m.Emission, m.Color.A < 0.999f);
            if (!groups.TryGetValue(key, out var list))
                groups[key] = list = new List<Matrix4x4>();
            list.Add(RenderMath.Instance(world * mirror, m.Color));
            LastObjects++;
            var s = bounds.Size;
            var wide = MathF.Max(s.X, s.Z);
            if (r.CastShadow && s.Y >= 0.05f && s.Y >= wide * 0.04f && wide <= 15f)
            {
                var patch = Matrix4x4.CreateScale(s.X * 1.45f + 0.2f, 1f, s.Z * 1.45f + 0.2f) * Matrix4x4.CreateTranslation(bounds.Center.X, bounds.Min.Y + 0.02f, bounds.Center.Z);
                patches.Add(RenderMath.Instance(patch * mirror, new Engine.Color(0.04f, 0.07f, 0.1f, 0.5f)));
            }
        }
    }

    private void CollectParticles(GameProcess process, Vector3 right, Vector3 up)
    {
        spots.Clear();
        papers.Clear();
        chunks.Clear();
        var facing = Vector3.Cross(right, up);
        var mirror = RenderMath.Mirror;
        foreach (var e in process.View.Emitters)
        {
            var list = e.Form switch { ParticleForm.Quad => papers, ParticleForm.Cube => chunks, _ => spots };
            foreach (ref readonly var p in e.Particles)
            {
                if (p.Color.A <= 0.004f || p.Size <= 0f)
                    continue;
                var world = e.Form == ParticleForm.Billboard ? ParticleBatch.Facing(p, right, up, facing) : ParticleBatch.Tumbling(p);
                list.Add(RenderMath.Instance(world * mirror, p.Color));
            }
        }
    }

    private void Issue(Engine.Mesh mesh, Texture2D texture, Vector4 textureColor, float tiling, bool alphaTexture, bool unlit, float emission, List<Matrix4x4> list) =>
        Issue(renderer.Meshes.SlotOf(mesh), texture, textureColor, tiling, alphaTexture, unlit, emission, list);

    private unsafe void Issue(int slot, Texture2D texture, Vector4 textureColor, float tiling, bool alphaTexture, bool unlit, float emission, List<Matrix4x4> list)
    {
        if (list.Count == 0)
            return;
        var material = renderer.Material;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        renderer.Shader.SetGroup(textureColor, tiling, alphaTexture, unlit, emission);
        fixed (Matrix4x4* p = CollectionsMarshal.AsSpan(list))
            Raylib.DrawMeshInstanced(renderer.Meshes[slot], material, p, list.Count);
        LastDrawCalls++;
    }

    public void Dispose() => edges?.Dispose();
}
