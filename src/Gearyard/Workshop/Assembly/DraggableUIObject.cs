using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A part's icon. Dragging it spawns the 3D part under the finger at the depth of its place; the
/// place pulses while the part is over it; let go close enough and the part snaps in, otherwise it
/// glides back to where the drag began and vanishes.
/// </summary>
public sealed partial class DraggableUIObject : Behaviour, IControlDragHandler
{
    /// <summary>Parts with this tag install with the second installed material (tyres, tracks, drums).</summary>
    public const string TrackTag = "Track";

    public DragNDrop? _dragNDrop;
    public RaycastHit _hit;
    public Ray _ray;
    public SceneObject? _movingObj;
    public Vector3 _startPos;
    public Camera? _viewCamera;
    public int _layerMask;

    /// <summary>Raised with the installed count after each install (and once before the first frame).</summary>
    public event Action<int>? SizeUpdated;

    // Every part that has been in a place, by the name of its place, for the log line of its drop.
    private static readonly ProcessValue<Dictionary<string, string>> placedLines = new(() => new Dictionary<string, string>());

    private Image? icon;
    private SceneObject? sparePart;
    private Action? glidedBack;
    private Color iconColor;
    private bool gliding;

    /// <summary>Whether this icon's part is gliding back after a miss.</summary>
    public bool IsGliding => gliding;

    protected override void Start()
    {
        if (DragNDropConfig.Instance is not { } config)
            return;
        _dragNDrop = config.GetDragNDrop(Owner);
        _layerMask = config.DraggingLayerMask;
        icon = GetComponent<Image>();
        if (icon is not null)
            iconColor = icon.Color;
        // The part that follows the finger is made now, hidden, so that a drag makes nothing.
        var place = _dragNDrop?.Destination;
        if (_dragNDrop is not null && place is not null)
        {
            placedLines.Value.TryAdd(place.Name, "part put in place: " + place.Name);
            sparePart = Instantiate(_dragNDrop.MovingPrefab, place.Transform.Position, place.Transform.Rotation);
            sparePart.SetActive(false);
        }
        SizeUpdated?.Invoke(DragNDropConfig.cauntPart);
    }

    /// <summary>
    /// Whether a part let go at <paramref name="pos"/> fits its place: within the snap distance of it, or
    /// anywhere over its glow as the screen shows it (never less than a fingertip's width around it).
    /// </summary>
    public bool IsInGoodPosition(Vector3 pos) => _dragNDrop is not null && Fits(_dragNDrop, pos);

    private bool Fits(DragNDrop record, Vector3 pos)
    {
        if (DragNDropConfig.Instance is not { } config)
            return false;
        if (record == _dragNDrop && Vector3.Distance(pos, GetTargetPoint()) <= config.GoodDistance)
            return true;
        var cam = _viewCamera ?? config.ViewCamera;
        if (cam is null || record.Destination.GetComponent<MeshRenderer>() is not { } glow)
            return false;
        var s = cam.WorldToScreenPoint(pos);
        return MachineSight.CatchRect(cam, glow, Input.ScreenHeight).Contains(new Vector2(s.X, s.Y));
    }

    /// <summary>
    /// The record of a part still waiting whose place looks just like this part's (the same mesh at the
    /// same size: the other track, the other wheel of a pair) where <paramref name="pos"/> fits better
    /// than on this part's own place: the own place does not take it, or the twin's glow is nearer.
    /// </summary>
    public DragNDrop? TwinAt(Vector3 pos)
    {
        if (_dragNDrop is null || DragNDropConfig.Instance is not { } config)
            return null;
        var own = IsInGoodPosition(pos);
        if (own && Vector3.Distance(pos, GetTargetPoint()) <= config.GoodDistance)
            return null;
        var best = own ? ScreenDistance(_dragNDrop, pos) : float.MaxValue;
        DragNDrop? twin = null;
        foreach (var other in config.DragNDrops)
        {
            if (other == _dragNDrop || !SceneObject.Exists(other.Source) || !Alike(other.MovingPrefab, _dragNDrop.MovingPrefab) || !Fits(other, pos))
                continue;
            var d = ScreenDistance(other, pos);
            if (d < best)
                (best, twin) = (d, other);
        }
        return twin;
    }

    private float ScreenDistance(DragNDrop record, Vector3 pos)
    {
        var cam = _viewCamera ?? DragNDropConfig.Instance?.ViewCamera;
        if (cam is null || record.Destination.GetComponent<MeshRenderer>() is not { } glow)
            return float.MaxValue;
        var s = cam.WorldToScreenPoint(pos);
        return Vector2.Distance(new Vector2(s.X, s.Y), MachineSight.ScreenRect(cam, glow).Center);
    }

    // Two parts are alike when the parts themselves are: the same mesh at the same size (their places
    // may pulse at the moment of the drop, so the places' own scales are not compared).
    private static bool Alike(Template a, Template b)
    {
        var (pa, pb) = (a.Prototype, b.Prototype);
        return pa.Name == pb.Name && pa.GetComponent<MeshRenderer>()?.Mesh == pb.GetComponent<MeshRenderer>()?.Mesh
            && Vector3.Distance(pa.Transform.LocalScale, pb.Transform.LocalScale) < 1e-3f;
    }

    public Vector3 GetTargetPoint()
    {
        if (_dragNDrop is null)
            return Vector3.Zero;
        var place = _dragNDrop.Destination.Transform.Position;
        var cam = _viewCamera ?? DragNDropConfig.Instance?.ViewCamera;
        if (cam is null)
            return place;
        var s = cam.WorldToScreenPoint(place);
        return Cast(new Vector2(s.X, s.Y)) ? _hit.Point : place;
    }

    public void CauntPart()
    {
        DragNDropConfig.cauntPart++;
        SizeUpdated?.Invoke(DragNDropConfig.cauntPart);
    }

    private bool Cast(Vector2 screen)
    {
        if (DragNDropConfig.Instance is not { } config)
            return false;
        return config.Cast(screen, _layerMask, out _ray, out _hit);
    }

    private void Dim(bool dim)
    {
        if (icon is not null)
            icon.Color = dim ? iconColor.WithAlpha(iconColor.A * 0.35f) : iconColor;
    }

    private static void Play(string sound) => AudioManager.Play(sound);

    private static string PlacedLine(string place) =>
        placedLines.Value.TryGetValue(place, out var line) ? line : "part put in place: " + place;

    /// <summary>The hidden part woken where the drag begins, or a new one when it has gone.</summary>
    private SceneObject TakePart(Vector3 at, Quaternion rotation)
    {
        if (!SceneObject.Exists(sparePart))
            return Instantiate(_dragNDrop!.MovingPrefab, at, rotation);
        var part = sparePart!;
        sparePart = null;
        part.Transform.SetPositionAndRotation(at, rotation);
        part.SetActive(true);
        return part;
    }

    protected override void OnDestroy()
    {
        // An installed icon goes; its hidden part goes with it.
        if (SceneObject.Exists(sparePart))
            Destroy(sparePart);
    }
}
