using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A joint held within [<see cref="minValue"/>, <see cref="maxValue"/>]: while its control asks, one
/// Euler angle of <see cref="target"/> turns at <see cref="speed"/> degrees a second. The angle is
/// kept here from the first frame on (read back as the runtime gives it, each angle in 0..360), and
/// written only in frames the control asks.
/// </summary>
public abstract class ClampedJoint : Behaviour
{
    public float speed = 40f;
    public float minValue;
    public float maxValue = 360f;
    public Vector3 myRotation;
    public SceneObject? target;
    public RotAxis myRotAxis;

    /// <summary>The keys as the machine's hold buttons and the keyboard press them together.</summary>
    public LinkageKeys? keys;

    /// <summary>The machine's hydraulic sound.</summary>
    public LinkageHum? hum;

    private JointMotion motion;

    protected override void Start()
    {
        if (target is not null)
            myRotation = target.Transform.LocalEulerAngles;
    }

    protected override void Update()
    {
        if (minValue > maxValue)
            (minValue, maxValue) = (maxValue, minValue);
        BeforeFrame();
        var (pushing, moved) = (false, false);
        if (Increase)
        {
            pushing = true;
            moved |= Turn(speed * Time.Delta);
        }
        if (Decrease)
        {
            pushing = true;
            moved |= Turn(-speed * Time.Delta);
        }
        hum?.Track(ref motion, pushing, moved);
    }

    /// <summary>Whether the control asks the angle to grow this frame.</summary>
    protected abstract bool Increase { get; }

    /// <summary>Whether the control asks the angle to shrink this frame.</summary>
    protected abstract bool Decrease { get; }

    /// <summary>Reads what the control remembers, before the conditions.</summary>
    protected virtual void BeforeFrame() { }

    protected bool Held(Key key) => LinkageKeys.Held(keys, Input, key);

    private bool Turn(float step)
    {
        var i = (int)myRotAxis;
        var before = Axis.Get(myRotation, i);
        var now = Math.Clamp(before + step, minValue, maxValue);
        myRotation = Axis.With(myRotation, i, now);
        if (target is not null)
            target.Transform.LocalEulerAngles = myRotation;
        return now != before;
    }
}
