using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The top of a level screen for the games that name their level in a title: the navigation (its
/// back key and the back button in the top-left corner) and the dark title plate with "LEVEL 1" in
/// gold, which the level behaviour rewrites for its level.
/// </summary>
/// <param name="Canvas">The level's canvas, for the game's own controls.</param>
/// <param name="Navigation">Leaves for the hub; the back button, the back key and the panels' home button call it.</param>
/// <param name="Title">The level's title on its plate.</param>
public sealed record LevelHeader(SceneObject Canvas, MoveMenu Navigation, Text Title)
{
    /// <summary>
    /// Builds the header: <paramref name="underBack"/> adds what must stand under the back button
    /// (built first, so the button is drawn and tapped above it), <paramref name="overBack"/> what
    /// must stand over it and under the title; the title plate follows at <paramref name="titlePlace"/>
    /// with the title at <paramref name="fontSize"/>.
    /// </summary>
    public static LevelHeader Build(Place titlePlace, float fontSize, Action<SceneObject>? underBack = null, Action<SceneObject>? overBack = null)
    {
        var navigation = new SceneObject("Navigation").AddComponent<MoveMenu>();
        navigation.Owner.AddComponent<BackKey>().OnBack.Add(navigation.MenuMove);
        var canvas = Hud.Canvas();
        underBack?.Invoke(canvas);
        Hud.BackButton(canvas, navigation.MenuMove);
        overBack?.Invoke(canvas);
        var plate = Hud.Panel(canvas, "TitlePlate", titlePlace, Palette.Shade, 30f, blocksPointer: false);
        var title = Hud.Label(plate.Owner, "Title", Place.Fill(4f), "LEVEL 1", fontSize, Palette.Gold);
        return new LevelHeader(canvas, navigation, title);
    }
}
