using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Keeps a hub button's picture in its place: a flat tile of the game's colour behind the button's
/// face and the game's model standing over it, seen from a fixed three-quarter view and turning gently
/// to and fro. A press squashes the face, tile and model, and they spring back when it is let go.
/// </summary>
public sealed class HubIcon : Behaviour
{
    /// <summary>How far the squash goes while the button is held (1 = none).</summary>
    private const float Squashed = 0.86f;

    /// <summary>The button whose press squashes the picture.</summary>
    public Button? Press { get; set; }

    /// <summary>The face of the button (its caption and picture), which squashes; the tile and model follow its rectangle.</summary>
    public RectControl? Face { get; set; }

    /// <summary>The tile drawn behind the model, filling the face.</summary>
    public Transform? Tile { get; set; }

    /// <summary>How far from the camera the model floats; the tile stands a little behind it.</summary>
    public float Depth { get; set; } = 14f;

    /// <summary>The model's own size in world units, so it can be fitted to the button.</summary>
    public float ModelHeight { get; set; } = 2.5f;

    /// <summary>The heading the model is seen at (180 faces the camera).</summary>
    public float Yaw { get; set; } = 215f;

    private float squash = 1f;
    private float squashSpeed;
    private float clock;

    /// <summary>How squashed the picture is now: 1 at rest, smaller while pressed.</summary>
    public float Squash => squash;

    protected override void LateUpdate()
    {
        var cam = MainCamera;
        if (cam is null || Face is null)
            return;
        var dt = Time.UnscaledDelta;
        clock += dt;
        Spring(dt);
        Face.Transform.LocalScale = new Vector3(1f + (1f - squash) * 0.5f, squash, 1f);

        // The layout of this frame, already made before Update.
        var r = Face.LaidOutRect;
        if (Tile is not null)
            PlaceTile(cam, r, Tile);
        // The model fills the part of the face above its caption.
        var centre = new Vector2(r.X + r.Width / 2f, r.Y + r.Height * 0.62f);
        var top = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y + r.Height * 0.28f, Depth));
        var bottom = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y - r.Height * 0.28f, Depth));
        var size = Vector3.Distance(top, bottom) / ModelHeight;
        Transform.Position = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y, Depth)) - cam.Transform.Up * (size * ModelHeight * 0.45f);
        Transform.LocalScale = new Vector3(size * (1f + (1f - squash) * 0.5f), size * squash, size);
        Transform.Rotation = cam.Transform.Rotation * Rotations.Euler(18f, Yaw + 18f * MathF.Sin(clock * 0.8f), 0f);
    }

    /// <summary>A springy squash: pulled towards its target, overshooting a little on the way back.</summary>
    private void Spring(float dt)
    {
        var target = Press is { IsPressed: true } ? Squashed : 1f;
        const float stiffness = 700f;
        const float damping = 14f;
        // Small steps keep the spring steady even when a frame is long.
        for (var left = Math.Min(dt, 0.1f); left > 0f; left -= 0.01f)
        {
            var h = Math.Min(left, 0.01f);
            squashSpeed += ((target - squash) * stiffness - squashSpeed * damping) * h;
            squash += squashSpeed * h;
        }
    }

    /// <summary>The tile stands behind the model and covers exactly the face's rectangle on screen.</summary>
    private void PlaceTile(Camera cam, Rect r, Transform tile)
    {
        var depth = Depth + 4f;
        var lowLeft = cam.ScreenToWorldPoint(new Vector3(r.X, r.Y, depth));
        var highRight = cam.ScreenToWorldPoint(new Vector3(r.X + r.Width, r.Y + r.Height, depth));
        var lowRight = cam.ScreenToWorldPoint(new Vector3(r.X + r.Width, r.Y, depth));
        tile.Position = (lowLeft + highRight) / 2f;
        tile.Rotation = cam.Transform.Rotation;
        tile.LocalScale = new Vector3(Vector3.Distance(lowLeft, lowRight), Vector3.Distance(lowRight, highRight), 0.4f);
    }
}
