using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A perspective camera looking along its object's +z. Converts between world points, screen pixels
/// (bottom-left origin, y up) and viewport positions (0..1 the same way).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that makes a camera the main one.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the nearest drawn point.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Distance of the farthest drawn point.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>The colour the view is cleared to where no sky is drawn.</summary>
    public Color ClearColor { get; set; } = new(0.55f, 0.78f, 0.95f);

    /// <summary>Draw a sky gradient instead of the plain clear colour.</summary>
    public bool Sky { get; set; } = true;

    /// <summary>
    /// How thickly the air fades what is far toward the horizon's colour, per unit of distance
    /// (0.012 by default: half faded at about 58 units). A camera that looks at its scene from far
    /// away lowers it, so that the scene keeps its colours.
    /// </summary>
    public float Fog { get; set; } = 0.012f;

    /// <summary>Among several enabled cameras, the one with the highest depth is drawn last (on top).</summary>
    public float Depth { get; set; }

    /// <summary>The enabled camera tagged "MainCamera" in the current process, or null.</summary>
    public static Camera? Main => GameProcess.Current?.MainCamera;

    private float Width => Owner.Process.Input.ScreenWidth;

    private float Height => Owner.Process.Input.ScreenHeight;

    private float Focal => Height * 0.5f / MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);

    /// <summary>Screen pixels of a world point; z is the distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var z = local.Z;
        var safe = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
        return new Vector3(Width * 0.5f + local.X / safe * Focal, Height * 0.5f + local.Y / safe * Focal, z);
    }

    /// <summary>Viewport position (0..1) of a world point; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / Width, s.Y / Height, s.Z);
    }

    /// <summary>The world point at screen pixels (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = new Vector3((screen.X - Width * 0.5f) / Focal * screen.Z, (screen.Y - Height * 0.5f) / Focal * screen.Z, screen.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The world point at viewport position (x, y) and distance z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * Width, viewport.Y * Height, viewport.Z));

    /// <summary>Screen pixels of a viewport position.</summary>
    public Vector2 ViewportToScreenPoint(Vector2 viewport) => new(viewport.X * Width, viewport.Y * Height);

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var dir = new Vector3((screen.X - Width * 0.5f) / Focal, (screen.Y - Height * 0.5f) / Focal, 1f);
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(dir, Transform.Rotation)));
    }

    /// <summary>Whether a world point lies inside the view (in front, within the screen).</summary>
    public bool CanSee(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return v.Z > NearClip && v.Z < FarClip && v.X >= 0f && v.X <= 1f && v.Y >= 0f && v.Y <= 1f;
    }

    /// <summary>Whether any part of a world box may be in view (tested by its enclosing sphere, as the renderer culls).</summary>
    public bool CanSee(in Bounds bounds) => new ViewCone(this).CanSee(bounds);

    /// <inheritdoc/>
    protected internal override void OnEnable() => Process.Cameras.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Process.Cameras.Remove(this);
}
