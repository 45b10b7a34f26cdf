using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// Grab and rescale: a press picks up the object straight ahead; while held it slides along the view
/// line to just before the surface behind it and grows with its distance, so it looks the same size.
/// </summary>
public sealed class Magic : Behaviour
{
    public SceneObject? _target;
    public int ObjectLayerMask;
    public int NoObjectLayerMask;
    public float _originalScale;
    public float _originalDistance;

    protected override void Update()
    {
        if (Input.PointerPressed)
            Grab();
        else if (Input.PointerReleased && _target is not null)
            Release();
    }

    protected override void FixedUpdate()
    {
        if (_target is null)
            return;
        var t = _target.Transform;
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, float.PositiveInfinity, NoObjectLayerMask))
            t.Position = hit.Point - Transform.Forward * t.LocalScale.X;
        if (_originalDistance > 0f)
            t.LocalScale = new System.Numerics.Vector3(System.Numerics.Vector3.Distance(Transform.Position, t.Position) / _originalDistance * _originalScale);
    }

    private void Grab()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, float.PositiveInfinity, ObjectLayerMask))
            return;
        _target = hit.Object;
        if (_target.GetComponent<RigidBody>() is { } body)
            body.IsKinematic = true;
        _originalScale = _target.Transform.LocalScale.X;
        _originalDistance = System.Numerics.Vector3.Distance(Transform.Position, _target.Transform.Position);
    }

    private void Release()
    {
        if (_target!.GetComponent<RigidBody>() is { } body)
            body.IsKinematic = false;
        _target = null;
    }
}
