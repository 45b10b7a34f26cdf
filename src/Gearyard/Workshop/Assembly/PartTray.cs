using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The row of part icons along the bottom. When a part goes in, the icons left slide together and the
/// row stays centred, so no empty slot is left where a part used to be.
/// </summary>
public sealed class PartTray : Behaviour
{
    /// <summary>How quickly the icons slide to their new slots, per second.</summary>
    public const float Slide = 12f;

    /// <summary>One slot's width, reference pixels.</summary>
    public float slot;

    public List<DraggableUIObject> icons = new();

    private int shown = -1;
    private bool sliding;

    protected override void LateUpdate()
    {
        var left = 0;
        foreach (var icon in icons)
        {
            if (DraggableUIObject.Waits(icon))
                left++;
        }
        if (left != shown)
            (shown, sliding) = (left, true);
        if (!sliding)
            return;
        var k = Math.Clamp(1f - MathF.Exp(-Slide * Time.Delta), 0f, 1f);
        // The full row is centred on the screen; the icons left are centred within it.
        var x = (icons.Count - left) * slot * 0.5f;
        var moving = false;
        foreach (var icon in icons)
        {
            if (!DraggableUIObject.Waits(icon) || icon.Owner.GetComponent<RectControl>() is not { } rc)
                continue;
            var goal = new Vector2(x, rc.AnchoredPosition.Y);
            var at = rc.AnchoredPosition;
            var next = Vector2.Distance(at, goal) < 0.5f ? goal : Vector2.Lerp(at, goal, k);
            rc.AnchoredPosition = next;
            moving |= next != goal;
            x += slot;
        }
        sliding = moving;
    }
}
