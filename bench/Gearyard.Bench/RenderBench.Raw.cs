using System.Numerics;
using System.Runtime.InteropServices;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// The scene as plain Raylib-cs code would draw it, every frame afresh from the scene's current poses:
/// the sky gradient, every renderer in the camera's view (the same frustum test) in one instanced call
/// per mesh and texture, and a patch under each object that casts one. It uses the game's meshes,
/// textures and lit shader, and leaves out what the game's renderer does beyond that: material
/// grouping by tiling, emission and see-through order, particles and the interface.
/// </summary>
internal sealed class RawScene(SceneRenderer renderer)
{
    private readonly Dictionary<(int Slot, TextureKind Texture), List<Matrix4x4>> groups = new();
    private readonly List<Matrix4x4> patches = new();

    /// <summary>Objects drawn in the last frame.</summary>
    public int LastObjects { get; private set; }

    /// <summary>Instanced calls issued in the last frame.</summary>
    public int LastDrawCalls { get; private set; }

    public unsafe void Draw(GameProcess process, int width, int height)
    {
        var cam = process.MainCamera!;
        var (top, horizon) = Sky.Colors(cam.ClearColor);
        Raylib.ClearBackground(SceneRenderer.ToRl(horizon));
        Raylib.DrawRectangleGradientV(0, 0, width, height * 6 / 10, SceneRenderer.ToRl(top), SceneRenderer.ToRl(horizon));
        var view = RenderMath.View(cam.Transform.Position, cam.Transform.Rotation);
        var proj = RenderMath.Projection(cam.FieldOfView, width / (float)height, cam.NearClip, cam.FarClip);
        var frustum = Frustum.From(view * proj);
        Collect(process, frustum);

        var mirror = RenderMath.Mirror;
        var pos = Vector3.Transform(cam.Transform.Position, mirror);
        var target = Vector3.Transform(cam.Transform.Position + cam.Transform.Forward, mirror);
        var up = Vector3.TransformNormal(cam.Transform.Up, mirror);
        Raylib.BeginMode3D(new Camera3D(pos, target, up, cam.FieldOfView, CameraProjection.Perspective));
        var material = renderer.Material;
        // Mirrored poses wind the other way round, as they do in the game's renderer.
        Rlgl.SetCullFace(0);
        LastDrawCalls = 0;
        foreach (var ((slot, texture), list) in groups)
        {
            if (list.Count == 0)
                continue;
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = renderer.Textures[texture];
            renderer.Shader.SetGroup(Vector4.One, 1f, false, false, 0f);
            Issue(renderer.Meshes[slot], material, list);
        }
        if (patches.Count > 0)
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = renderer.Textures.ShadowPatch;
            renderer.Shader.SetGroup(Vector4.One, 1f, true, true, 0f);
            Rlgl.DisableDepthMask();
            Issue(renderer.Meshes[renderer.Meshes.SlotOf(Engine.Mesh.Plane)], material, patches);
            Rlgl.EnableDepthMask();
        }
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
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
            var key = (renderer.Meshes.SlotOf(r.Mesh), r.SharedMaterial.Texture);
            if (!groups.TryGetValue(key, out var list))
                groups[key] = list = new List<Matrix4x4>();
            list.Add(RenderMath.Instance(world * mirror, r.SharedMaterial.Color));
            LastObjects++;
            if (r.CastShadow && bounds.Size.Y >= 0.05f)
            {
                var s = bounds.Size;
                var patch = Matrix4x4.CreateScale(s.X * 1.45f + 0.2f, 1f, s.Z * 1.45f + 0.2f) * Matrix4x4.CreateTranslation(bounds.Center.X, bounds.Min.Y + 0.02f, bounds.Center.Z);
                patches.Add(RenderMath.Instance(patch * mirror, new Engine.Color(0.04f, 0.07f, 0.1f, 0.5f)));
            }
        }
    }

    private unsafe void Issue(Raylib_cs.Mesh mesh, Raylib_cs.Material material, List<Matrix4x4> list)
    {
        fixed (Matrix4x4* p = CollectionsMarshal.AsSpan(list))
            Raylib.DrawMeshInstanced(mesh, material, p, list.Count);
        LastDrawCalls++;
    }
}
