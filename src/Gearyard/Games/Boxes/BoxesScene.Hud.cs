using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public static partial class BoxesScene
{
    /// <summary>The controls the level controller writes to.</summary>
    private sealed record HudParts(SceneObject Canvas, Text Title, Text Count, Image Bar, SceneObject Complete, Text CompleteTitle, SceneObject Restart);

    private static HudParts Interface(GameProcess p)
    {
        var navigation = new SceneObject("Navigation").AddComponent<MoveMenu>();
        navigation.Owner.AddComponent<BackKey>().OnBack.Add(navigation.MenuMove);
        var canvas = Hud.Canvas();
        Hud.BackButton(canvas, navigation.MenuMove);

        var plate = Hud.Panel(canvas, "TitlePlate", Place.At(Anchor.Top, 0f, -20f, 380f, 84f), Palette.Shade, 30f, blocksPointer: false);
        var title = Hud.Label(plate.Owner, "Title", Place.Fill(4f), "LEVEL 1", 56f, Palette.Gold);
        var bar = Hud.Bar(canvas, "Boxes", Place.At(Anchor.Top, 0f, -118f, 520f, 36f), Palette.Shade, Palette.Wood);

        var counter = Hud.Panel(canvas, "Counter", Place.At(Anchor.TopRight, -24f, -24f, 210f, 110f), Palette.Panel, 30f, blocksPointer: false);
        CrateIcon(counter.Owner);
        var count = Hud.Label(counter.Owner, "Count", Place.At(Anchor.Right, -16f, 0f, 100f, 90f), "0", 64f, Palette.Ink);

        var (complete, completeTitle) = CompletePanel(canvas);
        var restart = RestartPanel(canvas);
        return new HudParts(canvas, title, count, bar, complete, completeTitle, restart);
    }

    /// <summary>A small crate beside the count, drawn from plain rounded panels: a dark frame, a wooden face and three planks.</summary>
    private static void CrateIcon(SceneObject counter)
    {
        var frame = Hud.Panel(counter, "CrateIcon", Place.At(Anchor.Left, 18f, 0f, 72f, 72f), Palette.Wood.Scaled(0.55f), 10f, blocksPointer: false);
        var face = Hud.Panel(frame.Owner, "Face", Place.Fill(7f), Palette.Wood, 6f, blocksPointer: false);
        for (var i = -1; i <= 1; i++)
            Hud.Panel(face.Owner, "Plank", Place.At(Anchor.Centre, 0f, i * 19f, 58f, 4f), Palette.Wood.Scaled(0.7f), 2f, blocksPointer: false);
    }

    private static (SceneObject Panel, Text Title) CompletePanel(SceneObject canvas)
    {
        var shade = Hud.Panel(canvas, "LevelComplete", Place.Fill(), Palette.Shade.WithAlpha(0.35f), 0f);
        var advance = shade.Owner.AddComponent<NextLevelGame4>();
        var card = Card(shade.Owner, "CompleteCard");
        var title = Hud.Label(card, "CompleteTitle", Place.At(Anchor.Top, 0f, -36f, 560f, 80f), "Level 1 Complete", 56f, Palette.Ink);
        for (var i = -1; i <= 1; i++)
        {
            var star = Hud.Panel(card, "Star", Place.At(Anchor.Centre, i * 110f, 10f + (i == 0 ? 16f : 0f), 100f, 100f), Palette.Gold, 0f, blocksPointer: false);
            star.Sprite = "star";
        }
        Hud.Button(card, "Next", Place.At(Anchor.Bottom, 0f, 36f, 300f, 110f), Palette.Progress, "Next  >", advance.NextLevevel, 48f);
        return (shade.Owner, title);
    }

    private static SceneObject RestartPanel(SceneObject canvas)
    {
        var shade = Hud.Panel(canvas, "LevelRestart", Place.Fill(), Palette.Shade.WithAlpha(0.35f), 0f);
        var restart = shade.Owner.AddComponent<RestartLevelGame4>();
        var card = Card(shade.Owner, "RestartCard");
        Hud.Label(card, "Oops", Place.At(Anchor.Top, 0f, -36f, 560f, 80f), "Oops!", 64f, Palette.MachineRed);
        Hud.Label(card, "Why", Place.At(Anchor.Centre, 0f, 20f, 580f, 90f), "The loader missed the platform.", 36f, Palette.Ink, bold: false);
        Hud.Button(card, "Retry", Place.At(Anchor.Bottom, 0f, 36f, 340f, 110f), Palette.Button, "Try again", restart.RestartLev, 48f);
        return shade.Owner;
    }

    /// <summary>A rounded card that drops into the middle of the screen when its panel first shows.</summary>
    private static SceneObject Card(SceneObject panel, string name)
    {
        var card = Hud.Panel(panel, name, Place.Centre(640f, 400f), Palette.Panel, 40f);
        card.Owner.AddComponent<ScrollDownBtn>();
        return card.Owner;
    }
}
