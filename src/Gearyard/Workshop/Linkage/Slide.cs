using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A part that slides between two local end points while its keys are held.</summary>
public static class Slide
{
    /// <summary>
    /// Moves <paramref name="target"/> toward the front end while <paramref name="ab"/> and
    /// <paramref name="forward"/> are held, then toward the rear end while <paramref name="ab"/> and
    /// <paramref name="back"/> are; each by at most <paramref name="step"/>, stopping exactly on the end.
    /// Returns whether the keys asked and whether the part moved.
    /// </summary>
    public static (bool Pushing, bool Moved) Step(Transform? target, Vector3 forwardPos, Vector3 rearPos, float step,
        bool ab, bool forward, bool back)
    {
        if (target is null)
            return (false, false);
        var (pushing, moved) = (false, false);
        if (ab && forward)
        {
            pushing = true;
            moved |= Toward(target, forwardPos, step);
        }
        if (ab && back)
        {
            pushing = true;
            moved |= Toward(target, rearPos, step);
        }
        return (pushing, moved);
    }

    /// <summary>
    /// <see cref="Step"/> on a machine's keys, one frame of a key-driven slide: the step is
    /// <paramref name="speed"/> over the frame, the keys are read through <paramref name="keys"/>, and
    /// the hydraulics' hum hears whether it was pushed and whether it moved.
    /// </summary>
    public static void OnKeys(Behaviour joint, Transform? target, Vector3 forwardPos, Vector3 rearPos, float speed,
        LinkageKeys? keys, Key ab, Key forward, Key back, LinkageHum? hum, ref JointMotion motion)
    {
        ArgumentNullException.ThrowIfNull(joint);
        var input = joint.Process.Input;
        var held = LinkageKeys.Held(keys, input, ab);
        var (pushing, moved) = Step(target, forwardPos, rearPos, speed * joint.Process.Time.Delta,
            held, LinkageKeys.Held(keys, input, forward), LinkageKeys.Held(keys, input, back));
        hum?.Track(ref motion, pushing, moved);
    }

    private static bool Toward(Transform t, Vector3 goal, float step)
    {
        var at = t.LocalPosition;
        var d = goal - at;
        var length = d.Length();
        if (length <= 0f)
            return false;
        t.LocalPosition = length <= step ? goal : at + d * (step / length);
        return true;
    }
}
