using Gearyard.Games.Bridge;
using Gearyard.Vehicle;

namespace Gearyard.Bench;

internal sealed partial class FramePlayer
{
    private readonly List<LiftSection> lifts = new();
    private readonly List<SlideSection> slides = new();
    private CarScriptMove? truck;
    private LevelProgressGame5? bridge;

    private void FindTruck()
    {
        game.Within(() =>
        {
            truck = game.Process.Objects.FindObjectOfType<CarScriptMove>();
            bridge = game.Process.Objects.FindObjectOfType<LevelProgressGame5>();
            lifts.Clear();
            slides.Clear();
            lifts.AddRange(game.Process.Objects.FindObjectsOfType<LiftSection>());
            slides.AddRange(game.Process.Objects.FindObjectsOfType<SlideSection>());
        });
    }

    /// <summary>Gas up to a crawl, a stop tap for each kind of deck when it lines up, the level again once it ends.</summary>
    private void Cross()
    {
        if (pressed)
        {
            game.Input.ReleasePointer();
            pressed = false;
            return;
        }
        if ((bridge!.Finished || bridge.Lost > 0) && ++ended > EndPause)
        {
            Open(again: true);
            return;
        }
        if (--wait > 0)
            return;
        var button = game.Within(Choose);
        if (button is null || game.Find(button) is not { } o)
            return;
        game.Input.HoldPointer(game.Input.ScreenPointOf(o.GetComponent<Gearyard.Engine.Button>()!));
        pressed = true;
        wait = TapPause / 3;
    }

    private string? Choose()
    {
        foreach (var l in lifts)
        {
            var t = l.Transform;
            if (t.Position.Y + t.LocalScale.Y / 2f >= 0f && !Stopped(l))
                return l is MoveDown ? "StopMoveDown" : "StopMoveTop";
        }
        foreach (var s in slides)
        {
            if (MathF.Abs(s.Transform.Position.X) < 0.5f && !Stopped(s))
                return s is MoveGorizontLeft ? "StopGorizontLeft" : "StopGorizontRight";
        }
        return truck!._gasButton!.ActiveSelf && truck._speed < 0.02f ? "GasButton" : null;
    }

    private static bool Stopped(object deck) => deck switch
    {
        MoveDown => MoveDown.speed.Value == 0f,
        MoveTop => MoveTop.speed.Value == 0f,
        MoveGorizontLeft => MoveGorizontLeft.speed.Value == 0f,
        _ => MoveGorizontRight.speed.Value == 0f,
    };
}
