using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// A chasing-tail snake: the head steps forward every physics step and turns to face the joystick's
/// direction (up is world +x, right +z); every crop it touches hooks on a tail piece at once, which
/// then chases the element before it.
/// </summary>
public sealed class SnakeMovment : Behaviour
{
    /// <summary>The crops this snake eats, in tail piece order.</summary>
    private static readonly string[] Eats = ["Carrot", "Beetroot", "Onion_Plant", "Bush_Plant_01", "Bush_Plant_02", "Cabbage", "Pumpkin", "Watermelon", "Tomato_Plant"];

    /// <summary>The head's body.</summary>
    public RigidBody? _rigidbody;

    /// <summary>The steering stick.</summary>
    public Joystick? _joystick;

    /// <summary>The stick values last read by <see cref="SnaketRotation"/>.</summary>
    public float vertical, horizontal;

    /// <summary>The head's own transform.</summary>
    public Transform? _transform;

    /// <summary>The last turn step of <see cref="SnaketRotation"/>, degrees.</summary>
    public float angel;

    /// <summary>Forward step, units per physics step.</summary>
    public float SpeedSnake;

    /// <summary>Degrees per unit of stick value for <see cref="SnaketRotation"/>.</summary>
    public float RotationSnakeSpeed;

    /// <summary>The head (element 0), then the tail pieces in the order added.</summary>
    public List<SceneObject> tailObjects = new();

    /// <summary>How far behind the last element (along world −z) a new piece is placed.</summary>
    public float z_offset;

    /// <summary>The tail piece per crop kind, indices 0 to 8.</summary>
    public Template?[] TailPrefab = new Template?[9];

    /// <summary>Tail pieces added.</summary>
    public int score;

    /// <summary>Declared for the scene; never raised.</summary>
    public SceneEvent OnDed = new();

    protected override void Start()
    {
        tailObjects.Add(Owner);
        _transform = Transform;
    }

    protected override void FixedUpdate()
    {
        var t = _transform ?? Transform;
        t.Position += t.Forward * SpeedSnake;
        RotationSnake();
    }

    /// <summary>Puts the head at <paramref name="newPosition"/>.</summary>
    public void MoveSnake(Vector3 newPosition) => (_transform ?? Transform).Position = newPosition;

    /// <summary>Joystick steering: the body's velocity follows the stick and the head looks along it.</summary>
    public void RotationSnake()
    {
        if (_rigidbody is null || _joystick is null)
            return;
        var h = _joystick.Horizontal;
        var v = _joystick.Vertical;
        var velocity = new Vector3(v, _rigidbody.Velocity.Y, h);
        _rigidbody.Velocity = velocity;
        if (h != 0f || v != 0f)
            (_transform ?? Transform).Rotation = Rotations.LookRotation(velocity);
    }

    /// <summary>The other steering: a firm push of the stick turns the head by the push times <see cref="RotationSnakeSpeed"/>.</summary>
    public void SnaketRotation()
    {
        if (_joystick is null)
            return;
        vertical = _joystick.Vertical;
        horizontal = _joystick.Horizontal;
        foreach (var value in (ReadOnlySpan<float>)[vertical, horizontal])
        {
            if (value < 0.2f && value > -0.2f)
                continue;
            angel = value * RotationSnakeSpeed;
            (_transform ?? Transform).Rotate(Vector3.UnitY, -angel, Space.Self);
        }
    }

    /// <summary>Hooks a tail piece of crop kind <paramref name="foodCaunt"/> behind the last element.</summary>
    public void AddTail(int foodCaunt)
    {
        score += 1;
        var template = foodCaunt >= 0 && foodCaunt < TailPrefab.Length ? TailPrefab[foodCaunt] : null;
        if (template is null)
            return;
        var last = tailObjects[^1].Transform.Position;
        tailObjects.Add(Instantiate(template, last - new Vector3(0f, 0f, z_offset), Quaternion.Identity));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var kind = Array.IndexOf(Eats, collision.Other.Tag);
        if (kind < 0)
            return;
        AddTail(kind);
        Destroy(collision.Other);
    }
}
