using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineFraming
{
    /// <summary>How many of a glow's seven sample points make it clearly in sight, not a sliver behind the machine.</summary>
    public const int ClearSight = 3;

    /// <summary>How long the view takes to turn round to a place the child should see, seconds.</summary>
    public const float TurnTime = 0.6f;

    // Turns of the view tried when a place must come into sight, the smallest first.
    private static readonly float[] TurnSteps = [0f, 20f, -20f, 40f, -40f, 60f, -60f, 80f, -80f, 100f, -100f, 120f, -120f, 140f, -140f, 160f, -160f, 180f];

    /// <summary>The part icons, whose parts in hand hold the view still.</summary>
    public List<DraggableUIObject> icons = new();

    private float turnClock = -1f;
    private bool lookAgain;
    private (float Pitch, float Yaw) turnFrom;
    private (float Pitch, float Yaw) turnTo;

    /// <summary>Whether a part is in the child's hand: the view then holds still under the finger.</summary>
    public bool PartInHand
    {
        get
        {
            foreach (var icon in icons)
            {
                if (SceneObject.Exists(icon) && SceneObject.Exists(icon._movingObj) && !icon.IsGliding)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether the view is turning round to show a place.</summary>
    public bool IsTurning => turnClock >= 0f;

    /// <summary>
    /// A drop was refused: unless the part's place shows already, the view turns (between drags) to the
    /// smallest turn that shows it, and as many of the other waiting places as can show with it.
    /// </summary>
    public void ShowPlace(MeshRenderer glow)
    {
        if (cam is not null && !MachineSight.CanSee(cam, glow, parts, FreeArea))
            TurnToShow(glow);
    }

    /// <summary>A part went in: once its icon has gone, if any waiting place is out of sight, turn to a view that shows them.</summary>
    public void ShowWaiting() => lookAgain = true;

    // Between drags, after a part went in.
    private void LookAgain(bool hold)
    {
        if (!lookAgain || hold)
            return;
        lookAgain = false;
        TurnToShow(null);
    }

    private void TurnToShow(MeshRenderer? must)
    {
        if (orbit is null || cam is null || built)
            return;
        var (pitch, yaw) = (orbit._currentPitch, orbit._currentYaw);
        // The part's own place as much in sight as can be, then as many other waiting parts as can be.
        var best = (Pitch: pitch, Yaw: yaw, Score: -1);
        var saved = (orbit._pitch, orbit._yaw, needed, distance, shift, cam.Transform.LocalPosition);
        var waiting = Waiting();
        var most = (must is null ? 0 : 7 * 10000) + waiting * 101;
        foreach (var step in TurnSteps)
        {
            // The pitch the view has now, then each of the first-look pitches.
            for (var i = -1; i < StartPitches.Length; i++)
            {
                Look(i < 0 ? pitch : StartPitches[i], yaw + step);
                var own = must is null ? 0 : MachineSight.VisibleSamples(cam, must, parts, FreeArea);
                if (must is not null && own == 0)
                    continue;
                var score = own * 10000 + Seen();
                if (score > best.Score)
                    best = (orbit._currentPitch, yaw + step, score);
            }
            if (best.Score == most)
                break;
        }
        // Back where the view was: the turn itself glides there.
        orbit.SetAngles(pitch, yaw);
        (orbit._pitch, orbit._yaw, needed, distance, shift) = (saved.Item1, saved.Item2, saved.needed, saved.distance, saved.shift);
        cam.Transform.LocalPosition = saved.LocalPosition;
        if (best.Score < 0 || (best.Pitch == pitch && best.Yaw == yaw))
            return;
        (turnFrom, turnTo, turnClock) = ((pitch, yaw), (best.Pitch, best.Yaw), 0f);
    }

    private int Waiting()
    {
        var n = 0;
        foreach (var icon in icons)
        {
            if (DraggableUIObject.Waits(icon))
                n++;
        }
        return n;
    }

    // For each waiting part with a place of its shape in sight (its own, or a free twin's) 100, and 1
    // more when that place is in clear sight.
    private int Seen()
    {
        var n = 0;
        foreach (var icon in icons)
        {
            if (!DraggableUIObject.Waits(icon) || icon._dragNDrop is not { } own)
                continue;
            var most = 0;
            foreach (var other in icons)
            {
                if (!DraggableUIObject.Waits(other) || other._dragNDrop is not { } d || (other != icon && !DraggableUIObject.Alike(d.MovingPrefab, own.MovingPrefab)))
                    continue;
                if (d.Destination.GetComponent<MeshRenderer>() is { } glow)
                    most = Math.Max(most, MachineSight.VisibleSamples(cam!, glow, parts, FreeArea));
            }
            n += (most > 0 ? 100 : 0) + (most >= ClearSight ? 1 : 0);
        }
        return n;
    }

    /// <summary>The turn goes on only while no part is in hand and the child is not turning the view.</summary>
    private void GlideTurn(bool hold)
    {
        if (turnClock < 0f || orbit is null || hold)
            return;
        if (orbit._isDragging || built)
        {
            turnClock = -1f;
            return;
        }
        turnClock += Time.Delta;
        var t = MathF.Min(1f, turnClock / TurnTime);
        var e = t * t * (3f - 2f * t);
        orbit.SetAngles(turnFrom.Pitch + (turnTo.Pitch - turnFrom.Pitch) * e, turnFrom.Yaw + (turnTo.Yaw - turnFrom.Yaw) * e);
        if (t >= 1f)
        {
            turnClock = -1f;
            // Framed afresh for the view turned to, so that turns do not leave the machine ever smaller.
            needed = 0f;
        }
    }
}
