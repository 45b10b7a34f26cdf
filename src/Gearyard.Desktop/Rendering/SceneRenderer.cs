using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Gearyard.Desktop;

/// <summary>
/// Draws a process's scene after its frame's logic: sky, every active mesh renderer grouped by mesh and
/// material look into instanced calls, soft patches under objects, see-through objects, then particles. It reads
/// the scene and never changes it, apart from telling renderers whether they are in view.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>The sky drawn with no camera: a camera's own clear colour unless a scene changes it, so the splash's sky too.</summary>
    internal static readonly Engine.Color PlainSky = new(0.55f, 0.78f, 0.95f);

    private readonly MeshLibrary meshes = new();
    private readonly TextureLibrary textures = new();
    private readonly LitShader shader = new();
    private EdgePass? edges = EdgePass.Wanted ? new EdgePass() : null;
    private Raylib_cs.Material material;

    public SceneRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>Whether the scene's edges are smoothed.</summary>
    public bool EdgesOn => edges is not null;

    /// <summary>Gives the edge smoothing up for the rest of the run and frees its off-screen picture.</summary>
    public void DropEdges()
    {
        edges?.Dispose();
        edges = null;
    }

    /// <summary>Draw calls issued for the last frame (for the benchmarks).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Objects drawn in the last frame.</summary>
    public int LastObjects { get; private set; }

    /// <summary>The camera the last frame was seen through, or null.</summary>
    public Engine.Camera? LastCamera { get; private set; }

    /// <summary>The meshes uploaded so far (the benchmarks draw them again with plain calls).</summary>
    internal MeshLibrary Meshes => meshes;

    internal LitShader Shader => shader;

    internal Raylib_cs.Material Material => material;

    internal TextureLibrary Textures => textures;

    /// <summary>Draws the scene into the current frame, filling the whole window, its edges smoothed.</summary>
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
        var camera = PickCamera(process);
        LastCamera = camera;
        LastDrawCalls = 0;
        LastObjects = 0;
        if (camera is null)
        {
            Sky.Paint(PlainSky, true, width, height);
            return;
        }
        var sky = Sky.Paint(camera.ClearColor, camera.Sky, width, height);
        var pos = camera.Transform.Position;
        var view = RenderMath.View(pos, camera.Transform.Rotation);
        var proj = RenderMath.Projection(camera.FieldOfView, width / (float)Math.Max(1, height), camera.NearClip, camera.FarClip);
        var frustum = Frustum.From(view * proj);
        Collect(process, frustum);

        shader.SetViewPosition(pos);
        shader.SetFog(new Vector3(sky.R, sky.G, sky.B));
        shader.SetFogDensity(camera.Fog);
        BeginWorld(view, proj);
        DrawGroups(transparent: false);
        DrawShadows();
        Rlgl.DisableDepthMask();
        DrawGroups(transparent: true);
        Rlgl.EnableDepthMask();
        DrawParticles(process, camera);
        EndWorld();
    }

    /// <summary>Of the enabled cameras, the one drawn on top: the highest depth, the later one on a tie.</summary>
    private static Engine.Camera? PickCamera(GameProcess process)
    {
        Engine.Camera? best = null;
        var cameras = process.View.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (c.Owner.ActiveInHierarchy && (best is null || c.Depth >= best.Depth))
                best = c;
        }
        return best;
    }

    private static void BeginWorld(in Matrix4x4 view, in Matrix4x4 proj)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(proj));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        // The mirror in the view turns every winding round once.
        Rlgl.SetCullFace(CullFront);
    }

    private static void EndWorld()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    internal static RlColor ToRl(Engine.Color c) => new(
        (byte)(MathEx.Clamp01(c.R) * 255f), (byte)(MathEx.Clamp01(c.G) * 255f), (byte)(MathEx.Clamp01(c.B) * 255f), (byte)(MathEx.Clamp01(c.A) * 255f));

    public void Dispose()
    {
        material.Shader = default;
        edges?.Dispose();
        shader.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }
}
