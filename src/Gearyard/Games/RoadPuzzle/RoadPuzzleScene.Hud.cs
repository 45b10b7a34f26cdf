using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

public static partial class RoadPuzzleScene
{
    /// <summary>The controls the level controller writes to.</summary>
    private sealed record HudParts(Text Title, LevelPanels Panels);

    private static HudParts Interface()
    {
        var (_, navigation, title) = LevelHeader.Build(Place.At(Anchor.Top, 0f, -20f, 380f, 84f), 56f);

        var flow = new SceneObject("LevelFlow");
        var advance = flow.AddComponent<NextLevelGame8>();
        var restart = flow.AddComponent<RestartLevel>();
        // The road puzzle has no way to lose: its lose card is never shown and needs no picture.
        var panels = LevelPanels.Build(advance.NextLevevel, restart.RestartLev, navigation.MenuMove, static _ => { });
        advance.levelCauntText = panels.WinCaption;
        return new HudParts(title, panels);
    }
}
