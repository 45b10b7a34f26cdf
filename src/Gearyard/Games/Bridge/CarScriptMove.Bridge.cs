using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

public sealed partial class CarScriptMove
{
    /// <summary>The bridge's gentle push after the second speed gate, units per second along +z.</summary>
    public const float PushSpeed = 0.5f;

    /// <summary>The push stops at this z.</summary>
    public const float PushEnd = 355f;

    /// <summary>The watcher on the load bed.</summary>
    public KuzovControlGruz? _kuzov;

    /// <summary>Raised when the truck reaches the finish gate.</summary>
    public event Action? CarPlayerGate;

    /// <summary>Set by the second speed gate: the truck is pushed on toward the finish.</summary>
    public bool _moveGate2;

    /// <summary>Set when cargo is lost: the push stops.</summary>
    public bool _proigral;

    protected override void OnEnable()
    {
        if (_kuzov is not null)
            _kuzov.ControlGruz += OnKuzovGruz;
    }

    protected override void OnDisable()
    {
        if (_kuzov is not null)
            _kuzov.ControlGruz -= OnKuzovGruz;
    }

    // Set at the finish gate: the level is won and the push is over.
    private bool atFinish;

    /// <summary>
    /// The push moves the truck's transform, not its body's velocity, so the load would stay where it
    /// stood and slide off the back: the bed's watcher moves the pieces in it by the same step. It ends
    /// at the finish: pushed on against its brakes while the complete panel waited, the truck crept
    /// off the road's end or shook a piece off the bed, and a won level turned into a loss.
    /// </summary>
    private void Push()
    {
        var p = Transform.Position;
        if (!_moveGate2 || _proigral || atFinish || p.Z >= PushEnd)
            return;
        var step = new System.Numerics.Vector3(0f, 0f, PushSpeed * Time.FixedDelta);
        Transform.Position = p + step;
        _kuzov?.Carry(step);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.Owner;
        if (o.Name == "Gate1")
        {
            _speed = 0.015f;
            RefreshFigure();
        }
        if (o.Name == "Gate2")
        {
            if (rb is not null)
                rb.Drag = 1.2f;
            _speed = 0.01f;
            _moveGate2 = true;
            RefreshFigure();
        }
        if (o.GetComponent<Gate>() is not null)
        {
            atFinish = true;
            CarPlayerGate?.Invoke();
            Halt();
        }
        if (o.Name == "graz_contact")
        {
            if (rb is not null)
                rb.Drag = 0.8f;
            RefreshFigure();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Name != "graz_contact")
            return;
        if (rb is not null)
            rb.Drag = 0f;
        RefreshFigure();
    }

    /// <summary>Cargo fell out: the truck stops on its brakes and its controls go.</summary>
    public void OnKuzovGruz()
    {
        Halt();
        _proigral = true;
    }

    /// <summary>The crossing is lost with the load still aboard (the truck is stuck): it stops as after a loss.</summary>
    public void GiveUp()
    {
        Halt();
        _proigral = true;
    }

    private void Halt()
    {
        _speed = 0f;
        SetAll(0f, HoldingBrake);
        RefreshFigure();
        _gasButton?.SetActive(false);
        _brakeButton?.SetActive(false);
    }
}
