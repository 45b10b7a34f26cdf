using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// While parts wait and none of their glowing places shows (the view was turned to where nothing is
/// left to build), a big bobbing arrow at the side of the screen shows which way to drag the view.
/// </summary>
public sealed class GlowPointer : Behaviour
{
    /// <summary>How often the glows are looked for, in frames.</summary>
    public const int Every = 6;

    public MachineFraming? framing;
    public Camera? cam;
    public Image? left;
    public Image? right;
    public List<DraggableUIObject> icons = new();

    private int frame;
    private float clock;

    /// <summary>Which way the pointer asks to drag the view: -1 left, 1 right, 0 when it is hidden.</summary>
    public int Showing { get; private set; }

    // After the framing has placed the camera for this frame.
    protected override void LateUpdate()
    {
        clock += Time.Delta;
        if (++frame % Every == 0)
            Look();
        var bob = MathF.Sin(clock * 6f) * 14f;
        if (left is not null)
            Show(left, Showing < 0, new Vector2(-bob, 0f));
        if (right is not null)
            Show(right, Showing > 0, new Vector2(bob, 0f));
    }

    private void Look()
    {
        Showing = 0;
        if (framing is null || cam is null || framing.IsBuilt)
            return;
        var free = framing.FreeArea;
        MeshRenderer? hidden = null;
        foreach (var icon in icons)
        {
            if (!SceneObject.Exists(icon) || icon._dragNDrop?.Destination.GetComponent<MeshRenderer>() is not { } glow)
                continue;
            if (MachineSight.CanSee(cam, glow, framing.Parts, free))
                return;
            hidden ??= glow;
        }
        if (hidden is null)
            return;
        // A drag to the right swings the camera round to the machine's other side on the left, and the
        // other way: the pointer asks for the drag that brings the hidden place toward the camera.
        var side = cam.Transform.InverseTransformPoint(hidden.Transform.Position).X;
        Showing = side > 0f ? -1 : 1;
    }

    private static void Show(Image arrow, bool shown, Vector2 bob)
    {
        if (arrow.Owner.ActiveSelf != shown)
            arrow.Owner.SetActive(shown);
        if (shown && arrow.Owner.GetComponent<RectControl>() is { } rc)
            rc.AnchoredPosition = new Vector2(rc.AnchoredPosition.X < 0f ? -30f : 30f, 60f) + bob;
    }
}
