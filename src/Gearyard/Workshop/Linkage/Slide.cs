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
