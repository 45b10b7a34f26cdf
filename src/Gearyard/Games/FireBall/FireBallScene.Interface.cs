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

        level.uiFillImage = Hud.Bar(canvas, "Progress", Place.At(Anchor.Top, 0f, -44f, 560f, 40f), Palette.Shade, Palette.MachineOrange);
        level.uiStartText = Hud.LevelBadge(canvas, "LevelFrom", -340f, Palette.Button);
        level.uiEndText = Hud.LevelBadge(canvas, "LevelTo", 340f, Palette.ButtonAlt);
        // The title sits over the far course: on a dark plate it reads whatever lies behind it.
        var plate = Hud.Panel(canvas, "TitlePlate", Place.At(Anchor.Top, 0f, -94f, 230f, 56f), TitlePlate, 24f, blocksPointer: false);
        level.levelCauntText = Hud.Label(plate.Owner, "Title", Place.Fill(2f), "LEVEL 1", 40f, Palette.Gold);

        // Cleared by the first touch (it is tagged "Destroy"): a picture of the drag, no words needed.
        var hint = Hud.Panel(canvas, "DragHint", Place.At(Anchor.Bottom, 0f, 14f, 420f, 100f), Palette.Shade, 40f, blocksPointer: false);
        hint.Owner.Tag = "Destroy";
        Ui.Image(hint, "Left", Place.At(Anchor.Left, 40f, 0f, 80f, 80f), Color.White, "back").RaycastTarget = false;
        Hud.Panel(hint.Owner, "Finger", Place.Centre(70f, 70f), Palette.MachineYellow, 35f, blocksPointer: false);
        Ui.Image(hint, "Right", Place.At(Anchor.Right, -40f, 0f, 80f, 80f), Color.White, "play").RaycastTarget = false;

        var panels = FireBallPanels.Build(canvas);
        (ball.completeGameOverUI, ball.completeGameWonUI, ball.panels) = (panels.Lost, panels.Won, panels);
        ball.hazardCard = panels.Lost!.GetComponentInChildren<HazardCard>();
    }

}
