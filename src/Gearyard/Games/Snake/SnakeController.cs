using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// A bone chain snake: the head steps forward every frame and the joystick turns it up to 4° a
/// frame; each bone jumps into the place of the element before it once it lags more than
/// <see cref="BonesDistance"/>, and every "Food" it touches adds a bone.
/// </summary>
public sealed class SnakeController : Behaviour
{
    /// <summary>The bones, nearest first.</summary>
    public List<Transform> Tails = new();

    /// <summary>How far a bone may lag behind the element before it, units.</summary>
    public float BonesDistance;

    /// <summary>The bone added per "Food".</summary>
    public Template? BonePrefab;

    /// <summary>Forward step, units per frame.</summary>
    public float Speed;

    /// <summary>The head's own transform.</summary>
    public Transform? _transform;

    /// <summary>The steering stick.</summary>
    public Joystick? _joystick;

    protected override void Start() => _transform = Transform;

    protected override void Update()
    {
        var head = _transform ?? Transform;
        MoveSnake(head.Position + head.Forward * Speed);
        if (_joystick is not null)
            head.Rotate(Vector3.UnitY, 4f * _joystick.Horizontal, Space.Self);
    }

    /// <summary>Moves the bones up behind the head, then puts the head at <paramref name="newPosition"/>.</summary>
    public void MoveSnake(Vector3 newPosition)
    {
        var head = _transform ?? Transform;
        var p = head.Position;
        foreach (var bone in Tails)
        {
            if (Vector3.Distance(bone.Position, p) <= BonesDistance)
                break;
            var q = bone.Position;
            bone.Position = p;
            p = q;
        }
        head.Position = newPosition;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != "Food")
            return;
        Destroy(collision.Other);
        if (BonePrefab is null)
            return;
        var bone = Instantiate(BonePrefab);
        Tails.Add(bone.Transform);
    }
}
