using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Keeps a hub button's picture in its place: a flat tile of the game's colour behind the button's
/// face and the game's model standing over it, seen from a fixed three-quarter view and turning gently
/// to and fro. The model is fitted by its own drawn size, as it turns, into the part of the face
/// above the caption, so no model reaches under its caption at any window size. A press squashes the
/// face, tile and model, and they spring back when it is let go.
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

    /// <summary>The caption band's height at the foot of the face, in reference pixels: the model stands above it.</summary>
    public float CaptionHeight { get; set; } = 64f;

    /// <summary>The heading the model is seen at (180 faces the camera).</summary>
    public float Yaw { get; set; } = 215f;

    /// <summary>How far the model turns to and fro from <see cref="Yaw"/>, degrees, and how fast.</summary>
    private const float Sway = 18f, SwaySpeed = 0.8f;

    /// <summary>The model's tilt toward the camera, degrees.</summary>
    private const float Tilt = 18f;

    private float squash = 1f;
    private float squashSpeed;
    private float clock;

    // The corners of the model's box in the camera's frame (x right, y up, z away) at unit size, at
    // every step of its sway.
    private readonly Vector3[] corners = new Vector3[8 * 9];
    private bool measured;

    /// <summary>How squashed the picture is now: 1 at rest, smaller while pressed.</summary>
    public float Squash => squash;

    protected override void LateUpdate()
    {
        var cam = MainCamera;
        if (cam is null || Face is null)
            return;
        if (!measured)
            Measure();
        var dt = Time.UnscaledDelta;
        clock += dt;
        Spring(dt);
        Face.Transform.LocalScale = new Vector3(1f + (1f - squash) * 0.5f, squash, 1f);

        var r = Face.ScreenRect;
        if (Tile is not null)
            PlaceTile(cam, r, Tile);
        // The picture's room: the face above its caption, less a margin all round.
        var unit = Face.Unit.Y;
        var margin = 0.07f * MathF.Min(r.Width, r.Height);
        var room = new Rect(r.X + margin, r.Y + CaptionHeight * unit + margin * 0.6f, r.Width - 2f * margin, r.Height - CaptionHeight * unit - margin * 1.6f);
        var centre = room.Center;
        var at = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y, Depth));
        var right = cam.ScreenToWorldPoint(new Vector3(centre.X + 100f, centre.Y, Depth));
        var perUnit = 100f / MathF.Max(Vector3.Distance(at, right), 1e-5f);
        var eye = cam.Transform;
        var off = at - eye.Position;
        var centreAt = new Vector3(Vector3.Dot(off, eye.Right), Vector3.Dot(off, eye.Up), Vector3.Dot(off, eye.Forward));
        // Fitted as drawn, in perspective: a first size by the box alone, then put right twice.
        var (min, max) = Drawn(1f, perUnit, centreAt);
        var size = MathF.Min(room.Width / (max.X - min.X), room.Height / (max.Y - min.Y));
        for (var pass = 0; pass < 2; pass++)
        {
            (min, max) = Drawn(size, perUnit, centreAt);
            size *= MathF.Min(room.Width / (max.X - min.X), room.Height / (max.Y - min.Y));
        }
        (min, max) = Drawn(size, perUnit, centreAt);
        var middle = (min + max) * 0.5f / perUnit;
        Transform.Position = at - cam.Transform.Right * middle.X - cam.Transform.Up * middle.Y;
        Transform.LocalScale = new Vector3(size * (1f + (1f - squash) * 0.5f), size * squash, size);
        Transform.Rotation = cam.Transform.Rotation * Rotations.Euler(Tilt, Yaw + Sway * MathF.Sin(clock * SwaySpeed), 0f);
    }

    /// <summary>
    /// The screen box (pixels from the picture's middle) the model takes at <paramref name="size"/>
    /// over its sway, standing at <paramref name="centreAt"/> in the camera's frame.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Drawn(float size, float perUnit, Vector3 centreAt)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var depth = centreAt.Z;
        var middle = new Vector2(centreAt.X, centreAt.Y) / depth;
        foreach (var c in corners)
        {
            // Where a corner is drawn, against where the picture's middle is: nearer parts bigger, and
            // off the view's axis a little outward too.
            var z = MathF.Max(depth + c.Z * size, depth * 0.2f);
            var p = (new Vector2(centreAt.X + c.X * size, centreAt.Y + c.Y * size) / z - middle) * (perUnit * depth);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>Once: the model's box as the camera sees it, over every heading it sways through, at unit size.</summary>
    private void Measure()
    {
        measured = true;
        var t = Transform;
        var (position, rotation, scale) = (t.Position, t.Rotation, t.LocalScale);
        t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        var any = false;
        var local = default(Bounds);
        foreach (var part in Owner.GetComponentsInChildren<MeshRenderer>())
        {
            local = any ? local.Encapsulate(part.WorldBounds) : part.WorldBounds;
            any = true;
        }
        (t.Position, t.Rotation, t.LocalScale) = (position, rotation, scale);
        if (!any)
            local = new Bounds(Vector3.Zero, Vector3.One);
        for (var k = 0; k <= 8; k++)
        {
            var turn = Rotations.Euler(Tilt, Yaw + Sway * (k / 4f - 1f), 0f);
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? local.Min.X : local.Max.X, (i & 2) == 0 ? local.Min.Y : local.Max.Y, (i & 4) == 0 ? local.Min.Z : local.Max.Z);
                corners[k * 8 + i] = Vector3.Transform(corner, turn);
            }
        }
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
