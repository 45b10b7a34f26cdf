using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

public static partial class FireBallScene
{
    /// <summary>The plate under the level title: the interface's shade, dense enough that gold on it reads even over a white cloud.</summary>
    public static readonly Color TitlePlate = Palette.Shade.WithAlpha(0.75f);

    /// <summary>The back button, the bar with the level numbers at its ends, the level title, the start hint and the outcome panels.</summary>
    private static void Interface(renderObstracles level, BallControll ball)
    {
        var canvas = Hud.Canvas();
        var nav = canvas.AddComponent<MoveMenu>();
        canvas.AddComponent<BackKey>().OnBack.Add(nav.MenuMove);
        Hud.BackButton(canvas, nav.MenuMove);

        // The course runs away up the middle of the screen: the bar and the title keep to the corners,
        // so the far end, where the next obstacles first show, stays in sight.
        level.uiFillImage = Hud.Bar(canvas, "Progress", Place.At(Anchor.Top, -290f, -44f, 200f, 40f), Palette.Shade, Palette.MachineOrange);
        level.uiStartText = Hud.LevelBadge(canvas, "LevelFrom", -442f, Palette.Button);
        level.uiEndText = Hud.LevelBadge(canvas, "LevelTo", -138f, Palette.ButtonAlt);
        // On a dark plate the title reads whatever lies behind it.
        var plate = Hud.Panel(canvas, "TitlePlate", Place.At(Anchor.TopRight, -24f, -24f, 230f, 56f), TitlePlate, 24f, blocksPointer: false);
        level.levelCauntText = Hud.Label(plate.Owner, "Title", Place.Fill(2f), "LEVEL 1", 40f, Palette.Gold);

        Arrows(canvas, ball);

        var panels = FireBallPanels.Build(canvas);
        (ball.completeGameOverUI, ball.completeGameWonUI, ball.panels) = (panels.Lost, panels.Won, panels);
        ball.hazardCard = panels.Lost!.GetComponentInChildren<HazardCard>();
    }

    /// <summary>
    /// The ◀ ▶ buttons under the course, held or tapped to steer, and between them a finger that the
    /// first touch clears (it is tagged "Destroy"): a picture of the drag, no words needed.
    /// </summary>
    private static void Arrows(SceneObject canvas, BallControll ball)
    {
        var bar = Hud.Panel(canvas, "SteerBar", Place.At(Anchor.Bottom, 0f, 14f, 420f, 100f), Palette.Shade, 40f, blocksPointer: false);
        var steer = bar.Owner.AddComponent<BallArrows>();
        steer.Ball = ball;
        steer.Left = Hud.IconButton(bar.Owner, "SteerLeft", Place.At(Anchor.Left, 10f, 0f, 130f, 90f), Palette.Button, "back", static () => { }, 40f);
        steer.Right = Hud.IconButton(bar.Owner, "SteerRight", Place.At(Anchor.Right, -10f, 0f, 130f, 90f), Palette.Button, "play", static () => { }, 40f);
        var hint = Hud.Panel(bar.Owner, "DragHint", Place.Centre(70f, 70f), Palette.MachineYellow, 35f, blocksPointer: false);
        hint.Owner.Tag = "Destroy";
    }
}
