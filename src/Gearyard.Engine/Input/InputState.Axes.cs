using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class InputState
{
    // Keyboard axes ease toward their target like a finger on a stick: 3 units per second up and
    // back, jumping to 0 when the direction reverses.
    private const float AxisSensitivity = 3f;
    private const float AxisGravity = 3f;

    /// <summary>Pixels of pointer movement per unit of "Mouse X" and "Mouse Y".</summary>
    public const float PointerAxisScale = 0.1f;

    private float horizontal;
    private float vertical;
    private float rawHorizontal;
    private float rawVertical;
    private Dictionary<string, float>? overrides;

    /// <summary>
    /// A named axis: "Horizontal" and "Vertical" (arrows, WASD, the first gamepad's stick; eased),
    /// "Mouse X" and "Mouse Y" (pointer movement this frame × 0.1). Unknown names read 0.
    /// </summary>
    public float GetAxis(string name)
    {
        if (overrides is not null && overrides.TryGetValue(name, out var v))
            return v;
        return name switch
        {
            "Horizontal" => horizontal,
            "Vertical" => vertical,
            "Mouse X" => PointerDelta.X * PointerAxisScale,
            "Mouse Y" => PointerDelta.Y * PointerAxisScale,
            _ => 0f,
        };
    }

    /// <summary>A named axis without easing: −1, 0 or 1 from keys, or the stick's value.</summary>
    public float GetAxisRaw(string name)
    {
        if (overrides is not null && overrides.TryGetValue(name, out var v))
            return v;
        return name switch
        {
            "Horizontal" => rawHorizontal,
            "Vertical" => rawVertical,
            _ => GetAxis(name),
        };
    }

    /// <summary>Arrows or WASD as a direction, each axis −1..1, without easing.</summary>
    public Vector2 KeyDirection => new(KeyAxis(Key.Left, Key.A, Key.Right, Key.D), KeyAxis(Key.Down, Key.S, Key.Up, Key.W));

    private float KeyAxis(Key neg1, Key neg2, Key pos1, Key pos2)
    {
        var v = 0f;
        if (keysNow[(int)pos1] || keysNow[(int)pos2])
            v += 1f;
        if (keysNow[(int)neg1] || keysNow[(int)neg2])
            v -= 1f;
        return v;
    }

    private void SampleAxes(RawInput raw, float dt)
    {
        overrides = raw.AxisOverrides.Count > 0 ? raw.AxisOverrides : null;
        var keys = KeyDirection;
        rawHorizontal = Math.Clamp(keys.X + raw.Stick.X, -1f, 1f);
        rawVertical = Math.Clamp(keys.Y + raw.Stick.Y, -1f, 1f);
        horizontal = Ease(horizontal, keys.X, raw.Stick.X, dt);
        vertical = Ease(vertical, keys.Y, raw.Stick.Y, dt);
    }

    private static float Ease(float current, float keyTarget, float stick, float dt)
    {
        // A stick is analogue already: it is read as it is.
        if (MathF.Abs(stick) > 0.05f && keyTarget == 0f)
            return Math.Clamp(stick, -1f, 1f);
        if (keyTarget == 0f)
            return MathEx.MoveTowards(current, 0f, AxisGravity * dt);
        if (MathF.Sign(keyTarget) != MathF.Sign(current) && current != 0f)
            current = 0f;
        return MathEx.MoveTowards(current, keyTarget, AxisSensitivity * dt);
    }
}
