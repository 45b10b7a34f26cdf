using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The picture of a part on its icon: a small copy of the real part, turning slowly, floating in
/// front of the camera right behind the see-through icon. It goes while the part is out of its
/// icon and with the icon.
/// </summary>
public sealed class PartIcon : Behaviour, IControlPointerHandler
{
    /// <summary>How far in front of the camera the picture floats.</summary>
    public const float Depth = 3f;

    private static readonly Vector3 Press = new(0.12f, 0.12f, 0.12f);

    public Template? part;
    public Vector3 partRotation;
    public RectControl? tile;
    public DraggableUIObject? icon;

    private SceneObject? holder;
    private float yaw;

    protected override void Start()
    {
        if (part is null)
            return;
        holder = new SceneObject("IconPicture");
        var copy = Instantiate(part, holder.Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Rotations.Euler(partRotation);
        var s = copy.Transform.LocalScale;
        // The picture is fitted by the part's largest size.
        copy.Transform.LocalScale = s / MathF.Max(s.X, MathF.Max(s.Y, s.Z));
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
        var top = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y + r.Height * 0.4f, Depth));
        var bottom = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y - r.Height * 0.4f, Depth));
        holder.Transform.Position = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y, Depth));
        holder.Transform.LocalScale = new Vector3(Vector3.Distance(top, bottom));
        yaw += 40f * Time.Delta;
        holder.Transform.Rotation = cam.Transform.Rotation * Rotations.Euler(20f, yaw, 0f);
    }

    // A finger that only presses the icon still sees it answer.
    void IControlPointerHandler.OnControlDown(PointerInfo pointer) => Transform.PunchScale(Press, 0.25f, 6, 1f);

    protected override void OnDestroy()
    {
        if (SceneObject.Exists(holder))
            Destroy(holder);
    }
}
