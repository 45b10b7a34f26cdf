using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Keeps a small 3D model floating behind its hub button, sized to the button, turning slowly; the
/// button is see-through at the top so the model shows inside it.
/// </summary>
public sealed class HubIcon : Behaviour
{
    /// <summary>The button the model sits in.</summary>
    public RectControl? Button;

    /// <summary>How far from the camera the model floats.</summary>
    public float Depth = 14f;

    /// <summary>The model's own height in world units, so it can be fitted to the button.</summary>
    public float ModelHeight = 2.5f;

    private float yaw;

    protected override void Start() => yaw = Random.Range(0f, 360f);

    protected override void LateUpdate()
    {
        var cam = MainCamera;
        if (cam is null || Button is null)
            return;
        // The layout of this frame, already made before Update.
        var r = Button.LaidOutRect;
        // The model fills the upper part of the button, above its caption.
        var centre = new Vector2(r.X + r.Width / 2f, r.Y + r.Height * 0.6f);
        var top = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y + r.Height * 0.3f, Depth));
        var bottom = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y - r.Height * 0.3f, Depth));
        var size = Vector3.Distance(top, bottom) / ModelHeight;
        Transform.Position = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y, Depth)) - cam.Transform.Up * (size * ModelHeight * 0.45f);
        Transform.LocalScale = new Vector3(size);
        yaw += 35f * Time.Delta;
        Transform.Rotation = cam.Transform.Rotation * Rotations.Euler(15f, 180f + yaw, 0f);
    }
}
