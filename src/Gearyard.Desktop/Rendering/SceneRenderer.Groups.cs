/*
 * Sorts the visible renderers into instance lists, one for each mesh and look, and draws each list
 * with a single instanced call. Collect must run first in a frame; DrawScene then draws the opaque
 * groups, the shadow patches and the see-through groups. The groups are shared with DrawModel,
 * which clears and refills them for its own picture.
 */
using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class SceneRenderer
{
    private static readonly Engine.Color shadowColor = new(0.04f, 0.07f, 0.1f, 0.5f);

    /// <summary>
    /// The dictionary finds a group by key and the list walks the same objects in order of
    /// creation, so a new group must go into both.
    /// </summary>
    private readonly Dictionary<GroupKey, DrawGroup> groupsByKey = new();
    private readonly List<DrawGroup> groups = new();
    private readonly DrawGroup shadows = new(default);

    /// <summary>The contact patches of the last frame (the benchmarks draw them again with plain calls).</summary>
    internal DrawGroup Shadows => shadows;

    private void Collect(GameProcess process, in Frustum frustum)
    {
        // Empties the groups but keeps them for reuse; otherwise instances from the last picture
        // would be drawn again.
        foreach (var g in groups)
            g.Clear();
        shadows.Clear();
        foreach (var r in process.View.Renderers)
        {
            if (!r.Owner.ActiveInHierarchy)
                continue;
            var world = r.Transform.LocalToWorld;
            var bounds = r.Mesh.Bounds.Transformed(world);
            var visible = frustum.Sees(bounds);
            // Reported before the cull below, so a renderer leaving the view is told too, and only
            // when the answer changes.
            if (visible != r.IsVisible)
                process.View.ReportVisibility(r, visible);
            if (!visible)
                continue;
            var m = r.SharedMaterial;
            // Without a texture its second colour and tiling change nothing drawn: such looks share a call.
            var textured = m.Texture != TextureKind.None;
            // Colour is left out of the key because it travels with the instance: a red and a blue
            // box share a call, but one at alpha 0.5 goes to a see-through group.
            var key = new GroupKey(meshes.SlotOf(r.Mesh), m.Texture, textured ? m.TextureColor : default,
                textured ? m.Tiling : 1f, m.Unlit, m.Emission, m.Color.A < 0.999f);
            if (!groupsByKey.TryGetValue(key, out var group))
            {
                group = new DrawGroup(key);
                groupsByKey.Add(key, group);
                groups.Add(group);
            }
            group.Add(RenderMath.Instance(world, m.Color));
            LastObjects++;
            if (r.CastShadow)
                AddShadow(bounds);
        }
    }

    /// <summary>A soft dark patch at the foot of an object; flat things and very wide ones (the ground) get none.</summary>
    private void AddShadow(in Bounds b)
    {
        // A slab 10 wide and 0.3 high gets no patch, since 0.3 is below 10 * 0.04 = 0.4.
        var s = b.Size;
        var wide = MathF.Max(s.X, s.Z);
        if (s.Y < 0.05f || s.Y < wide * 0.04f || wide > 15f)
            return;
        // A box 2 wide gets a patch 3.1 wide, leaving room for the soft rim. The 0.02 lift keeps
        // it from flickering against a floor at the same height.
        var world = Matrix4x4.CreateScale(s.X * 1.45f + 0.2f, 1f, s.Z * 1.45f + 0.2f)
            * Matrix4x4.CreateTranslation(b.Center.X, b.Min.Y + 0.02f, b.Center.Z);
        shadows.Add(RenderMath.Instance(world, shadowColor));
    }

    private unsafe void DrawGroups(bool transparent)
    {
        foreach (var g in groups)
        {
            // Groups left empty this frame stay in the list, so they are skipped here.
            if (g.Count == 0 || g.Key.Transparent != transparent)
                continue;
            var k = g.Key;
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures[k.Texture];
            shader.SetGroup(new Vector4(k.TextureColor.R, k.TextureColor.G, k.TextureColor.B, k.TextureColor.A), k.Tiling, false, k.Unlit, k.Emission);
            Issue(meshes[k.MeshSlot], g);
        }
    }

    private unsafe void DrawShadows()
    {
        if (shadows.Count == 0)
            return;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.ShadowPatch;
        // Alpha mode lets the patch texture shape the opacity, and unlit keeps sun and fog off it.
        shader.SetGroup(Vector4.One, 1f, true, true, 0f);
        // Patches are still depth-tested but write no depth, so overlapping ones blend. Writing
        // must be turned back on for what follows.
        Rlgl.DisableDepthMask();
        Issue(meshes[meshes.SlotOf(Engine.Mesh.Plane)], shadows);
        Rlgl.EnableDepthMask();
    }

    private unsafe void Issue(Raylib_cs.Mesh mesh, DrawGroup g)
    {
        // Pinned so the garbage collector cannot move the array while native code reads it.
        fixed (Matrix4x4* p = g.Instances)
            Raylib.DrawMeshInstanced(mesh, material, p, g.Count);
        LastDrawCalls++;
    }
}
