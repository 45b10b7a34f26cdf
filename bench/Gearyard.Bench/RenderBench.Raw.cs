using System.Numerics;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>The scene's meshes at one moment's poses, drawn with nothing but Raylib-cs calls: the floor the game's renderer is compared with.</summary>
internal sealed class RawScene
{
    private readonly SceneRenderer renderer;
    private readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4[] Transforms)> batches = new();
    private readonly Camera3D camera;

    private RawScene(SceneRenderer renderer, Camera3D camera)
    {
        this.renderer = renderer;
        this.camera = camera;
    }

    /// <summary>Takes every drawn renderer's mesh and pose (mirrored into the right-handed frame) and the main camera.</summary>
    public static RawScene Capture(GameProcess process, SceneRenderer renderer)
    {
        var cam = process.MainCamera!;
        var mirror = RenderMath.Mirror;
        var pos = Vector3.Transform(cam.Transform.Position, mirror);
        var target = Vector3.Transform(cam.Transform.Position + cam.Transform.Forward, mirror);
        var up = Vector3.TransformNormal(cam.Transform.Up, mirror);
        var raw = new RawScene(renderer, new Camera3D(pos, target, up, cam.FieldOfView, CameraProjection.Perspective));
        var bySlot = new Dictionary<int, List<Matrix4x4>>();
        foreach (var r in process.ActiveRenderers)
        {
            var slot = renderer.Meshes.SlotOf(r.Mesh);
            if (!bySlot.TryGetValue(slot, out var list))
                bySlot[slot] = list = new List<Matrix4x4>();
            list.Add(RenderMath.Instance(r.Transform.LocalToWorld * mirror, r.SharedMaterial.Color));
        }
        foreach (var (slot, list) in bySlot)
            raw.batches.Add((renderer.Meshes[slot], list.ToArray()));
        return raw;
    }

    public unsafe void Draw(int width, int height)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(140, 203, 245, 255));
        Raylib.BeginMode3D(camera);
        var material = renderer.Material;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = renderer.Textures[TextureKind.None];
        renderer.Shader.SetGroup(Vector4.One, 1f, false, false, 0f);
        // Mirrored poses wind the other way round, as they do in the game's renderer.
        Rlgl.SetCullFace(0);
        foreach (var (mesh, transforms) in batches)
            Raylib.DrawMeshInstanced(mesh, material, transforms, transforms.Length);
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
    }
}
