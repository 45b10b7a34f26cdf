using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A part that slides on the machine's keys between two local end points: toward
/// <see cref="forwardPos"/> while <see cref="KeyAB"/> and <see cref="KeyFOR"/> are held, toward
/// <see cref="rearPos"/> while <see cref="KeyAB"/> and <see cref="KeyBAK"/> are, at
/// <see cref="speed"/>, the hydraulics' hum hearing every push.
/// </summary>
public abstract class KeySlide : Behaviour
{
    public float speed;
    public Key KeyFOR, KeyAB, KeyBAK;
    public Vector3 forwardPos, rearPos;
    public LinkageKeys? keys;
    public LinkageHum? hum;
    private JointMotion motion;

    private protected KeySlide(float speed) => this.speed = speed;

    /// <summary>One frame of the slide for <paramref name="target"/>; nothing moves without one.</summary>
    protected void SlideOnKeys(Transform? target)
    {
        var ab = LinkageKeys.Held(keys, Input, KeyAB);
        var (pushing, moved) = Slide.Step(target, forwardPos, rearPos, speed * Time.Delta,
            ab, LinkageKeys.Held(keys, Input, KeyFOR), LinkageKeys.Held(keys, Input, KeyBAK));
        hum?.Track(ref motion, pushing, moved);
    }
}
