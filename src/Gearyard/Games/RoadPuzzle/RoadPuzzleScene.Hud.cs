using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

public static partial class RoadPuzzleScene
{
    /// <summary>The controls the level controller writes to.</summary>
    private sealed record HudParts(Text Title, LevelPanels Panels);

    private static HudParts Interface()
    {
        var navigation = new SceneObject("Navigation").AddComponent<MoveMenu>();
        navigation.Owner.AddComponent<BackKey>().OnBack.Add(navigation.MenuMove);
        var canvas = Hud.Canvas();
        Hud.BackButton(canvas, navigation.MenuMove);
        var plate = Hud.Panel(canvas, "TitlePlate", Place.At(Anchor.Top, 0f, -20f, 380f, 84f), Palette.Shade, 30f, blocksPointer: false);
        var title = Hud.Label(plate.Owner, "Title", Place.Fill(4f), "LEVEL 1", 56f, Palette.Gold);

        var flow = new SceneObject("LevelFlow");
        var advance = flow.AddComponent<NextLevelGame8>();
        var restart = flow.AddComponent<RestartLevel>();
        // The road puzzle has no way to lose: its lose card is never shown and needs no picture.
        var panels = LevelPanels.Build(advance.NextLevevel, restart.RestartLev, navigation.MenuMove, static _ => { });
        advance.levelCauntText = panels.WinCaption;
        return new HudParts(title, panels);
    }
}
