using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Bench;

internal sealed partial class FramePlayer
{
    // Frames a drag takes from the icon to the part's place, and frames a linkage control is held.
    private const int DragFrames = 20;
    private const int HoldFrames = 60;

    // The cab's buttons in the order a child tries them; the lamp and the sun take turns to show.
    private static readonly string[] CabButtons = ["Motor", "Signal", "FaraOnButton", "FaraOffButton"];
    private static readonly Vector2[] StickWays = [new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f)];

    private readonly List<(Component Control, Vector2 Way, int Frames)> cab = new();
    private InstallPartsSizeView? workshop;
    private LinkageHum? hum;
    private DraggableUIObject? dragging;
    private Vector2 dragFrom, dragTo;
    private int frameOfMove, nextMove, iconsLeft;

    private void FindWorkshop()
    {
        workshop = Machines.ForScene(scene) is null ? null : game.FindObjectOfType<InstallPartsSizeView>();
        (dragging, hum) = (null, null);
        cab.Clear();
        nextMove = frameOfMove = 0;
        iconsLeft = workshop is null ? 0 : Icons(out _);
    }

    /// <summary>Drags the parts in one by one, then works the finished machine's controls, then opens the scene again.</summary>
    private void Build()
    {
        var left = Icons(out var first);
        Installed += Math.Max(0, iconsLeft - left);
        iconsLeft = left;
        if (dragging is not null)
        {
            if (++frameOfMove <= DragFrames)
                game.Input.MovePointer(Vector2.Lerp(dragFrom, dragTo, frameOfMove / (float)DragFrames));
            else
            {
                game.Input.ReleasePointer();
                (dragging, frameOfMove, wait) = (null, 0, TapPause / 3);
            }
            return;
        }
        if (--wait > 0)
            return;
        if (first is not null)
        {
            // A part dropped wide glides back; its icon is simply dragged again.
            (dragging, dragFrom, frameOfMove) = (first, game.Input.ScreenPointOf(first), 0);
            dragTo = game.Within(() =>
            {
                var s = DragNDropConfig.Instance!.ViewCamera!.WorldToScreenPoint(first._dragNDrop!.Destination.Transform.Position);
                return new Vector2(s.X, s.Y);
            });
            game.Input.HoldPointer(dragFrom);
            return;
        }
        if (cab.Count == 0)
            game.Within(PlanCab);
        if (hum is not null && hum.Humming)
            LinkageMoving++;
        if (nextMove < cab.Count)
            WorkCab();
        else if (++ended > EndPause)
            Open(again: true);
    }

    private int Icons(out DraggableUIObject? first)
    {
        first = null;
        var n = 0;
        foreach (var d in workshop!._draggableUIObject)
        {
            if (!SceneObject.Exists(d))
                continue;
            first ??= d;
            n++;
        }
        return n;
    }

    /// <summary>The whole machine's controls in turn: each cab button tapped, between them a linkage control held or the stick pushed.</summary>
    private void PlanCab()
    {
        var holds = game.Process.Objects.FindObjectsOfType<HoldButton>();
        hum = game.Process.Objects.FindObjectOfType<LinkageHum>();
        var stick = game.Process.Objects.Find("LinkageStick")?.GetComponent<Joystick>();
        var linkage = holds.Count + (stick is null ? 0 : StickWays.Length);
        // The cab's buttons are looked for on its panel: the machine has parts of the same names, and the sun button is hidden yet.
        var buttons = workshop!._panelControl!.GetComponentsInChildren<Button>(includeInactive: true);
        for (var i = 0; i < Math.Max(CabButtons.Length, linkage); i++)
        {
            if (i < CabButtons.Length && buttons.Find(b => b.Owner.Name == CabButtons[i]) is { } b)
                cab.Add((b, default, 1));
            if (i < holds.Count)
                cab.Add((holds[i].button!, default, HoldFrames));
            else if (stick is not null && i - holds.Count < StickWays.Length)
                cab.Add((stick, StickWays[i - holds.Count], HoldFrames));
        }
        wait = (int)(InstallPartsSizeView.CameraGlide * 60f) + TapPause;
    }

    /// <summary>One frame of the cab's controls: press, hold (the stick pushed out), let go, a pause.</summary>
    private void WorkCab()
    {
        if (--wait > 0)
            return;
        var (control, way, frames) = cab[nextMove];
        if (frameOfMove == 0)
            game.Input.HoldPointer(control is Joystick j ? game.Within(j.ScreenGeometry).Centre : game.Input.ScreenPointOf(control));
        else if (frameOfMove < frames && control is Joystick stick)
        {
            var (centre, radius) = game.Within(stick.ScreenGeometry);
            game.Input.MovePointer(centre + way * radius * MathF.Min(1f, frameOfMove / 5f));
        }
        else if (frameOfMove >= frames)
        {
            game.Input.ReleasePointer();
            (frameOfMove, wait) = (0, TapPause);
            nextMove++;
            Worked++;
            return;
        }
        frameOfMove++;
    }
}
