namespace Gearyard.Desktop;

/// <summary>
/// Keeps what was held while a host panel or card covered the game away from the game afterwards:
/// such a key or button reads as up until it is really let go. So the Esc that closes the settings
/// panel, or the finger that closes an advert, never reaches the scene underneath as a new press.
/// </summary>
internal sealed class CoverGate(int keys)
{
    private readonly bool[] heldUnderCover = new bool[keys];
    private bool pointerHeldUnderCover;

    /// <summary>Notes the device state of a covered frame.</summary>
    /// <remarks>
    /// What is let go while still covered is done with: the press that closes a panel is usually released
    /// in the panel's last frame, and the next press, perhaps in the very next frame, is a new one.
    /// </remarks>
    public void Covered(ReadOnlySpan<bool> keysDown, bool pointerDown)
    {
        for (var i = 0; i < heldUnderCover.Length; i++)
            heldUnderCover[i] = keysDown[i];
        pointerHeldUnderCover = pointerDown;
    }

    /// <summary>Turns an uncovered frame's keys held under a cover back to up (in place) until their release.</summary>
    public void Filter(Span<bool> keysDown)
    {
        for (var i = 0; i < heldUnderCover.Length; i++)
        {
            if (!heldUnderCover[i])
                continue;
            if (keysDown[i])
                keysDown[i] = false;
            else
                heldUnderCover[i] = false;
        }
    }

    /// <summary>The pointer as the game may see it in an uncovered frame.</summary>
    public bool FilterPointer(bool pointerDown)
    {
        if (!pointerHeldUnderCover)
            return pointerDown;
        if (pointerDown)
            return false;
        pointerHeldUnderCover = false;
        return false;
    }
}
