using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Short ways to build 3D scenery in scene builders: the main camera, shapes and the ground.</summary>
public static class World
{
    /// <summary>The main camera at a position, looking at a point.</summary>
    public static Camera MainCamera(Vector3 position, Vector3 lookAt, float fieldOfView = 50f)
    {
        var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        o.Transform.Position = position;
        o.Transform.LookAt(lookAt);
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        return cam;
    }

    /// <summary>A shape with a colour, placed in its parent's space (or the world's).</summary>
    public static MeshRenderer Shape(SceneObject? parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color, Vector3 euler = default)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalEulerAngles = euler;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(color) { Name = name };
        return r;
    }

    /// <summary>A wide flat ground, at y = 0 unless told otherwise; grass gets its darker blades painted in.</summary>
    public static MeshRenderer Ground(Color color, float size = 200f, TextureKind texture = TextureKind.Grass, float height = 0f)
    {
        var g = Shape(null, "Ground", Mesh.Plane, new Vector3(0f, height, 0f), new Vector3(size, 1f, size), color);
        g.SharedMaterial.Texture = texture;
        g.SharedMaterial.Tiling = size / 12f;
        if (texture == TextureKind.Grass)
            g.SharedMaterial.TextureColor = Palette.GrassDark;
        g.CastShadow = false;
        return g;
    }
}
