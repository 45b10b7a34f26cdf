using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class DraggableUIObject
{
    private static readonly Vector3 Pulse = new(0.2f, 0.2f, 0.2f);
    private static readonly Vector3 Snap = new(0.25f, 0.25f, 0.25f);

    void IControlDragHandler.OnDragBegin(PointerInfo pointer)
    {
        if (_dragNDrop is null || DragNDropConfig.Instance is not { } config)
            return;
        _viewCamera = config.ViewCamera;
        config.UpdateDraggingPlanePos(_dragNDrop.Destination.Transform.Position);
        if (SceneObject.Exists(_movingObj))
            return;
        if (!Cast(pointer.Position))
            return;
        _movingObj = TakePart(_hit.Point, _dragNDrop.Destination.Transform.Rotation);
        _startPos = _hit.Point;
        Dim(true);
    }

    void IControlDragHandler.OnDrag(PointerInfo pointer)
    {
        // A part on its way back keeps gliding: the finger picks up nothing until it has gone.
        if (!SceneObject.Exists(_movingObj) || gliding || !Cast(pointer.Position))
            return;
        // The target point's own ray overwrites the hit: keep where the finger is.
        var at = _hit.Point;
        _movingObj!.Transform.Position = at;
        // The place under the part pulses: its own, or the one of its twin where it fits just as well.
        var over = TwinAt(at) ?? (IsInGoodPosition(at) ? _dragNDrop : null);
        if (over is not null && !over.Destination.Transform.IsTweening())
            over.Destination.Transform.PunchScale(Pulse, 0.5f, 4, 1f);
    }

    void IControlDragHandler.OnDragEnd(PointerInfo pointer)
    {
        if (!SceneObject.Exists(_movingObj) || gliding || !Cast(pointer.Position))
            return;
        var at = _hit.Point;
        _movingObj!.Transform.Position = at;
        if (TwinAt(at) is { } twin)
        {
            // Dropped on the free place of its identical twin: it goes there, the twin takes its place.
            (_dragNDrop!.Destination, twin.Destination) = (twin.Destination, _dragNDrop.Destination);
            Install();
        }
        else if (IsInGoodPosition(at))
        {
            Install();
        }
        else
        {
            GlideBack();
        }
    }

    private void Install()
    {
        Play("installPart");
        Log.Info(PlacedLine(_dragNDrop!.Destination.Name));
        PutIn(_movingObj!.CompareTag(TrackTag));
        _dragNDrop!.Destination.Transform.PunchScale(Snap, 0.35f, 6, 1f);
        Destroy(_movingObj);
        Destroy(Owner);
        _movingObj = null;
        CauntPart();
    }

    /// <summary>Puts the part in at once, without a sound or a count (a machine opened already built).</summary>
    public void InstallQuietly()
    {
        if (_dragNDrop is null || DragNDropConfig.Instance is null)
            return;
        PutIn(_dragNDrop.MovingPrefab.Prototype.CompareTag(TrackTag));
        Destroy(Owner);
        DragNDropConfig.cauntPart++;
    }

    /// <summary>The place takes the installed look, and the part's smaller pieces show.</summary>
    private void PutIn(bool track)
    {
        var config = DragNDropConfig.Instance!;
        var place = _dragNDrop!.Destination;
        var materials = config.RoadRollerMaterial;
        var index = track ? 1 : 0;
        if (place.GetComponent<MeshRenderer>() is { } r && index < materials.Count)
        {
            r.SharedMaterial = materials[index];
            r.CastShadow = true;
        }
        // The part's smaller pieces (hubs, teeth, rails) come with it.
        var children = place.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Owner.SetActive(true);
    }

    private void GlideBack()
    {
        gliding = true;
        _movingObj!.Transform.MoveTo(_startPos, 0.5f).OnComplete(glidedBack ??= GlidedBack);
    }

    // The part vanishes from view and waits, hidden, for the next drag of this icon.
    private void GlidedBack()
    {
        gliding = false;
        Dim(false);
        if (SceneObject.Exists(_movingObj))
        {
            _movingObj!.SetActive(false);
            sparePart = _movingObj;
        }
        _movingObj = null;
    }
}
