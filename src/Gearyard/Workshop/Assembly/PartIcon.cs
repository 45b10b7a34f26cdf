using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The picture of a part on its icon: a small copy of the real part, turning slowly on a round card,
/// both floating just in front of the camera behind the see-through icon, nearer than anything of
/// the yard can come, so nothing of the world ever covers them. The part goes while it is out of its
/// icon; card and part go with the icon.
/// </summary>
public sealed class PartIcon : Behaviour, IControlPointerHandler
{
    /// <summary>How far in front of the camera the picture floats: just beyond the camera's near clip.</summary>
    public const float Depth = 0.42f;

    /// <summary>How far in front of the camera the card behind the picture stands.</summary>
    public const float CardDepth = 0.5f;

    /// <summary>The card's colour: a bright, soft white the parts stand out on.</summary>
    public static readonly Color CardColor = new(0.93f, 0.96f, 1f);

    private static readonly Vector3 Press = new(0.12f, 0.12f, 0.12f);

    public Template? part;
    public Vector3 partRotation;
    public RectControl? tile;
    public DraggableUIObject? icon;

    private SceneObject? holder;
    private SceneObject? card;
    private float yaw;

    protected override void Start()
    {
        if (part is null)
            return;
        holder = new SceneObject("IconPicture");
        var copy = Instantiate(part, holder.Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Rotations.Euler(partRotation);
        Fit(copy.Transform);
        foreach (var r in copy.GetComponentsInChildren<MeshRenderer>(true))
            r.CastShadow = false;
        var disc = World.Shape(null, "IconCard", Mesh.Cylinder, Vector3.Zero, Vector3.One, CardColor);
        disc.SharedMaterial.Unlit = true;
        disc.CastShadow = false;
        card = disc.Owner;
        yaw = Random.Range(0f, 360f);
    }

    protected override void LateUpdate()
    {
        var cam = MainCamera;
        if (holder is null || cam is null || tile is null)
            return;
        var away = icon is not null && SceneObject.Exists(icon._movingObj);
        if (holder.ActiveSelf == away)
            holder.SetActive(!away);
        var r = tile.LaidOutRect;
        var c = r.Center;
        var top = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y + r.Height * 0.44f, Depth));
        var bottom = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y - r.Height * 0.44f, Depth));
        holder.Transform.Position = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y, Depth));
        holder.Transform.LocalScale = new Vector3(Vector3.Distance(top, bottom));
        yaw += 40f * Time.Delta;
        holder.Transform.Rotation = cam.Transform.Rotation * Rotations.Euler(20f, yaw, 0f);
        if (card is not null)
            PlaceCard(cam, r, card.Transform);
    }

    /// <summary>The card covers the icon's circle on screen, standing square to the view.</summary>
    private static void PlaceCard(Camera cam, Rect r, Transform card)
    {
        var c = r.Center;
        var left = cam.ScreenToWorldPoint(new Vector3(r.X, c.Y, CardDepth));
        var right = cam.ScreenToWorldPoint(new Vector3(r.X + r.Width, c.Y, CardDepth));
        var size = Vector3.Distance(left, right);
        card.Position = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y, CardDepth));
        // The disc's axis is its own y: turned to point along the view.
        card.Rotation = cam.Transform.Rotation * Rotations.Euler(90f, 0f, 0f);
        card.LocalScale = new Vector3(size, 0.002f, size);
    }

    /// <summary>
    /// Fits the picture, its smaller pieces too (a fork's long tines), into a ball of unit width round
    /// the holder's middle, so that it stays on its card however it turns.
    /// </summary>
    private static void Fit(Transform copy)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in copy.Owner.GetComponentsInChildren<MeshRenderer>(true))
        {
            var b = r.Mesh.Bounds.Transformed(r.Transform.LocalToWorld);
            (min, max) = (Vector3.Min(min, b.Min), Vector3.Max(max, b.Max));
        }
        if (min.X > max.X)
            return;
        var middle = (min + max) * 0.5f;
        var across = Vector3.Distance(min, max);
        if (across < 1e-4f)
            return;
        var k = 1f / across;
        copy.LocalScale *= k;
        copy.LocalPosition = -middle * k;
    }

    // A finger that only presses the icon still sees it answer.
    void IControlPointerHandler.OnControlDown(PointerInfo pointer) => Transform.PunchScale(Press, 0.25f, 6, 1f);

    protected override void OnDestroy()
    {
        if (SceneObject.Exists(holder))
            Destroy(holder);
        if (SceneObject.Exists(card))
            Destroy(card);
    }
}
