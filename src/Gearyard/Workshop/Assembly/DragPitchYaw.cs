using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// Turns the view around the machine: a drag on free screen space turns the camera's pivot about
/// the vertical (yaw) and tilts it within limits (pitch), smoothed. Drags that begin on an icon or a
/// button leave the view alone.
/// </summary>
public sealed class DragPitchYaw : Behaviour
{
    /// <summary>The screen density assumed when the platform reports none (an ordinary desktop monitor).</summary>
    public const float FallbackDpi = 96f;

    public float PitchSensitivity = 0.1f;
    public float PitchMin = -90f;
    public float PitchMax = 90f;
    public float YawSensitivity = 0.1f;
    public float Dampening = 10f;
    public float _currentPitch;
    public float _currentYaw;
    public bool _allowRotation;
    public bool _isDragging;
    public float _pitch;
    public float _yaw;
    // Every movement since the drag began is kept; room for a minute of dragging is made once, so a
    // long drag does not grow the list frame after frame.
    public List<Vector2> _deltaPositions = new(4096);
    public Vector2 _lastPos;

    /// <summary>
    /// 400 / screen dots per inch, so that the same finger travel turns the view the same on every
    /// screen; one value for the whole process, read from its screen.
    /// </summary>
    public float ScaleFactor => 400f / (Input.Dpi > 0f ? Input.Dpi : FallbackDpi);

    public static float DampenFactor(float dampening, float elapsed) => 1f - MathF.Exp(-dampening * elapsed);

    protected override void Update()
    {
        if (Input.TouchCount > 0)
            TouchMode();
        else
            MouseMode();
    }

    private void TouchMode()
    {
        var first = Input.GetTouch(0);
        if (first.Phase == TouchPhase.Began)
            _allowRotation = !Process.Controls.IsOverControl(first.Position);
        if (_allowRotation)
        {
            for (var i = 0; i < Input.TouchCount; i++)
            {
                var t = Input.GetTouch(i);
                if (t.Phase == TouchPhase.Moved)
                    _deltaPositions.Add(t.DeltaPosition);
            }
            if (_deltaPositions.Count > 0)
                AdjustCameraPivot(_deltaPositions);
        }
        if (first.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            _deltaPositions.Clear();
    }

    private void MouseMode()
    {
        if (Input.PointerPressed && !_isDragging && !Input.PointerOverControl)
        {
            _lastPos = Input.PointerPosition;
            _isDragging = true;
        }
        if (_isDragging)
        {
            _deltaPositions.Add(Input.PointerPosition - _lastPos);
            AdjustCameraPivot(_deltaPositions);
            _lastPos = Input.PointerPosition;
        }
        if (Input.PointerReleased)
        {
            _isDragging = false;
            _deltaPositions.Clear();
        }
    }

    /// <summary>Puts the view at a pitch and yaw at once, targets and applied angles alike (a scene's first look).</summary>
    public void SetAngles(float pitch, float yaw)
    {
        (_pitch, _currentPitch, _yaw, _currentYaw) = (pitch, pitch, yaw, yaw);
        Transform.LocalRotation = Rotations.Euler(_currentPitch, _currentYaw, 0f);
    }

    /// <summary>Puts the view at a pitch at once, keeping its yaw.</summary>
    public void SetPitch(float pitch)
    {
        (_pitch, _currentPitch) = (pitch, pitch);
        Transform.LocalRotation = Rotations.Euler(_currentPitch, _currentYaw, 0f);
    }

    public void AdjustCameraPivot(List<Vector2> deltas)
    {
        var sum = Vector2.Zero;
        foreach (var d in deltas)
            sum += d;
        var average = sum / deltas.Count;
        var s = ScaleFactor;
        _yaw += average.X * s * YawSensitivity;
        _pitch = Math.Clamp(_pitch - average.Y * s * PitchSensitivity, PitchMin, PitchMax);
        var k = Math.Clamp(DampenFactor(Dampening, Time.Delta), 0f, 1f);
        _currentPitch += (_pitch - _currentPitch) * k;
        _currentYaw += (_yaw - _currentYaw) * k;
        Transform.LocalRotation = Rotations.Euler(_currentPitch, _currentYaw, 0f);
    }
}
