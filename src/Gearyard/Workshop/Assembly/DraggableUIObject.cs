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

    private Image? icon;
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
        SizeUpdated?.Invoke(DragNDropConfig.cauntPart);
    }

    public bool IsInGoodPosition(Vector3 pos) =>
        DragNDropConfig.Instance is { } config && Vector3.Distance(pos, GetTargetPoint()) <= config.GoodDistance;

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
}
