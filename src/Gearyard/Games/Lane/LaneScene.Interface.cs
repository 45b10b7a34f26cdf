using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public static partial class LaneScene
{
    /// <summary>What the interface builder hands back to the scene builder.</summary>
    private readonly record struct Controls(LevelProgressGame Level);

    /// <summary>The bar and level numbers at the top, the back button, the hint and the two panels.</summary>
    private static Controls Interface(CarController car)
    {
        var canvas = Hud.Canvas();
        var level = canvas.AddComponent<LevelProgressGame>();
        var nav = canvas.AddComponent<MoveMenu>();
        canvas.AddComponent<BackKey>().OnBack.Add(nav.MenuMove);
        var reload = canvas.AddComponent<LaneRestart>();
        Hud.BackButton(canvas, nav.MenuMove);

        level.uiFillImage = Hud.Bar(canvas, "Progress", Place.At(Anchor.Top, 0f, -44f, 560f, 40f), Palette.Shade, Palette.Progress);
        level.uiStartText = Hud.LevelBadge(canvas, "LevelFrom", -340f, Palette.Button);
        level.uiEndText = Hud.LevelBadge(canvas, "LevelTo", 340f, Palette.ButtonAlt);

        // In the bottom right corner: the car waits at the bottom middle, and the pill must not hide it.
        var hint = Hud.Panel(canvas, "_txtTapMove", Place.At(Anchor.BottomRight, -24f, 24f, 440f, 96f), Palette.Shade, 40f, blocksPointer: false);
        Hud.Label(hint.Owner, "Text", Place.Fill(6f), "Hold to drive", 46f, Palette.InkLight);
        car._txtTapMove = hint.Owner;

        level.Panels = LevelPanels.Build(reload.RestartLev, reload.RestartLev, nav.MenuMove, frame => level.LossPictures = LossPictures(frame));
        level._levelComplete = level.Panels.Won;
        level._levelRestart = level.Panels.Lost;
        level.levelCauntText = level.Panels.WinCaption;
        return new Controls(level);
    }
}
