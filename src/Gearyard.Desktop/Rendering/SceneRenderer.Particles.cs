using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class SceneRenderer
{
    private readonly ParticleBatch particles = new();

    /// <summary>Particles drawn in the last frame.</summary>
    public int LastParticles => particles.Count;

    /// <summary>
    /// Draws the emitters' particles after everything solid: chunks lit and writing depth, then paper
    /// and soft spots see-through, both sides showing. Three instanced calls at most, however many emitters.
    /// </summary>
    private void DrawParticles(GameProcess process, Engine.Camera camera)
    {
        var t = camera.Transform;
        particles.Collect(process, t.Right, t.Up);
        if (particles.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        DrawParticleGroup(particles.Chunks, Engine.Mesh.Box, textures[TextureKind.None], false, false);
        Rlgl.DisableDepthMask();
        DrawParticleGroup(particles.Papers, Engine.Mesh.Plane, textures[TextureKind.None], false, false);
        DrawParticleGroup(particles.Spots, Engine.Mesh.Plane, textures.ShadowPatch, true, true);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private unsafe void DrawParticleGroup(DrawGroup group, Engine.Mesh mesh, Texture2D texture, bool alphaTexture, bool unlit)
    {
        if (group.Count == 0)
            return;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        shader.SetGroup(alphaTexture ? Vector4.One : Vector4.Zero, 1f, alphaTexture, unlit, unlit ? 0.15f : 0f);
        Issue(meshes[meshes.SlotOf(mesh)], group);
    }
}
