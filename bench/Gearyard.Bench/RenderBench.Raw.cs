using System.Numerics;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// The scene's meshes at one moment's poses, drawn with nothing but Raylib-cs calls: the floor the game's
/// renderer is compared with. Optionally with the sky gradient and the game's contact patches, so that
/// both sides can paint the same picture.
/// </summary>
internal sealed class RawScene
{
    private readonly SceneRenderer renderer;
    private readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4[] Transforms)> batches = new();
    private readonly Camera3D camera;
    private Matrix4x4[] patches = [];
    private Raylib_cs.Color skyTop;
    private Raylib_cs.Color skyHorizon;

    private RawScene(SceneRenderer renderer, Camera3D camera)
    {
        this.renderer = renderer;
        this.camera = camera;
    }

    /// <summary>Takes every drawn renderer's mesh and pose (mirrored into the right-handed frame), the main camera and the last frame's patches.</summary>
    public static RawScene Capture(GameProcess process, SceneRenderer renderer)
    {
        var cam = process.MainCamera!;
        var mirror = RenderMath.Mirror;
        var pos = Vector3.Transform(cam.Transform.Position, mirror);
        var target = Vector3.Transform(cam.Transform.Position + cam.Transform.Forward, mirror);
        var up = Vector3.TransformNormal(cam.Transform.Up, mirror);
        var raw = new RawScene(renderer, new Camera3D(pos, target, up, cam.FieldOfView, CameraProjection.Perspective));
        var bySlot = new Dictionary<int, List<Matrix4x4>>();
        foreach (var r in process.View.Renderers)
        {
            var slot = renderer.Meshes.SlotOf(r.Mesh);
            if (!bySlot.TryGetValue(slot, out var list))
                bySlot[slot] = list = new List<Matrix4x4>();
            list.Add(RenderMath.Instance(r.Transform.LocalToWorld * mirror, r.SharedMaterial.Color));
        }
        foreach (var (slot, list) in bySlot)
            raw.batches.Add((renderer.Meshes[slot], list.ToArray()));
        // The patches are kept as the renderer laid them out (already transposed for the card): mirror each on the way.
        var shadows = renderer.Shadows;
        var transposedMirror = Matrix4x4.Transpose(mirror);
        raw.patches = new Matrix4x4[shadows.Count];
        for (var i = 0; i < shadows.Count; i++)
            raw.patches[i] = transposedMirror * shadows.Instances[i];
        var (top, horizon) = Sky.Colors(cam.ClearColor);
        raw.skyTop = SceneRenderer.ToRl(top);
        raw.skyHorizon = SceneRenderer.ToRl(horizon);
        return raw;
    }

    /// <summary>How many contact patches the raw side draws when asked for them.</summary>
    public int PatchCount => patches.Length;

    public unsafe void Draw(int width, int height, bool skyAndPatches)
    {
        if (skyAndPatches)
        {
            Raylib.ClearBackground(skyHorizon);
            Raylib.DrawRectangleGradientV(0, 0, width, height * 6 / 10, skyTop, skyHorizon);
        }
        else
        {
            Raylib.ClearBackground(new Raylib_cs.Color(140, 203, 245, 255));
        }
        Raylib.BeginMode3D(camera);
        var material = renderer.Material;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = renderer.Textures[TextureKind.None];
        renderer.Shader.SetGroup(Vector4.One, 1f, false, false, 0f);
        // Mirrored poses wind the other way round, as they do in the game's renderer.
        Rlgl.SetCullFace(0);
        foreach (var (mesh, transforms) in batches)
            Raylib.DrawMeshInstanced(mesh, material, transforms, transforms.Length);
        if (skyAndPatches && patches.Length > 0)
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = renderer.Textures.ShadowPatch;
            renderer.Shader.SetGroup(Vector4.One, 1f, true, true, 0f);
            Rlgl.DisableDepthMask();
            Raylib.DrawMeshInstanced(renderer.Meshes[renderer.Meshes.SlotOf(Engine.Mesh.Plane)], material, patches, patches.Length);
            Rlgl.EnableDepthMask();
        }
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
    }
}
