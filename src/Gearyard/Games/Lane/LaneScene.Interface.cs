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
        level.uiStartText = Badge(canvas, "LevelFrom", -340f, Palette.Button);
        level.uiEndText = Badge(canvas, "LevelTo", 340f, Palette.ButtonAlt);

        var hint = Hud.Panel(canvas, "_txtTapMove", Place.At(Anchor.Bottom, 0f, 24f, 520f, 96f), Palette.Shade, 40f, blocksPointer: false);
        Hud.Label(hint.Owner, "Text", Place.Fill(6f), "Hold to drive", 50f, Palette.InkLight);
        car._txtTapMove = hint.Owner;

        var (won, title) = Card(canvas, "LevelComplete", "Level 1 Complete", Palette.Progress);
        Hud.Button(won, "Next", Place.At(Anchor.Bottom, 110f, 40f, 260f, 110f), Palette.Button, "Next", reload.RestartLev, 48f);
        Hud.Button(won, "Hub", Place.At(Anchor.Bottom, -170f, 40f, 200f, 110f), Palette.ButtonAlt, "Menu", nav.MenuMove, 40f);
        level._levelComplete = won.Transform.Parent!.Owner;
        level.levelCauntText = title;

        var (lost, _) = Card(canvas, "LevelRestart", "Oops! Try again", Palette.MachineRed);
        Hud.Button(lost, "Retry", Place.At(Anchor.Bottom, 110f, 40f, 260f, 110f), Palette.Button, "Retry", reload.RestartLev, 48f);
        Hud.Button(lost, "Hub", Place.At(Anchor.Bottom, -170f, 40f, 200f, 110f), Palette.ButtonAlt, "Menu", nav.MenuMove, 40f);
        level._levelRestart = lost.Transform.Parent!.Owner;
        return new Controls(level);
    }

    private static Text Badge(SceneObject canvas, string name, float x, Color color)
    {
        var badge = Hud.Panel(canvas, name, Place.At(Anchor.Top, x, -24f, 96f, 80f), color, 40f, blocksPointer: false);
        return Hud.Label(badge.Owner, "Number", Place.Fill(4f), "1", 46f, Palette.InkLight);
    }

    /// <summary>A full-screen shade with a card and a title; returns the card and the title.</summary>
    private static (SceneObject Card, Text Title) Card(SceneObject canvas, string name, string title, Color band)
    {
        var shade = Hud.Panel(canvas, name, Place.Fill(), Palette.Shade, 0f);
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(640f, 360f), Palette.Panel, 36f);
        var strip = Hud.Panel(card.Owner, "Band", Place.At(Anchor.Top, 0f, -24f, 580f, 110f), band, 28f, blocksPointer: false);
        var text = Hud.Label(strip.Owner, "Title", Place.Fill(6f), title, 54f, Palette.InkLight);
        return (card.Owner, text);
    }
}
