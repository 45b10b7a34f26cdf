using System.Globalization;
using Gearyard.Engine;
using Gearyard.Vehicle;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The player's six-wheel cargo truck. Its throttle moves only in small steps, one per press of
/// the gas or brake button, and it stands on a holding brake whenever the throttle is exactly 0.
/// The box it carries the load in is held level sideways: only its nose-up angle follows the road.
/// </summary>
public sealed partial class CarScriptMove : GearedDrive
{
    /// <summary>The throttle factor's step for one press of gas or brake.</summary>
    public const float Step = 0.005f;

    /// <summary>The transform whose yaw and roll are held at 0.</summary>
    public Transform? vehicleContainer;

    /// <summary>Throttle factor: motor torque is <see cref="GearedDrive.maxTorque"/> × this.</summary>
    public float _speed;

    /// <summary>The torque figure last shown.</summary>
    public float _speed_text;

    public Text? _scoreText;

    public SceneObject? _brakeButton;

    public SceneObject? _gasButton;

    public CarScriptMove()
        : base(6)
    {
    }

    protected override int WheelCount => 6;

    protected override void Start()
    {
        SetUpBody();
        RefreshFigure();
        _brakeButton?.SetActive(true);
        _gasButton?.SetActive(true);
        _moveGate2 = false;
        _proigral = false;
    }

    protected override void FixedUpdate()
    {
        if (vehicleContainer is not null)
            vehicleContainer.EulerAngles = new System.Numerics.Vector3(vehicleContainer.EulerAngles.X, 0f, 0f);
        Push();
        maxTorque = 6000f;
        SetAll(maxTorque * _speed, 0f);
        if (_speed == 0f)
            SetAll(0f, HoldingBrake);
    }

    /// <summary>One step more throttle, up to the first step at or above 0.1.</summary>
    public void PlayerGas()
    {
        if (_speed < 0.1f)
            _speed += Step;
        RefreshFigure();
    }

    /// <summary>One step less throttle, never below 0.</summary>
    public void PlayerBrake()
    {
        if (_speed > 0f)
            _speed -= Step;
        else
            _speed = 0f;
        RefreshFigure();
    }

    // The figures shown so far, by value, kept for the whole program: a press shows one of a few
    // dozen, and a truck of a new level shows them again without new texts. Games run side by side in
    // tests, hence the concurrent table.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, string> figures = new();

    /// <summary>Shows the torque the wheels get, rounded halves to even.</summary>
    private void RefreshFigure()
    {
        _speed_text = MathF.Round(_speed * maxTorque, MidpointRounding.ToEven);
        if (_scoreText is null)
            return;
        _scoreText.Value = figures.GetOrAdd(_speed_text, static v => v.ToString(CultureInfo.InvariantCulture));
    }
}
