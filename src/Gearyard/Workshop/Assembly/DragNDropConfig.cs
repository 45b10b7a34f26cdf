using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The machine scene's drag and drop set-up: the parts, the snap distance, the installed materials,
/// the installed count, and the invisible plane in front of the view camera that every drag ray meets.
/// </summary>
[RunOrder(-100)]
public sealed class DragNDropConfig : Behaviour
{
    public const string DragNDropLayerName = "DragNDrop";

    /// <summary>The layer number the dragging plane lives on.</summary>
    public const int DragNDropLayer = 8;

    private static readonly ProcessValue<DragNDropConfig?> instance = new((DragNDropConfig?)null);
    private static readonly ProcessValue<int> cauntPartValue = new(0);

    public Camera? ViewCamera;
    public float GoodDistance = 0.5f;
    public List<Material> RoadRollerMaterial = new();
    public List<DragNDrop> DragNDrops = new();
    public SceneObject? _draggingPlane;
    private BoxCollider? planeCollider;

    /// <summary>The configuration of the current scene.</summary>
    public static DragNDropConfig? Instance => instance.Value;

    /// <summary>Parts installed in the current scene.</summary>
    public static int cauntPart
    {
        get => cauntPartValue.Value;
        set => cauntPartValue.Value = value;
    }

    /// <summary>
    /// The mask of every drag ray: the complement of the plane's layer number (not of its bit). With
    /// the plane on layer 8 it admits layer 8 and every layer but 3, which nothing in a machine scene uses.
    /// </summary>
    public int DraggingLayerMask => ~(_draggingPlane?.Layer ?? 0);

    protected override void Awake()
    {
        cauntPart = 0;
        if (SceneObject.Exists(instance.Value) && instance.Value != this)
        {
            Destroy(this);
            return;
        }
        instance.Value = this;
        if (Layers.NameToLayer(DragNDropLayerName) < 0)
            Layers.Define(DragNDropLayer, DragNDropLayerName);
        _draggingPlane = new SceneObject("DraggingPlane") { Layer = Layers.NameToLayer(DragNDropLayerName) };
        planeCollider = _draggingPlane.AddComponent<BoxCollider>();
        planeCollider.Size = new Vector3(200f, 200f, 1f);
        planeCollider.IsTrigger = true;
        MountPlane();
    }

    // The main camera may register itself after this configuration wakes (both wake as the scene
    // loads); the plane then finds it at the first drag.
    private void MountPlane()
    {
        ViewCamera ??= MainCamera;
        if (_draggingPlane is null || ViewCamera is null || _draggingPlane.Transform.Parent == ViewCamera.Transform)
            return;
        _draggingPlane.Transform.SetParent(ViewCamera.Transform, false);
        _draggingPlane.Transform.LocalRotation = Quaternion.Identity;
        _draggingPlane.Transform.LocalPosition = new Vector3(0f, 0f, 9f);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    public DragNDrop? GetDragNDrop(SceneObject source)
    {
        foreach (var d in DragNDrops)
        {
            if (d.Source == source)
                return d;
        }
        return null;
    }

    public void UpdateDraggingPlanePos(Vector3 desPos)
    {
        MountPlane();
        if (_draggingPlane is not null)
            _draggingPlane.Transform.Position = desPos;
    }

    /// <summary>A drag ray from the view camera through a screen point: unlimited, on the dragging mask, triggers count.</summary>
    public bool Cast(Vector2 screen, int layerMask, out Ray ray, out RaycastHit hit)
    {
        hit = default;
        ray = default;
        MountPlane();
        if (ViewCamera is null)
            return false;
        // The plane rides on the turning camera: put it where it is now before the ray looks for it.
        if (planeCollider is not null)
            Physics.SyncPose(planeCollider);
        ray = ViewCamera.ScreenPointToRay(screen);
        return Physics.Raycast(ray, out hit, float.PositiveInfinity, layerMask, true);
    }
}
